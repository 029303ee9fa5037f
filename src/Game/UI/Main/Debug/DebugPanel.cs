/*
 * Builds a menu of rows cloned from a template, where a row shows a value or runs a command.
 * RefreshDebugs throws the rows away and makes them anew from the current state, so whatever
 * changes that state calls it again. CheckAccess sets a flag in DataStatic, outside the panel, so
 * the menu stays open to later panels.
 */
namespace Korvallo.UI;

/// <summary>The developers' menu. Until the access code has been typed in this run, it only asks for that.</summary>
public sealed class DebugPanel : UIObject
{
    readonly List<DebugPanelItemCom> items = [];
    DebugPanelCom m_panel;

    public override int GetCurrentSortLayer() => (int)eUILayer.DebugPanel;

    public override void Init()
    {
        m_panel = m_go.Require<DebugPanelCom>();
        m_panel.CloseBtn.Clicked.Add(() => Mgr.uiMgr.Close<DebugPanel>());
        // Needs m_panel, since the rows are cloned from its Item.
        RefreshDebugs();
        Mgr.uiMgr.AddMask(this);
    }

    public override void Close()
    {
        base.Close();
        Mgr.uiMgr.CloseMask(this);
    }

    void RefreshDebugs()
    {
        // The list is emptied along with the rows, so that the next refresh does not destroy the
        // same ones twice.
        items.ForEach(row => row.Node.Destroy());
        items.Clear();
        if (!DataStatic.isDebuggerModel)
        {
            AddFunction().Init("*", "", "", CheckAccess);
            return;
        }

        AddFunction().Init("Max ADDebuger", "Open", Outside.Adverts.ShowDebugger);
        // A row with a title alone hides its button. Its value is read as the row is built and
        // stays as it is until the next refresh.
        AddFunction().Init($"COM_VERSIONID ={Mgr.remoteMgr.GetLongValue(nameof(eRC_KEY.com_VersionId))}");
        AddFunction().Init("Doubled Money", "Add", Cheats.DoubleMoney);
        AddFunction().Init("Add VipMoney", "Add", Cheats.AddVipMoney);
        AddFunction().Init("Add Money", "Add", Cheats.SetFortune);
        AddFunction().Init("Add Star", "Add", Cheats.AddStars);
        AddFunction().Init("Add Gem", "Add", Cheats.AddGems);
        AddFunction().Init("Add Coupon", "Add", Cheats.AddCoupons);
        AddFunction().Init("Add TaskExp", "Add", MissionManager.Inst.FakeAddStarExp);
        AddFunction().Init("Next Chapter", "Change", Cheats.NextChapter);
        AddFunction().Init($"Watch ADs : {DataStatic.playerRecord.GetWatchRewardADTime()}");
        AddFunction().Init(DataStatic.shop.HasNoad() ? "Vip" : "NoVip", "Change", ToggleClub);
        AddFunction().Init("Add LogView", "Add", LogViewer.Open);
        AddFunction().Init("AD Toast", "Change", () => Mgr.adMgr.SetDebug(!Mgr.adMgr.IsDebug()));
        AddFunction().Init("Add Error Panel", "Add", () => Mgr.uiMgr.Add<ErrorInfoPanel>());
        AddFunction().Init("Add ForceCrash", "Add", Cheats.Throw);
    }

    DebugPanelItemCom AddFunction()
    {
        // The clone goes beside the template and is as hidden as that, so it has to be switched
        // on.
        var row = m_panel.Item.Clone(m_panel.Item.Parent);
        row.SetActive(true);
        items.Add(row.Require<DebugPanelItemCom>());
        return items[^1];
    }

    void CheckAccess(string typed)
    {
        // A wrong entry leaves the row in place for another try, and an empty one is refused
        // before it is compared.
        if (typed is "" || typed != Const.DEBUG_CODE)
            return;

        DataStatic.isDebuggerModel = true;
        RefreshDebugs();
    }

    /// <summary>
    /// Runs from a click on a row that the refresh destroys, so nothing after the refresh should
    /// use that row. The new row's title shows the changed state.
    /// </summary>
    void ToggleClub()
    {
        DataStatic.shop.SetNoad(!DataStatic.shop.HasNoad());
        RefreshDebugs();
    }
}

public sealed class DebugPanelCom : Component
{
    public Button CloseBtn;

    /// <summary>The hidden template of a row.</summary>
    public Node Item;

    protected override void OnCreate() =>
        (CloseBtn, Item) = (Node.Require<Button>("Root/CloseBtn"), Node["Root/Scroll View/Viewport/Content/Item"]);
}
