namespace Korvallo.Progression;

// PENDING
public class MissionNodeCom : Component;
