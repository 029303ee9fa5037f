/*
 * Finds the parts of a gift bag's card by path, so that GiftBagItem can fill them and switch
 * between the states for sale and sold.
 */
namespace Korvallo.Shop;

/// <summary>A gift bag's card with its limit: what it holds, its discount, and the wait until it can be bought again.</summary>
public sealed class GiftBagItemCom : Component
{
    public Image GiftBagItemImg;
    public Node StarShine;
    public Image TopBgImg;
    public Label TitleTxt;
    public Image PropIconBgImg;
    public Node HotImg;
    public Node PropItem2Lygp;
    /// <summary>
    /// A list rather than a single picture: GiftBagItem gives it the bag's props and a factory that
    /// makes a PropItem2 for them.
    /// </summary>
    public UIListAdapter RewardContent;
    public Node SoldImg;
    public Button GetBtn;
    public Button TipsBtn;
    public Image PropIconImg;
    public Label HotTitleTxt;
    public Image IconImg;
    public Label ItemNumTxt;
    public Label BtntextTxt;
    public TweenPlayer ScaleTween;

    protected override void OnCreate()
    {
        // The background sits on the card's root, the same node that carries ScaleTween, so a
        // tween there acts on the whole card.
        GiftBagItemImg = Node.Require<Image>();
        StarShine = Node["StarShine"];
        TopBgImg = Node.Require<Image>("TopBg");
        TitleTxt = Node.Require<Label>("Title");
        PropIconBgImg = Node.Require<Image>("PropIconBg");
        HotImg = Node["HotImg"];
        PropItem2Lygp = Node["PropItem2"];
        RewardContent = Node.Require<UIListAdapter>("Content");
        SoldImg = Node["Sold"];
        GetBtn = Node.Require<Button>("GetBtn");
        TipsBtn = Node.Require<Button>("Tips");
        // A child of PropIconBg, so it moves and hides together with that picture.
        PropIconImg = Node.Require<Image>("PropIconBg/PropIcon");
        HotTitleTxt = Node.Require<Label>("HotImg/HotTitle");
        IconImg = Node.Require<Image>("PropItem2/Icon");
        ItemNumTxt = Node.Require<Label>("PropItem2/ItemNum");
        BtntextTxt = Node.Require<Label>("GetBtn/Btntext");
        ScaleTween = Node.Require<TweenPlayer>();
    }
}
