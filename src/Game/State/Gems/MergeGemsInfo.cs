namespace Korvallo.State;

/// <summary>The saved board on which gems are merged.</summary>
public sealed class MergeGemsInfo : BaseSaveInfo
{
    /// <summary>What the gems have earned since it was last collected.</summary>
    public string currentMoney;
    public float currentTime;
    public List<MergeGemSystem.GemType> gemTypes;

    public override void InitDefault() => (currentMoney, currentTime, gemTypes) = ("0", 0, []);

    protected override bool HasSoundValues() => currentMoney is not null && IsAmount(currentMoney);
}
