namespace Korvallo.State;

/// <summary>Owns the live records, and the models over them, for the whole run. It also does the autosave.</summary>
public static class DataStatic
{
    /// <summary>Seconds of game time between autosaves.</summary>
    const float saveGap = 2;

    /// <summary>From leaving a chapter until the next one is running. Money and delayed callbacks are dropped meanwhile.</summary>
    public static bool isSceneChange;
    public static bool isDebuggerModel;
    public static bool ShowLogView;
    public static bool ShowGiftBag;
    public static bool clickCouponBubble;
    public static int SuperMarketUnlockTime;

    /// <summary>The game time at which free money was last taken, or 0.</summary>
    public static float lastGerFreeMoneyTime;

    /// <summary>The player's id at the analytics service.</summary>
    public static string FUID = "";

    static PlayerInfo playerInfo;
    static TutorialInfo tutorialInfo;
    static PlayerRecordInfo playerRecordInfo;
    static ShopInfo shopInfo;
    static double lastSaveTime;

    public static PlayerModel player { get; private set; }
    public static TutorialModel tutorial { get; private set; }
    public static PlayerRecordModel playerRecord { get; private set; }
    public static ShopModel shop { get; private set; }
    public static SettingInfo settingInfo => SaveStatic.settinginfo;

    public static bool IsInited { get; private set; }
    public static int ClickPower { get; private set; }

    /// <summary>The advertising id.</summary>
    public static string ADID { get; private set; } = "";

    /// <summary>The id of this device.</summary>
    public static string KVID { get; private set; } = "";

    /// <summary>Loads the records and builds the models. The tables must have been loaded.</summary>
    public static void Init()
    {
        // In this order: the chapters look at the tutorial while they are built.
        SetTutorialInfo(Mgr.saveMgr.Load<TutorialInfo>());
        SetPlayerInfo(Mgr.saveMgr.Load<PlayerInfo>());
        SetRecordInfo(Mgr.saveMgr.Load<PlayerRecordInfo>());
        SetShopInfo(Mgr.saveMgr.Load<ShopInfo>());
        SaveStatic.LoadSettingInfo();

        SupportBehavior.RemoveUpdateAction(OnUpdate);
        SupportBehavior.AddUpdateAction(OnUpdate);
        (ShowLogView, ShowGiftBag) = (false, true);
        (ClickPower, SuperMarketUnlockTime) = (Const.ClickPowerMax, Const.UnlockMarketTime);
        ADID = ADID == "" ? TryRead(playerRecord.GetADID) : ADID;
        KVID = KVID == "" ? TryRead(playerRecord.GetKVID) : KVID;
        IsInited = true;
    }

    public static void Dispose() => SupportBehavior.RemoveUpdateAction(OnUpdate);

    /// <summary>Starts a new game. Purchases, history and settings stay.</summary>
    public static void ResetData()
    {
        playerInfo.InitDefault();
        tutorial.Reset();
        AutoSave();
        Init();
    }

    public static void AutoSave()
    {
        player.Save();
        EvtDispatcher.Trigger(Events.OnSavePlayerInfo);
    }

    public static void SavePlayerRecord() => playerRecord.Save();

    public static void SaveSetting() => SaveStatic.SaveSettingInfo();

    public static PlayerInfo GetPlayerInfo() => playerInfo;

    public static void SetPlayerInfo(PlayerInfo info) => player = PlayerModel.GetPlayer(playerInfo = info);

    public static TutorialInfo GetTutorialInfo() => tutorialInfo;

    public static void SetTutorialInfo(TutorialInfo info) => tutorial = TutorialModel.GetTutorial(tutorialInfo = info);

    public static PlayerRecordInfo GetRecordInfo() => playerRecordInfo;

    public static void SetRecordInfo(PlayerRecordInfo info) =>
        playerRecord = PlayerRecordModel.GetPlayerRecord(playerRecordInfo = info);

    public static ShopInfo GetShopInfo() => shopInfo;

    public static void SetShopInfo(ShopInfo info) => shop = ShopModel.GetShop(shopInfo = info);

    public static int GetClickPower() => ClickPower;

    public static void SetClickPower(int power)
    {
        ClickPower = Math.Clamp(power, 0, Const.ClickPowerMax);
        EvtDispatcher.Trigger(Events.OnClickPowerChange);
    }

    static void OnUpdate()
    {
        if (Time.Elapsed - lastSaveTime <= saveGap)
            return;

        lastSaveTime = Time.Elapsed;
        AutoSave();
    }

    /// <summary>The game starts without an id that it cannot get.</summary>
    static string TryRead(Func<string> id)
    {
        try
        {
            return id();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return "";
        }
    }
}
