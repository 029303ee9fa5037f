/*
 * Shows one upgradable station: its income, its processing cycle, two upgrade rows and its
 * manager's card. AddMachine opens the sheet, zooms in and hands over the model; UpdateUI stores
 * that model and draws from it. Events and the left and right buttons lead back into UpdateUI or
 * read m_machineModel directly, so the model has to be set before they fire. Close undoes the
 * zoom, disposes the rows and drops the subscriptions.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>The upgrade sheet of a machine or a cooking bench.</summary>
public sealed class MachinePanel : UIObject
{
    const int TapsToCheat = 10;

    public readonly MachineItem m_item1 = new();
    public readonly MachineItem m_item2 = new();
    public MachinePanelCom m_panel;

    readonly ManagerNode m_node = new();
    readonly Subscriptions listening = new();
    UpgradeItemHandler m_machineModel;
    int cheatTaps;

    public static void AddMachine(UpgradeItemHandler model, List<OperationType>? shake = null)
    {
        var panel = Mgr.uiMgr.Add<MachinePanel>();
        UpgradeSheetCom.ZoomIn();
        panel.UpdateUI(model, shake);
    }

    /// <summary>Spells a positive number in copies of the holder's first child.</summary>
    public static void SetNumImage(Node holder, int number)
    {
        // Zero and negative numbers leave before a child is touched, so the holder keeps whatever
        // it showed; a caller that can pass them has to hide the holder itself.
        if (number <= 0)
            return;

        var digits = number.ToString(CultureInfo.InvariantCulture);
        // Child 0 is the template and no part of the number, so 47 needs three children: the
        // template, 4 at place 1 and 7 at place 2.
        while (holder.ChildCount <= digits.Length)
            holder[0].Clone(holder);
        // Surplus copies are hidden, not removed: 5 drawn after 47 puts 5 at place 1 and switches
        // place 2 off.
        for (var place = 1; place < holder.ChildCount; place++)
        {
            holder[place].SetActive(place <= digits.Length);
            if (place <= digits.Length)
                SetNum(holder[place].Require<Image>(), digits[place - 1]);
        }
    }

    /// <summary>Moves the camera to a bench of the restaurant, and opens on it.</summary>
    public static void GoToBench(CookingBenchModel bench)
    {
        var id = bench.GetId();
        UpgradeScreen.GlideTo(SplineInitCom.GetRestaurantBenchPos(ref id, isAdd: true));
        AddMachine(bench);
    }

    public override void Init()
    {
        m_panel = m_go.Require<MachinePanelCom>();
        m_item1.Init(m_panel.MenuItem1);
        m_item2.Init(m_panel.MenuItem2);
        m_node.Init(m_panel.ManagerNode);
        AddEvents();
    }

    public void UpdateUI(UpgradeItemHandler model, List<OperationType>? shake = null)
    {
        // Has to come first, since UpdateBuffInfo below reads the field and not the parameter.
        m_machineModel = model;
        m_item1.UpdateUI(OperationType.InCome, model, shake);
        m_item2.UpdateUI(OperationType.Speed, model, shake);

        m_panel.Name.Text = model.GetTitleName();
        m_panel.IncomeTips.Text = Mgr.localizationMgr.GetStr("Common_Income") + ":";
        m_panel.ProfitIcon.Sprite = model.ProfitIconImg();
        UpdateBuffInfo();
        ShowCycle(model);
        if (model.GetManager() is { } manager)
            m_node.MachinePanelShow(manager, isShowAddInfo: true);
    }

    public void ShakeManagerNode() => m_node.ShakeButton();

    public override void Close()
    {
        UpgradeSheetCom.ZoomOut();
        m_item1.Dispose();
        m_item2.Dispose();
        listening.Clear();
        base.Close();
    }

    static void SetNum(Image image, char digit) => image.Sprite = Mgr.assetMgr.LoadSprite("NumAtlas", $"num_{digit}");

    void AddEvents()
    {
        m_panel.Bind(OnClickCloseBtn, OnClickLeftBtn, OnClickRightBtn);
        m_panel.CheatBtn.Clicked.Add(OnClickCheatBtn);
        listening.Add(Events.OnUpdateUI, OnUpdateUI);
        listening.Add(Events.OnRefreshManagerNodeUI, OnUpdateUI);
        listening.Add(Events.OnRefreshMgrCard, OnUpdateUI);
        listening.Add(Events.OnClickDisMachineLevelUp, OnClickDisMachineLevelUp);
        // Rewrites the income text alone, where the three refresh events above redraw the whole
        // sheet.
        listening.Add(Events.UpdateBuffInfo, UpdateBuffInfo);
    }

    void ShowCycle(UpgradeItemHandler model)
    {
        m_panel.ProcessingTips.Text = Mgr.localizationMgr.GetStr("Common_Processing") + ":";
        m_panel.Times.Text = FormattableString.Invariant($"{model.GetCurrentSpeed():F1}s");
        (m_panel.CurrIcon.Sprite, m_panel.TarIcon.Sprite) = (model.CurIconImg(), model.TarIconImg());
        SetNumImage(m_panel.CurrIcon.Node["Times"], model.GetNeedFishCount());
        SetNumImage(m_panel.TarIcon.Node["Times"], model.GetCurrentCaseGenerateTimes());

        // With a count of zero SetNumImage has drawn nothing for the product, so both icons and
        // the arrow give way to SingleIcon.
        var countsCases = model.GetCurrentCaseGenerateTimes() > 0;
        m_panel.CurrIcon.Node.ActiveSelf = m_panel.Arrow.ActiveSelf = m_panel.TarIcon.Node.ActiveSelf = countsCases;
        m_panel.SingleIcon.SetActive(!countsCases);
    }

    /// <summary>
    /// Passes no shake list, so a refresh differs from an opening that asked for one.
    /// </summary>
    void OnUpdateUI() => UpdateUI(m_machineModel);

    void UpdateBuffInfo() => m_panel.Income.Text = m_machineModel.IncomeDesc();

    /// <summary>
    /// A null neighbour means there is nothing further that way, and the present station is simply
    /// drawn again.
    /// </summary>
    void OnClickLeftBtn() => UpdateUI(m_machineModel.LeftHandler() ?? m_machineModel);

    void OnClickRightBtn() => UpdateUI(m_machineModel.RightHandler() ?? m_machineModel);

    void OnClickCloseBtn() => Mgr.uiMgr.Close<MachinePanel>();

    void OnClickDisMachineLevelUp(object[] args)
    {
        // Empty arguments or another station are ignored, so the card shakes just for the station
        // on show.
        if (args is [var station, ..] && station == m_machineModel)
            ShakeManagerNode();
    }

    void OnClickCheatBtn()
    {
        // Taps count in debugger mode alone, because && stops before the increment otherwise. The
        // count is not reset, so taps 10, 20 and 30 open the cheat panel.
        if (DataStatic.isDebuggerModel && ++cheatTaps % TapsToCheat == 0)
            Mgr.uiMgr.Add<CheatPanel>();
    }
}
