/*
 * Looks up the parts of the building panel by path for MarketBuildPanel. The build, gem and advert
 * buttons are separate nodes, of which the panel shows one at a time.
 */
namespace Korvallo.UI;

public sealed class MarketBuildPanelCom : Component
{
    public Label Title;
    public Button CloseBtn;
    public Label Desc;
    public Image Icon;
    public UIProgressBarCom Progress;
    public AdvanceButton BuildBtn;
    public Label BuildCost;
    public AdvanceButton AcceptBtn;
    public Label AcceptCost;
    public ADBtnCom ADBtn;

    protected override void OnCreate()
    {
        Title = Node.Require<Label>("Bg/Title");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        Desc = Node.Require<Label>("Bg/Center/Desc");
        Icon = Node.Require<Image>("Bg/Center/Icon");
        Progress = Node.Require<UIProgressBarCom>("Bg/Center/Progress");
        BuildBtn = Node.Require<AdvanceButton>("Bg/Center/BuildBtn");
        // Both cost labels have the same path below their own button, so each is looked up from
        // that button's node.
        BuildCost = BuildBtn.Node.Require<Label>("CostInfo/Cost");
        AcceptBtn = Node.Require<AdvanceButton>("Bg/Center/AcceptBtn");
        AcceptCost = AcceptBtn.Node.Require<Label>("CostInfo/Cost");
        ADBtn = Node.Require<ADBtnCom>("Bg/Center/ADBtn");
    }
}
