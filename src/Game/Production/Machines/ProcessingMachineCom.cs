namespace Korvallo.Production;

// PENDING
public class ProcessingMachineCom : Component;
