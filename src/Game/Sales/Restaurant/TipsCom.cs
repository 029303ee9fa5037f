namespace Korvallo.Sales;

// PENDING
public class TipsCom : Component;
