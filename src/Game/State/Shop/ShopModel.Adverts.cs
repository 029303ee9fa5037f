namespace Korvallo.State;

// The offers that are paid for by watching adverts. The advert service applies the limits that are kept here.
public sealed partial class ShopModel
{
    /// <summary>Club members watch no advert for a free chest or free gems, and wait longer instead.</summary>
    const int NoAdsFreeCD = 540;
    const int AdvertsForClickPower = 3;

    int _freeBox = Const.DEFAULT_FREE_NUM_BOX;
    int _freeGem = Const.DEFAULT_FREE_NUM_GEM;
    int _freeBoxCD = Const.FREE_CD_BOX;
    int _freeGemCD = Const.FREE_CD_GEM;

    /// <summary>The free chests in a day.</summary>
    public int GetFreeBox() => _freeBox;

    public void SetFreeBox(int num) => _freeBox = num;

    /// <summary>The seconds between two free chests.</summary>
    public int GetFreeBoxCD() => HasNoad() ? NoAdsFreeCD : _freeBoxCD;

    public void SetFreeBoxCD(int cd) => _freeBoxCD = cd;

    public DateTime GetLastWatchADFreeChestTime() => DateOf(info.lastWatchADFreeChestTime);

    public void RecordLastWatchADFreeChestTime() => Stamp(out info.lastWatchADFreeChestTime);

    public bool CanRefreshADFreeChestNum() => TimeUtils.IsBeforeToday(info.lastWatchADFreeChestTime);

    public int GetWatchADFreeChestToday() => Count(ref info.watchADFreeChestToday, restart: CanRefreshADFreeChestNum());

    public void AddWatchADFreeChestToday() => AddOne(ref info.watchADFreeChestToday);

    /// <summary>The free handfuls of gems in a day.</summary>
    public int GetFreeGem() => _freeGem;

    public void SetFreeGem(int num) => _freeGem = num;

    /// <summary>The seconds between two handfuls.</summary>
    public int GetFreeGemCD() => HasNoad() ? NoAdsFreeCD : _freeGemCD;

    public void SetFreeGemCD(int cd) => _freeGemCD = cd;

    public DateTime GetLastWatchADFreeGemTime() => DateOf(info.lastWatchADFreeGemTime);

    public void RecordLastWatchADFreeGemTime() => Stamp(out info.lastWatchADFreeGemTime);

    public bool CanRefreshADFreeGemNum() => TimeUtils.IsBeforeToday(info.lastWatchADFreeGemTime);

    public int GetWatchADFreeGemToday() => Count(ref info.watchADFreeGemToday, restart: CanRefreshADFreeGemNum());

    public void AddWatchADFreeGemToday() => AddOne(ref info.watchADFreeGemToday);

    public int GetWatchClickPowerADCount() => info.watchClickPowerADCount;

    /// <summary>In spite of the name, when the pause after the last round of click-power adverts ends.</summary>
    public DateTime GetLastWatchClickPowerADTime()
    {
        if (string.IsNullOrEmpty(info.lastWatchClickPowerADTime))
            info.lastWatchClickPowerADTime = TimeUtils.GetDateTimeStr();
        return TimeUtils.GetDateTime(info.lastWatchClickPowerADTime);
    }

    /// <summary>Ends the pause now.</summary>
    public void RecordLastWatchClickPowerADTime() => Stamp(out info.lastWatchClickPowerADTime);

    /// <summary>Answers whether this advert completed a round, and so began the pause.</summary>
    public bool AddWatchClickPowerADCount()
    {
        var beginsPause =
            ++info.watchClickPowerADCount >= AdvertsForClickPower && GetLastWatchClickPowerADTime() < Clock.Now;
        if (beginsPause)
            info.lastWatchClickPowerADTime = TimeUtils.GetDateTimeStr(
                Clock.Now.AddSeconds(Const.ClickPowerLimitTimeSeconds)
            );
        Save();
        return beginsPause;
    }

    /// <summary>Starts a new round if the pause is over.</summary>
    public void CheckClickPower() =>
        Count(
            ref info.watchClickPowerADCount,
            restart: info.watchClickPowerADCount >= AdvertsForClickPower && GetLastWatchClickPowerADTime() <= Clock.Now
        );

    /// <summary>The adverts watched towards the next level of the market's register.</summary>
    public int GetWatchMarketCashADCount() => info.watchMarketCashADCount;

    public void AddWatchMarketCashADCount()
    {
        var needed = Const.MarketCashCapacityADCount;
        if (
            ++info.watchMarketCashADCount
            >= needed[Math.Clamp(DataStatic.player.GetMarketCashLv(), 0, needed.Length - 1)]
        )
        {
            info.watchMarketCashADCount = 0;
            DataStatic.player.AddMarketCashLv();
        }
        Save();
    }

    void Stamp(out string date)
    {
        date = TimeUtils.GetDateTimeStr();
        Save();
    }

    void AddOne(ref int count)
    {
        count++;
        Save();
    }

    int Count(ref int count, bool restart)
    {
        // Screens ask all the time, so a count that is 0 already is not saved again.
        if (restart && count != 0)
        {
            count = 0;
            Save();
        }
        return count;
    }
}
