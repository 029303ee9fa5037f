namespace Korvallo.State;

// PENDING
public class CookingBenchModel;
