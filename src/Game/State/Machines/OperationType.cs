namespace Korvallo.State;

/// <summary>The two rows of the upgrade screen.</summary>
public enum OperationType
{
    InCome,
    Speed,
}
