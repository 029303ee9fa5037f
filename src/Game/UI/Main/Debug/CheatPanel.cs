/*
 * Connects the buttons that CheatPanelCom finds by path to two grants and to closing, and pairs
 * the mask added in Init with its removal in Close.
 */
namespace Korvallo.UI;

/// <summary>Two quick grants, behind a hidden button of the machine screen.</summary>
public sealed class CheatPanel : UIObject
{
    public override void Init()
    {
        var widgets = m_go.Require<CheatPanelCom>();
        Mgr.uiMgr.AddMask(this);
        widgets.MoneyBtn.Clicked.Add(Cheats.DoubleMoney);
        widgets.StarButtonBtn.Clicked.Add(Cheats.AddStars);
        widgets.CloseBtn.Clicked.Add(() => Mgr.uiMgr.Close<CheatPanel>());
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }
}

public sealed class CheatPanelCom : Component
{
    public Button MoneyBtn;
    public Button StarButtonBtn;
    public Button CloseBtn;

    protected override void OnCreate()
    {
        // These paths must match the names in the panel's node tree, or Init has no buttons to
        // connect.
        MoneyBtn = Node.Require<Button>("Base/Money");
        StarButtonBtn = Node.Require<Button>("Base/StarButton");
        CloseBtn = Node.Require<Button>("Base/Button");
    }
}
