/*
 * Finds the parts of a package card by their paths in its node tree, so that ShopPackageItem can
 * draw without searching. Two names are easy to mix up: TittleTxt is the heading at the top, while
 * TitleTxt is the label on the buy button and holds the price. The sold-out stamp is a pair of
 * nested nodes, of which the outer one is shown and scaled and the inner one is moved.
 */
namespace Korvallo.Shop;

/// <summary>A card of a package: its name, its contents, a picture and the price.</summary>
public sealed class ShopPackageItemCom : Component
{
    public Image ShopPackageItemImg;
    public Node TopLyel;
    public Image InnerImg;
    public UIListAdapter propsListAdapter;
    public Label TittleTxt;
    public Node TimerImg;
    public Node DiscountImg;
    public Button GetBtn;
    public Image VipManImg;
    public Image PackageImg;
    public Image IconImg;
    public Label TimeTxt;
    public Label discountTxt;
    public Label TitleTxt;
    public Node LightImg;
    public Node soldOutGO;
    public Node soldOutChildGO;

    protected override void OnCreate()
    {
        ShopPackageItemImg = Node.Require<Image>();
        TopLyel = Node["Top"];
        InnerImg = Node.Require<Image>("Inner");
        propsListAdapter = Node.Require<UIListAdapter>("Inner/Props");
        TittleTxt = Node.Require<Label>("Top/Tittle");
        TimerImg = Node["Top/Timer"];
        DiscountImg = Node["Top/Discount"];
        GetBtn = Node.Require<Button>("Inner/GetBtn");
        VipManImg = Node.Require<Image>("Inner/VipMan");
        PackageImg = Node.Require<Image>("Inner/GiftPackage");
        IconImg = Node.Require<Image>("Top/Timer/Icon");
        TimeTxt = Node.Require<Label>("Top/Timer/Time");
        discountTxt = Node.Require<Label>("Top/Discount/discount");
        TitleTxt = Node.Require<Label>("Inner/GetBtn/Title");
        LightImg = Node["Inner/GetBtn/Light"];
        soldOutGO = Node["SoldOut"];
        soldOutChildGO = Node["SoldOut/SoldOut"];
    }
}
