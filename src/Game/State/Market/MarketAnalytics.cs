namespace Korvallo.State;

static class MarketAnalytics
{
    /// <summary>Reports something bought for a counter or a house, with the level that it reached if it has levels.</summary>
    public static void Report(string name, int roomIndex, (string Key, int Value)? level = null)
    {
        var parameters = new Dictionary<string, object>
        {
            ["ChapterId"] = DataStatic.player.GetCurrentChapterUseIndex(),
            ["RoomIndex"] = roomIndex,
        };
        if (level is var (key, value))
            parameters[key] = value;
        Mgr.analyMgr.Event(name, parameters);
    }
}
