/*
 * Finds the parts of a shop card by path and holds them for BoxItem, with ChestItemCom adding two
 * more labels after calling this class's OnCreate.
 */
namespace Korvallo.Shop;

/// <summary>A card of the shop: what an offer gives, and the button that pays for it.</summary>
public class BoxItemCom : Component
{
    public Image BoxItemImg;
    /// <summary>
    /// The nullable parts here are looked up with Get and Find and may be absent from a card's
    /// layout, so test them before use. The others are fetched as required.
    /// </summary>
    public RedPointCom? redPointCom;
    public Image? TopBgImg;
    public Label? ExtTitle;
    public Node? DoubleImg;
    public LayoutGroup TopLygp;
    public Image PropIconImg;
    public ADBtnCom RewardBtn;
    public Button TipsBtn;
    public SurpButton GetBtn;
    public Image CostIconImg;
    public Label TitleTxt;
    public Node GetBtnIcon;
    public Label GetBtnText;
    public Node HotImg;
    public Label HotTitle;

    protected override void OnCreate()
    {
        // Taken from the card's own root node, so changing its sprite changes the whole card's
        // background.
        BoxItemImg = Node.Require<Image>();
        redPointCom = Node.Get<RedPointCom>();
        TopBgImg = Node.Find("TopBg")?.Get<Image>();
        ExtTitle = Node.Find("Top/ExtTitle")?.Get<Label>();
        DoubleImg = Node.Find("Double");
        TopLygp = Node.Require<LayoutGroup>("Top");
        PropIconImg = Node.Require<Image>("PropIcon");
        RewardBtn = Node.Require<ADBtnCom>("RewardBtn");
        TipsBtn = Node.Require<Button>("Tips");
        GetBtn = Node.Require<SurpButton>("GetBtn");
        CostIconImg = Node.Require<Image>("Top/CostIcon");
        TitleTxt = Node.Require<Label>("Top/Title");
        GetBtnIcon = Node["GetBtn/Icon"];
        GetBtnText = Node.Require<Label>("GetBtn/Text");
        HotImg = Node["HotImg"];
        HotTitle = Node.Require<Label>("HotImg/HotTitle");
    }
}
