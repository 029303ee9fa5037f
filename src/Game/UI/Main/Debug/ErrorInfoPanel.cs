/*
 * Keeps an error notice loaded but out of sight. Opening and dismissing switch the Root child
 * alone, so the LogRows on the panel's own node stays active and its Added callback can raise the
 * notice again.
 */
namespace Korvallo.UI;

/// <summary>Waits unseen, and comes up with each error that is logged.</summary>
public sealed class ErrorInfoPanel : UIObject
{
    public override void Init()
    {
        var widgets = m_go.Require<ErrorInfoPanelCom>();
        widgets.Root.SetActive(false);
        m_go.Require<LogRows>().Added = () => widgets.Root.SetActive(true);
        widgets.CloseBtn.Clicked.Add(() => widgets.Root.SetActive(false));
        // CloseBtn hides Root until the next row arrives, whereas this closes the panel itself,
        // and its LogRows with it.
        widgets.CloseForEverBtn.Clicked.Add(() => Mgr.uiMgr.Close<ErrorInfoPanel>());
        widgets.OpenLogBtn.Clicked.Add(LogViewer.Open);
    }
}

public sealed class ErrorInfoPanelCom : Component
{
    /// <summary>All that can be seen.</summary>
    public Node Root;
    public Button OpenLogBtn;
    public Button CloseBtn;
    public Button CloseForEverBtn;

    protected override void OnCreate()
    {
        Root = Node["Root"];
        OpenLogBtn = Root.Require<Button>("Btns/OpenLogViewBtn");
        CloseBtn = Root.Require<Button>("Btns/CloseBtn");
        CloseForEverBtn = Root.Require<Button>("Btns/CloseForEverBtn");
    }
}
