namespace Korvallo.State;

/// <summary>What a wharf's pile of fish drops on the belt, and how often. It is never saved.</summary>
public sealed class FishGeneratorInfo : BaseSaveInfo
{
    public List<SeafoodType> seafoodTypes;
    public float generateGapTime;

    public override void InitDefault() => (seafoodTypes, generateGapTime) = ([], 3);
}
