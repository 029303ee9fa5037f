namespace Korvallo.State;

/// <summary>The saved piggy bank.</summary>
public sealed class DiamondCollectionInfo : BaseSaveInfo
{
    /// <summary>The <see cref="BuyEndTime"/> of a bank that is still filling.</summary>
    public const string NoWindow = "-1";

    /// <summary>The gems spent since the bank was last emptied.</summary>
    public int DiamondCost;
    public int MachineReward;

    /// <summary>The date until which the full bank can be bought.</summary>
    public string BuyEndTime;
    public int Lv;

    public override void InitDefault()
    {
        Reset();
        Lv = 1;
    }

    public void Reset() => (DiamondCost, MachineReward, BuyEndTime) = (0, 0, NoWindow);

    protected override bool HasSoundValues() => BuyEndTime == NoWindow || IsDate(BuyEndTime);
}
