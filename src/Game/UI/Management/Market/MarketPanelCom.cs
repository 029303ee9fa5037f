/*
 * Finds the market panel's controls by path under its own node when the component is created and
 * holds them in public fields for other code to use. The paths mirror the panel's node tree, so a
 * node that is renamed or moved there needs its path changed here too.
 */
namespace Korvallo.UI;

public sealed class MarketPanelCom : Component
{
    public Button CloseBtn;
    public Button UpgradeBtn;
    public Button ManagerBtn;
    public Button LeftBtn;
    public Button RightBtn;
    public ScrollView ScrollRect;
    public Node ManagerScrollRect;
    public Label Title;
    public Node MarketItem;
    public UIListAdapter UpgradeList;
    public UIListAdapter ManagerList;

    /// <summary>The strip of seafood tiles.</summary>
    public Node Ability;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("CloseBtn");
        UpgradeBtn = Node.Require<Button>("Bg/Btns/UpgradeBtn");
        ManagerBtn = Node.Require<Button>("Bg/Btns/ManagerBtn");
        LeftBtn = Node.Require<Button>("Bg/LeftBtnRoot/LeftBtn");
        RightBtn = Node.Require<Button>("Bg/RightBtnRoot/RightBtn");
        ScrollRect = Node.Require<ScrollView>("Bg/ScrollRect");
        ManagerScrollRect = Node["Bg/ManagerScrollRect"];
        // Searched from ManagerScrollRect, so that field has to be filled first.
        ManagerList = ManagerScrollRect.Require<UIListAdapter>("ViewPort/Content/Right");

        var content = Node["Bg/ScrollRect/Viewport/Content"];
        Title = content.Require<Label>("MapListContent/TitleBg/Title");
        MarketItem = content["MapListContent/MarketItem"];
        // Title, MarketItem and this strip share the MapListContent branch, while UpgradeList sits
        // beside it.
        Ability = content["MapListContent/SeafoodScroll/ViewPort/Ability"];
        UpgradeList = content.Require<UIListAdapter>("Right");
    }
}
