namespace Korvallo.Sales;

// PENDING
public class BenchCom : Component;
