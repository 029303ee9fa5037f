/*
 * Binds the widgets of the offline manager's screen by their paths, which all start at "root".
 * OfflineManagerPanel works with CloseBtn, BuyBtn and CostTxt and leaves the other widgets as they
 * come.
 */
namespace Korvallo.Shop;

public sealed class OfflineManagerPanelCom : Component
{
    public Image bgImg;
    public Button CloseBtn;
    public Label TitleTxt;
    public Node IconImg;
    public Label DescTxt;
    public Node TipBgImg;
    public Label TipTxt;
    public Button BuyBtn;
    public Label BtnTitleTxt;
    public Label CostTxt;

    protected override void OnCreate()
    {
        bgImg = Node.Require<Image>("root/bg");
        CloseBtn = Node.Require<Button>("root/CloseBtn");
        TitleTxt = Node.Require<Label>("root/Title");
        IconImg = Node["root/Icon"];
        DescTxt = Node.Require<Label>("root/Desc");
        TipBgImg = Node["root/TipBg"];
        TipTxt = Node.Require<Label>("root/Tip");
        BuyBtn = Node.Require<Button>("root/BuyBtn");
        BtnTitleTxt = Node.Require<Label>("root/BuyBtn/BtnTitle");
        CostTxt = Node.Require<Label>("root/BuyBtn/Cost");
    }
}
