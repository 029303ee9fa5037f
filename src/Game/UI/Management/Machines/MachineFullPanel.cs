/*
 * Lists the chapter's open machine lines, one MachinePanelMusterItem for each. Init draws by
 * itself, so the opener has no data to pass, and OnUpdateUI redraws the list until Close.
 */
namespace Korvallo.UI;

/// <summary>All of the chapter's machines, line by line.</summary>
public sealed class MachineFullPanel : UIObject
{
    readonly List<MachinePanelMusterItem> items = [];
    readonly Subscriptions listening = new();
    MachineFullPanelCom m_panel;

    public override void Init()
    {
        m_panel = m_go.Require<MachineFullPanelCom>();
        UpdateUI();
        m_panel.CloseBtn.OnTap(OnclickCloseBtn);
        listening.Add(Events.OnUpdateUI, UpdateUI);
    }

    public void UpdateUI()
    {
        // Locked lines are left out, and a line that opens meanwhile appears with the next redraw.
        var lines = DataStatic.player.GetAllCollection().FindAll(line => line.IsUnlock());
        // Must come before Zip, which stops at the shorter list and would leave new lines undrawn.
        items.Resize(lines.Count, m_panel.MusterItem, m_panel.Content);
        foreach (var (item, line) in items.Zip(lines))
            item.UpdateUI(line);
    }

    public override void Close()
    {
        listening.Clear();
        base.Close();
    }

    static void OnclickCloseBtn() => Mgr.uiMgr.Close<MachineFullPanel>();
}

public sealed class MachineFullPanelCom : Component
{
    [Authored]
    public Node MusterItem;

    public Button CloseBtn;
    public Node Content;

    protected override void OnCreate() =>
        (CloseBtn, Content) = (Node.Require<Button>("Top/CloseBtn"), Node["Bg/Scroll View/Viewport/Content"]);
}
