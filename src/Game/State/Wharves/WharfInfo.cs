namespace Korvallo.State;

/// <summary>A saved wharf, with its ship and its belt.</summary>
public sealed class WharfInfo : BaseSaveInfo
{
    const float ShipStart = 23;

    public bool IsUnlock;
    public int ShipSpeedLv;
    public int ShipAmountLv;
    public int wharfId;

    /// <summary>How far along its route the ship is.</summary>
    public float pos;
    public List<EmptyCaseInfo> MainEmptyCases = [];

    public static WharfInfo GetNew(int wharfId, bool unlocked)
    {
        var wharf = New<WharfInfo>();
        (wharf.wharfId, wharf.IsUnlock) = (wharfId, unlocked);
        return wharf;
    }

    public override void InitDefault() =>
        (IsUnlock, ShipSpeedLv, ShipAmountLv, wharfId, pos) = (false, 1, 1, 0, ShipStart);
}
