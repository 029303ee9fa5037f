namespace Korvallo.Production;

// PENDING
public class ManagerPeopleCom : Component;
