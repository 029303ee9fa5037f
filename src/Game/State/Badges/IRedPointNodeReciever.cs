namespace Korvallo.State;

/// <summary>A widget that shows a badge.</summary>
public interface IRedPointNodeReciever
{
    void SetRed(eRedPointType type);
}
