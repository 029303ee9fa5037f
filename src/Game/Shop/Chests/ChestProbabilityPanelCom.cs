/*
 * Binds the widgets of the chest pop-up by their paths below the component's node, so a child
 * renamed or moved there must be changed here too. ChestProbabilityPanel wires the buttons and the
 * list in its Init, then shows either AdBtn or GetBtn, depending on the chest.
 */
namespace Korvallo.Shop;

public sealed class ChestProbabilityPanelCom : Component
{
    public Image BgImg;
    public Label TitleTxt;
    public ScrollView ChestSRct;
    public RectMask viewportRMsk;
    public UIListAdapter content;
    public Button CloseBtn;
    public Button CloseArea;
    public Button ArrowDownBtn;
    public Button ArrowUpBtn;
    public ADBtnCom AdBtn;
    public Button GetBtn;
    public Label GetBtnTittle;

    protected override void OnCreate()
    {
        BgImg = Node.Require<Image>("Bg");
        TitleTxt = Node.Require<Label>("Bg/Title");
        ChestSRct = Node.Require<ScrollView>("Bg/Chest");
        viewportRMsk = Node.Require<RectMask>("Bg/Chest/viewport");
        content = Node.Require<UIListAdapter>("Bg/Chest/viewport/Content");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        CloseArea = Node.Require<Button>("CloseArea");
        ArrowDownBtn = Node.Require<Button>("Bg/ArrowDownBtn");
        ArrowUpBtn = Node.Require<Button>("Bg/ArrowUpBtn");
        AdBtn = Node.Require<ADBtnCom>("Bg/ADBtn");
        GetBtn = Node.Require<Button>("Bg/GetBtn");
        // This path starts at GetBtn, not at the component's node, so GetBtn must be bound first.
        GetBtnTittle = GetBtn.Node.Require<Label>("Price/Text");
    }
}
