/*
 * Looks up the parts of the register's panel by path for MarketCashPanel. The labels and the pip
 * pattern for the next size are found from IncreaseLimit, so hiding that one node hides them all.
 */
namespace Korvallo.UI;

public sealed class MarketCashPanelCom : Component
{
    public Button CloseBtn;
    public Button ClaimBtn;
    public ADBtnCom ConfirmBtn;
    public Image Bar;
    public Label CountTxt;
    public Label MoneyTxt;
    public Node IncreaseLimit;
    public Label DesTxt;
    public Label LimitTxt;

    /// <summary>The pattern of an advert's pip. Its first child marks it as watched.</summary>
    public Node PointBg;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Bg/Title/CloseBtn");
        ClaimBtn = Node.Require<Button>("Bg/Bg2/ClaimBtn");
        ConfirmBtn = Node.Require<ADBtnCom>("Bg/Bg2/ConfirmBtn");
        Bar = Node.Require<Image>("Bg/Bg2/Slider/Bar");
        CountTxt = Node.Require<Label>("Bg/Bg2/Slider/CountTxt");
        MoneyTxt = Node.Require<Label>("Bg/Bg2/PriceItem/PriceTxt/MoneyTxt");
        IncreaseLimit = Node["Bg/IncreaseLimit"];
        DesTxt = IncreaseLimit.Require<Label>("DesTxt");
        LimitTxt = IncreaseLimit.Require<Label>("WhiteBg/bg_increase_limit/LimitTxt");
        // The panel clones this node under the same parent, so the clones line up with it in
        // PointRoot.
        PointBg = IncreaseLimit["PointRoot/PointBg"];
    }
}
