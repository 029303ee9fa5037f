namespace Korvallo.Sales;

// PENDING
public class SushiCom : Component;
