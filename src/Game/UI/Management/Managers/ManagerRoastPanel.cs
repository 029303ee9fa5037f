/*
 * Shows a short hint from a worker and, when tapped, opens the screen that belongs to the hint's
 * type. The OpenWharf overloads choose the text and call Open, which adds the panel, stores the
 * type and starts the opening motion. CanClose holds back taps until the reading time has passed,
 * and is cleared again by the first tap that counts. A tap beside the worker plays the closing
 * motion, while a tap on him or his bubble closes at once and jumps.
 */
namespace Korvallo.UI;

/// <summary>A worker leans in to say what is locked or short. A tap on him leads to where it can be put right.</summary>
public sealed partial class ManagerRoastPanel : UIObject
{
    const int Grumbles = 8;
    const float ReadingSeconds = 1.8f;
    /// <summary>
    /// Longer than the closing motion, so the panel is not removed while its parts are still
    /// moving.
    /// </summary>
    const float LeavingSeconds = 0.7f;

    WharfModel? m_wharfModel;
    RoastType roastType;
    bool isFirst;
    /// <summary>
    /// False until LateOpenClose sets it, and false again once either way of leaving has begun.
    /// </summary>
    bool CanClose;

    public ManagerRoastPanel() => canBack = false;

    public enum RoastType
    {
        WharfUpgrade,
        WharfUnlock,
        MapButton,
        MarketPorter,
        MarketLocked,
        RestaurantLocked,
        RestaurantStock,
    }

    public ManagerRoastPanelCom m_panel { get; private set; }

    static ILocalizationManager Texts => Mgr.localizationMgr;

    public static void OpenWharf(WharfModel wharf, RoastType type)
    {
        // The |= keeps a flag that an earlier hint has set; a plain assignment would clear it on a
        // WharfUpgrade hint.
        AppStatic.RoastOpenTask |= type == RoastType.WharfUnlock;
        var text = type switch
        {
            RoastType.WharfUpgrade => Texts.GetStr($"WorkerTalk_{Dice.Range(1, Grumbles + 1)}"),
            RoastType.WharfUnlock => Texts.GetStr("WharfPanel_Prompt", wharf.GetNeedFactoryLv()),
            _ => "",
        };
        Open(type, text).m_wharfModel = wharf;
    }

    public static void OpenWharf(WharfModel wharf, bool IsMale)
    {
        OpenWharf(wharf, RoastType.WharfUpgrade);
        Mgr.uiMgr.Get<ManagerRoastPanel>()!.UpdateMachinePeopleSprite(IsMale);
    }

    /// <summary>
    /// For hints without a wharf. The isFirst flag matters for RestaurantStock alone, where it
    /// picks both the text here and the target in OnClickJump.
    /// </summary>
    public static void OpenWharf(RoastType type, bool isFirst)
    {
        AppStatic.RoastOpenTask |= type is RoastType.MapButton or RoastType.MarketLocked or RoastType.RestaurantLocked;
        var text = type switch
        {
            RoastType.MapButton => Texts.GetStr("MapPanel_OpenLimit"),
            RoastType.MarketPorter => Texts.GetStr("MarketWareHousePanel_Limit"),
            RoastType.MarketLocked => Texts.GetStr("ManagerRoastPanel_LockMarket"),
            RoastType.RestaurantLocked => Texts.GetStr("ManagerRoastPanel_LockRestaurant"),
            RoastType.RestaurantStock when isFirst => Texts.GetStr("ManagerRoastPanel_RestaurantStock1"),
            RoastType.RestaurantStock => Texts.GetStr("ManagerRoastPanel_RestaurantStock2"),
            _ => "",
        };
        Open(type, text).isFirst = isFirst;
    }

    public override void Init()
    {
        m_panel = m_go.Require<ManagerRoastPanelCom>();
        // Must come before Open calls OpenTween, which moves the nodes away from the places noted
        // here.
        NotePlaces();
        m_panel.StartRoutine(LateOpenClose());
        m_panel.CloseArea.Clicked.Add(OnClickClose);
        m_panel.ManagerButton.Clicked.Add(OnClickJump);
        m_panel.RoastButton.Clicked.Add(OnClickJump);
    }

    public void UpdateMachinePeopleSprite(bool isMale) =>
        m_panel.Portrait.Sprite = Mgr.assetMgr.LoadSprite("RoastManager", isMale ? "worker_male" : "worker_female");

    public override void Close()
    {
        StopMoving();
        base.Close();
    }

    static ManagerRoastPanel Open(RoastType type, string text)
    {
        var panel = Mgr.uiMgr.Add<ManagerRoastPanel>();
        panel.roastType = type;
        panel.OpenTween(text);
        return panel;
    }

    /// <summary>
    /// Does nothing if the restaurant has no bench 1, and leaves out the shake if no MachinePanel
    /// is found afterwards.
    /// </summary>
    static void ShowFirstBench()
    {
        if (DataStatic.player.GetRestaurantModel().GetBenchModel(1) is not { } bench)
            return;

        MachinePanel.GoToBench(bench);
        Mgr.uiMgr.Get<MachinePanel>()?.ShakeManagerNode();
    }

    IEnumerable<Wait> LateOpenClose()
    {
        yield return Wait.Seconds(ReadingSeconds);
        CanClose = true;
    }

    IEnumerable<Wait> LateClosePanel()
    {
        yield return Wait.Seconds(LeavingSeconds);
        Mgr.uiMgr.Close<ManagerRoastPanel>();
    }

    void OnClickClose()
    {
        if (!CanClose)
            return;

        // Cleared before the motion starts, so that further taps during the 0.7 seconds neither
        // start a second closing nor jump.
        CanClose = false;
        CloseTween();
        m_panel.StartRoutine(LateClosePanel());
    }

    void OnClickJump()
    {
        if (!CanClose)
            return;

        CanClose = false;
        Mgr.uiMgr.Close<ManagerRoastPanel>();
        switch (roastType)
        {
            // Has to stand before the plain WharfUpgrade case, which passes the wharf on. A
            // WharfUnlock hint that has its wharf falls through to the default and opens the
            // TaskPanel.
            case RoastType.WharfUpgrade or RoastType.WharfUnlock when m_wharfModel is null:
                break;
            case RoastType.WharfUpgrade:
                ShipDetailPanel.OpenPanel(m_wharfModel, [ItemType.FishAmount]);
                break;
            case RoastType.MarketPorter:
                MarketSellPanel.AddMarketSell(0, [MarketUpgrade.Capacity]);
                break;
            case RoastType.RestaurantStock when isFirst:
                ShipDetailPanel.OpenPanel(DataStatic.player.GetWharfById(1)!, [ItemType.FishAmount]);
                break;
            case RoastType.RestaurantStock:
                ShowFirstBench();
                break;
            default:
                Mgr.uiMgr.Add<TaskPanel>();
                break;
        }
    }
}
