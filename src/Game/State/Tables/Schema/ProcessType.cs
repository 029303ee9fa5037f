namespace Korvallo.State;

/// <summary>How far the contents of a case have been worked.</summary>
public enum ProcessType
{
    Raw,
    Processed,
    DoubleProcessed,
    TripleProcessed,
    TreasureChest = 1000,
}
