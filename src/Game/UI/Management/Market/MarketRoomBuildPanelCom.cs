/*
 * Finds the controls of the build popup by path and holds them for MarketRoomBuildPanel, which
 * fills and wires them.
 */
namespace Korvallo.UI;

public sealed class MarketRoomBuildPanelCom : Component
{
    public Button CloseArea;
    public Button CloseBtn;
    public Label Title;
    public Image MachineIcon;
    public AdvanceButton BuildBtn;
    public Label BtnTitle;
    public Image CostIcon;
    public Label Cost;

    protected override void OnCreate()
    {
        CloseArea = Node.Require<Button>("CloseArea");
        CloseBtn = Node.Require<Button>("Root/Bg/CloseBtn");
        Title = Node.Require<Label>("Root/Bg/Title");
        MachineIcon = Node.Require<Image>("Root/Bg/MainBg/MachineIcon");
        BuildBtn = Node.Require<AdvanceButton>("Root/Bg/BuildBtn");
        // This and the next two paths start at the build button's own node, so BuildBtn has to be
        // found before them.
        BtnTitle = BuildBtn.Node.Require<Label>("BtnTitle");
        CostIcon = BuildBtn.Node.Require<Image>("CostInfo/CostIcon");
        Cost = BuildBtn.Node.Require<Label>("CostInfo/Cost");
    }
}
