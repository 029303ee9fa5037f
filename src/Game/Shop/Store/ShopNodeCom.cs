/*
 * Gathers the parts of a shop row by their paths below the row's node, for ShopNode and
 * ShopOffersNode to draw on. The parts fetched with Require have to be there, while the card list,
 * its layout, its picture and its caption are looked up under an optional inner grid and may stay
 * null. The paths mirror the node tree, so renaming a node there means changing its path here.
 */
namespace Korvallo.Shop;

/// <summary>A row of the shop: a title, a line about it, and a grid of cards.</summary>
public sealed class ShopNodeCom : Component
{
    public Image ShopNodeImg;
    public Node FirstNode;
    public Image TitleBgImg;
    public Image TitleIconImg;
    public LayoutGroup ContentLygp;
    public Image ContentImg;
    public Label TitleTxt;
    public Label FirstDesc;
    public Label Desc;
    /// <summary>
    /// Null on the packages' row, so ShopNode checks it before it draws or selects a card.
    /// </summary>
    public UIListAdapter? ShopItems;
    public GridLayout? InnerLayout;
    public Image? InnerImg;
    public Label? ContentTittle;
    public Node Coupon;
    public Label CouponNum;
    public Button Tips;
    public Button ProbabilityBtn;

    protected override void OnCreate()
    {
        ShopNodeImg = Node.Require<Image>();
        FirstNode = Node["FirstNode"];
        TitleBgImg = Node.Require<Image>("TitleBg/IconBg");
        TitleIconImg = Node.Require<Image>("TitleBg/IconBg/Icon");
        ContentLygp = Node.Require<LayoutGroup>("Content");
        ContentImg = Node.Require<Image>("Content");
        TitleTxt = Node.Require<Label>("TitleBg/Title");
        FirstDesc = Node.Require<Label>("FirstNode/FirstDesc");
        Desc = Node.Require<Label>("Desc/Line");
        Coupon = Node["TitleBg/Coupon"];
        CouponNum = Node.Require<Label>("TitleBg/Coupon/CouponNum");
        Tips = Node.Require<Button>("TitleBg/Coupon/Tips");
        ProbabilityBtn = Node.Require<Button>("TitleBg/ProbabilityBtn");

        // The packages' row lists its cards on "Content" itself, and has no inner grid.
        if (Node.Find("Content/Inner") is { } inner)
        {
            ShopItems = inner.Get<UIListAdapter>();
            InnerLayout = inner.Get<GridLayout>();
            InnerImg = inner.Get<Image>();
            ContentTittle = Node.Find("Content/Tittle")?.Get<Label>();
        }

        Coupon.SetActive(false);
        ProbabilityBtn.Node.SetActive(false);
    }
}
