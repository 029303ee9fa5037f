/*
 * Finds the controls of the warehouse sheet by path for MarketWareHousePanel. The Tips labels take
 * captions, written when the panel is set up, and the Desc labels take figures, rewritten on each
 * update.
 */
namespace Korvallo.UI;

public sealed class MarketWareHousePanelCom : Component
{
    public Button Mask;
    public Button CloseBtn;
    public Label Name;
    public Label ForkliftTips;
    public Label ForkliftDesc;
    public Label HandlingTips;
    public Label HandlingDesc;
    public Label StockTips;
    public Label CountTxt;
    public Image Bar;
    public Node Item;
    public Node ManagerNode;

    protected override void OnCreate()
    {
        Mask = Node.Require<Button>("Mask");
        CloseBtn = Node.Require<Button>("MainBg/Bg/CloseBtn");
        Name = Node.Require<Label>("MainBg/Top/Name");
        ForkliftTips = Node.Require<Label>("MainBg/Top/Infos/Forklift/Tips");
        ForkliftDesc = Node.Require<Label>("MainBg/Top/Infos/Forklift/Right/Desc");
        HandlingTips = Node.Require<Label>("MainBg/Top/Infos/Handling/Tips");
        HandlingDesc = Node.Require<Label>("MainBg/Top/Infos/Handling/Right/Desc");
        StockTips = Node.Require<Label>("MainBg/Infos/Price/Tips");
        CountTxt = Node.Require<Label>("MainBg/Infos/Price/CountTxt");
        Bar = Node.Require<Image>("MainBg/Infos/Price/Slider/Bar");
        // The template for the seafood tiles: MakeTiles clones it under the same parent and
        // switches on the clones, not this node.
        Item = Node["MainBg/Infos/Bottom/Item"];
        ManagerNode = Node["MainBg/Top/ManagerNode/ManagerNode"];
    }
}
