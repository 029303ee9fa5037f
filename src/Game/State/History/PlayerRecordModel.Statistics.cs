/*
 * Keeps the player's running totals and one-time flags in the shared `info` record, and sends
 * analytics events when a total reaches a reported value. Callers read a count, work out the new
 * one and pass it to the setter; `GemCombine` does its own counting. Only `SetGameTime` and
 * `SetHasSendSecondEvents` call `Save` here, so the other changes stay in memory until a later
 * save of the same record.
 */
namespace Korvallo.State;

public sealed partial class PlayerRecordModel
{
    // The counts of merges and of orders that are reported.
    static readonly int[] GEM_COMBINE_EVENTS = [1, 5, 10, 20, 30, 40, 50, 100, 150, 200, 250, 300];
    static readonly int[] EventsPointList = [1, 5, 10, 20, 30, 50];

    /// <summary>Seconds played, in all.</summary>
    public int GetGameTime() => info.GameTime;

    public void SetGameTime(int seconds)
    {
        info.GameTime = seconds;
        Save();
    }

    /// <summary>
    /// Integer division drops the remainder, so the stage rises only when a whole further threshold
    /// has been played.
    /// </summary>
    public int GetGameTimeStage() => info.GameTime / Const.ReportGameTimeThreshold;

    public bool GetFirstOpenTime() => info.firstOpenTime;

    public void SetFirstOpenTime(bool reported) => info.firstOpenTime = reported;

    public bool GetHasSendSecondEvents() => info.hasSendSecondEvents;

    public void SetHasSendSecondEvents(bool reported)
    {
        info.hasSendSecondEvents = reported;
        Save();
    }

    public bool GetFirstRecharge() => info.FirstRecharge;

    public void SetFirstRecharge(bool made) => info.FirstRecharge = made;

    public int GetProducedSalmonNum() => info.producedSalmonNum;

    public void SetProducedSalmonNum(int n) => info.producedSalmonNum = n;

    public int GetProducedFoodNum() => info.producedFoodNum;

    public void SetProducedFoodNum(int n) => info.producedFoodNum = n;

    public int GetSoldFoodNum() => info.selledFoodNum;

    public void SetSelledFoodNum(int n) => info.selledFoodNum = n;

    public int GetOrderFinishedNum() => info.orderFinishedNum;

    /// <summary>
    /// The match is exact: going from 4 to 5 reports 5, but going from 4 to 6 reports nothing.
    /// Setting 5 twice reports it twice.
    /// </summary>
    public void SetOrderFinishedNum(int n)
    {
        info.orderFinishedNum = n;
        if (EventsPointList.Contains(n))
            Mgr.analyMgr.Event(string.Format(Const.ORDER_FINISH, n));
    }

    /// <summary>
    /// The count goes up before the lookup, so the fifth merge sends `LVL_MergeGem_Times_5` and the
    /// sixth sends nothing.
    /// </summary>
    public void GemCombine()
    {
        if (GEM_COMBINE_EVENTS.Contains(++info.gemCombineTimes))
            Mgr.analyMgr.Event($"LVL_MergeGem_Times_{info.gemCombineTimes}");
    }

    /// <summary>
    /// Reports a level once, as only a gem above the stored best gets past the check.
    /// </summary>
    public void GemMaxLevel(MergeGemSystem.GemType gem)
    {
        if (info.gemMaxLevel >= (int)gem)
            return;

        info.gemMaxLevel = (int)gem;
        Mgr.analyMgr.Event($"LVL_MergeGem_MaxLv_{info.gemMaxLevel}");
    }

    /// <summary>Reports how long the player took to open something, such as the "Wharf" with the id 2.</summary>
    public void ReportUnlock(string kind, object id) =>
        Mgr.analyMgr.Event(
            string.Format(Const.LVL_UNLOCK, kind),
            new() { [$"{kind}Id"] = id, [Const.GAME_TIME] = GetGameTime() }
        );
}
