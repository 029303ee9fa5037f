/*
 * Looks up the manager list's controls by their path under the panel's node and keeps them in
 * fields for ManagerPanel. The paths must match the node tree.
 */
namespace Korvallo.UI;

public sealed class ManagerPanelCom : Component
{
    public Button CloseBtn;
    public Button HireBtn;
    public Button ProductionBtn;
    public Button SalesBtn;
    public ScrollView ScrollRect;
    public UIListAdapter LeftCont;
    public CanvasGroup BottomTip;
    public SwitchButtonCom OnlyOwned;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Root/Top/CloseBtn");
        HireBtn = Node.Require<Button>("Root/Top/Hire");
        ProductionBtn = Node.Require<Button>("Root/Content/ButtonRoot/ProductionBtn");
        SalesBtn = Node.Require<Button>("Root/Content/ButtonRoot/SalesBtn");
        // Found before LeftCont and OnlyOwned, whose paths start at the scroll view's node and not
        // at the panel's.
        ScrollRect = Node.Require<ScrollView>("Root/Content/ScrollRect");
        LeftCont = ScrollRect.Node.Require<UIListAdapter>("ViewPort/Content/Left");
        OnlyOwned = ScrollRect.Node.Require<SwitchButtonCom>("ViewPort/Content/OnlyOwned/OnlyOwned/MButton");
        BottomTip = Node.Require<CanvasGroup>("Root/Bottom/BottomTip");
    }
}
