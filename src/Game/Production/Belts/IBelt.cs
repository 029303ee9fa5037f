namespace Korvallo.Production;

/// <summary>What a case, a worker or a fish pile needs of a belt.</summary>
public interface IBelt
{
    void Init();

    /// <summary>The slot nearest to a distance along the belt. It may be full.</summary>
    EmptyCasesCom GetEmptyByPos(float pos);
}
