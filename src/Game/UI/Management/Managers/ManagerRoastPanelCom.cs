/*
 * Looks up the parts of the worker's hint by path for ManagerRoastPanel. RoastButton and
 * RoastMainImg sit on one node, and RoastDesc and Jump lie below it, so they move and scale with
 * the bubble.
 */
namespace Korvallo.UI;

public sealed class ManagerRoastPanelCom : Component
{
    public Button CloseArea;
    public Button ManagerButton;
    public Image Portrait;
    public Button RoastButton;
    public Image RoastMainImg;
    public Label RoastDesc;
    public Node Jump;

    protected override void OnCreate()
    {
        CloseArea = Node.Require<Button>("Root/CloseArea");
        ManagerButton = Node.Require<Button>("Root/Manager");
        Portrait = Node.Require<Image>("Root/Manager/Portrait");
        RoastButton = Node.Require<Button>("Root/RoastMain");
        RoastMainImg = Node.Require<Image>("Root/RoastMain");
        RoastDesc = Node.Require<Label>("Root/RoastMain/RoastDesc");
        Jump = Node["Root/RoastMain/Jump"];
    }
}
