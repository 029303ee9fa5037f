/*
 * Holds what is saved of one restaurant bench. It starts locked with both levels at 1, and its
 * chapter and id are filled in afterwards.
 */
namespace Korvallo.State;

public sealed class CookingBenchInfo : BaseSaveInfo
{
    public int chapterId;

    /// <summary>From 1.</summary>
    public int BenchId;

    /// <summary>The income level.</summary>
    public int BenchLv;

    /// <summary>The speed level.</summary>
    public int CookLv;
    public BuildProgress progress;

    public override void InitDefault() => (BenchId, BenchLv, CookLv, progress) = (0, 1, 1, BuildProgress.Lock);

    public void SetChapterId(int index) => chapterId = index;
}
