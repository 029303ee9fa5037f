using static Korvallo.Framework.NumberUtils;

namespace Korvallo.State;

/// <summary>The rules of one wharf and its boat, over their saved record and their row. Whoever raises a level has taken the price.</summary>
public sealed class WharfModel(WharfInfo info)
{
    const int SmallCatch = 5;
    const int MiddlingCatch = 12;

    public readonly WharfInfo info = info;
    public readonly WharfData data =
        DicStatic.GetWharfDataById(info.wharfId)
        ?? throw new KeyNotFoundException($"No wharf has the id {info.wharfId}");

    /// <summary>From 1. The scene and the belts count wharves from 0.</summary>
    public int GetWharfId() => info.wharfId;

    public int GetNeedRoomId() => data.Roomid;

    public SeafoodType GetGenerateSeafoodType() => (SeafoodType)(data.Type - 1);

    public bool IsUnlock() => info.IsUnlock;

    /// <summary>The caller announces it.</summary>
    public void SetUnlock(bool value) => info.IsUnlock = value;

    public int GetUnlockNeedMachine() => data.UnlockMachineCondition;

    public int GetNeedFactoryLv() => data.NeedFactoryLv;

    public BigInteger GetUnlockCost() => data.Price.ToMoney();

    public float GetShipPos() => info.pos;

    public void SetShipPos(float value) => info.pos = value;

    public List<EmptyCaseInfo> GetMainEmptyCasesInfos() => info.MainEmptyCases;

    /// <summary>Keeps the list itself.</summary>
    public void SetMainEmptyCasesInfo(List<EmptyCaseInfo> slots) => info.MainEmptyCases = slots;

    // The boat's speed.
    public int GetCurrentShipLv() => info.ShipSpeedLv;

    public void SetCurrentShipLv(int value)
    {
        info.ShipSpeedLv = value;
        Announce($"{info.wharfId}", value);
    }

    public float[] GetBoatSpeedValues() => data.BoatSpeed;

    /// <summary>The factor that its captain brings.</summary>
    public float GetShipSpeed() => DataStatic.player.GetShipSpeedByManager(info.wharfId - 1);

    public float GetCurrentShipSpeed() =>
        data.BoatSpeed.GetValueOrLastOne(Math.Max(info.ShipSpeedLv - 1, 0)) * GetShipSpeed();

    public float[] GetFishWaitTime() => data.FishWaitTime;

    public float GetCurrentFishWaitTime() => data.FishWaitTime[info.ShipSpeedLv - 1];

    public BigInteger GetBaseLvUpCost() => data.SpeedPrice.ToMoney();

    public float GetSpeedPriceValue() => data.SpeedPriceValue;

    public BigInteger GetShipCurrentLvUpCost() =>
        Mutifloat(GetBaseLvUpCost(), MathF.Pow(data.SpeedPriceValue, info.ShipSpeedLv - 1));

    // The boat's hold.
    public int GetCurrentShipAmountLv() => info.ShipAmountLv;

    public void SetCurrentShipAmountLv(int value)
    {
        info.ShipAmountLv = value;
        Announce($"Amount{info.wharfId}", value);
        MissionManager.Inst.UpdateMissionCurrentValueByType(
            eMissionType.UpGrade,
            eMissionChildType.Wharf,
            info.wharfId,
            value
        );
    }

    /// <summary>The fish of one trip.</summary>
    public int GetFishAmount()
    {
        // A save from before the hold had levels holds 0.
        info.ShipAmountLv = Math.Max(info.ShipAmountLv, 1);
        return data.FishAmount[info.ShipAmountLv - 1];
    }

    public float[] GetFishSpeed() => data.FishSpeed;

    /// <summary>The seconds between two cases from a catch of that size.</summary>
    public float GetCurrentFishSpeed(int fish) =>
        fish switch
        {
            <= SmallCatch => data.FishSpeed[0],
            <= MiddlingCatch => data.FishSpeed[1],
            _ => data.FishSpeed[2],
        };

    public BigInteger GetBaseAmountLvUpCost() => data.AmountPrice.ToMoney();

    public float GetAmountPriceValue() => data.AmountPriceValue;

    public string[] GetAmoutPriceAll() => data.AmountPriceAll;

    public BigInteger GetShipCurrentAmountLvUpCost() =>
        info.ShipAmountLv < Const.SHIP_MAX_AMOUNT_LEVEL ? data.AmountPriceAll[info.ShipAmountLv - 1].ToMoney() : 0;

    // The boat's look, which follows its hold.
    public int[] GetShipChangeLv() => data.ChangeLv;

    /// <summary>Which of its models it wears, from 0.</summary>
    public int GetCurrentShipAppearanceLv() => Jumps.Reached(info.ShipAmountLv, data.ChangeLv);

    public int GetCurrentShipAppearanceJumpLv() => Jumps.GetCurrentJumpLv(info.ShipAmountLv, data.ChangeLv);

    public int GetNextShipAppearanceJumpLv() =>
        Jumps.GetNextJumpLv(info.ShipAmountLv, data.ChangeLv, Const.SHIP_MAX_AMOUNT_LEVEL);

    void Announce(string line, int level)
    {
        EvtDispatcher.Trigger(Events.OnShipLvChange, info.wharfId);
        Mgr.analyMgr.Event(string.Format(Const.LVL_SHIP, line), new() { ["Lv"] = level });
    }
}
