namespace Korvallo.State;

/// <summary>What a badge shows.</summary>
public enum eRedPointType
{
    None,
    Red,
    New,
}
