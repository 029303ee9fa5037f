/*
 * Finds the widgets of the top bar for both halves of TopPanel. Paths fall into three groups: the
 * currencies under Top/Currency, the mission button under Top/Star, and the flying icons'
 * templates under MovePool. Only lookups happen here; visibility, numbers and taps are set by
 * TopPanel.
 */
namespace Korvallo.UI;

public sealed class TopPanelCom : Component
{
    /// <summary>
    /// Fades the currencies as one, apart from the mission button, which has a group of its own.
    /// </summary>
    public CanvasGroup CurrencyCanvasGroup;
    /// <summary>
    /// The currency icons of money, gems, stars and construction points also mark where flying
    /// icons land.
    /// </summary>
    public Image MoneyIconImg;
    public Label MoneyNumTxt;
    public Image GemIconImg;
    public Label GemNumTxt;
    public Button AddBtn;

    /// <summary>The second row of currencies.</summary>
    public WidgetRect OtherRoot;
    public Image StarIconImg;
    public Label StarNumTxt;
    public Button StarAddBtn;
    public Label CouponNumTxt;
    public Button CouponAddBtn;
    /// <summary>
    /// Switched on by TopPanel once the restaurant is unlocked.
    /// </summary>
    public Node CPointRoot;
    public Image CPointIconImg;
    public Label CPointNumTxt;
    public Button CPointAddBtn;

    // The templates of the icons that fly in.
    public Node MoneyIconGo;
    public Node GemIconGo;
    public Node StarIconGo;
    public Node CPointIconGo;

    /// <summary>The mission button.</summary>
    public Button TaskBtn;
    public CanvasGroup TaskCanvasGroup;

    /// <summary>A child for each rank.</summary>
    public Node Stars;
    public UIProgressBarCom progressBar;
    /// <summary>
    /// The hand that points at the mission button, for the tutorial or as a hint to a new player.
    /// </summary>
    public Node StarHand;
    /// <summary>
    /// Shown with StarClaimBg while a mission can be claimed; its active state is also read to
    /// decide on the glow.
    /// </summary>
    public Node StarRewardBg;
    public Node StarClaimBg;
    public Node StarCompleteEffect;

    /// <summary>
    /// Switched by the OnCantTouchTopPanel event.
    /// </summary>
    public Image TouchMaskImg;

    protected override void OnCreate()
    {
        // Both nodes are fetched first because most paths below are relative to one of them.
        var (purses, mission) = (Node["Top/Currency"], Node["Top/Star"]);
        CurrencyCanvasGroup = purses.Require<CanvasGroup>();
        MoneyIconImg = purses.Require<Image>("Money/MoneyIcon");
        MoneyNumTxt = purses.Require<Label>("Money/MoneyNum");
        GemIconImg = purses.Require<Image>("Other/GemIcon");
        GemNumTxt = purses.Require<Label>("Other/GemNum");
        AddBtn = purses.Require<Button>("Other/AddBtn");
        OtherRoot = purses["Other_1"].Rect;
        StarIconImg = purses.Require<Image>("Other_1/Star/StarIcon");
        StarNumTxt = purses.Require<Label>("Other_1/Star/StarNum");
        StarAddBtn = purses.Require<Button>("Other_1/Star/AddBtn");
        CouponNumTxt = purses.Require<Label>("Other_1/Coupon/CouponNum");
        CouponAddBtn = purses.Require<Button>("Other_1/Coupon/AddBtn");
        CPointRoot = purses["Other_1/CPoint"];
        // These three are looked up from CPointRoot, so it has to be assigned before them.
        CPointIconImg = CPointRoot.Require<Image>("Icon");
        CPointNumTxt = CPointRoot.Require<Label>("Num");
        CPointAddBtn = CPointRoot.Require<Button>("AddBtn");
        MoneyIconGo = Node["MovePool/MoneyIcon"];
        GemIconGo = Node["MovePool/GemIcon"];
        StarIconGo = Node["MovePool/StarIcon"];
        CPointIconGo = Node["MovePool/CPointIcon"];
        // No path is given: the button and the canvas group are on the mission node itself.
        TaskBtn = mission.Require<Button>();
        TaskCanvasGroup = mission.Require<CanvasGroup>();
        Stars = mission["Stars"];
        progressBar = mission.Require<UIProgressBarCom>("Progress/MissionBar");
        StarHand = mission["Hand"];
        StarRewardBg = mission["RewardBg"];
        StarClaimBg = mission["ClaimBg"];
        // Nested in RewardBg, but switched separately by UpdateGlow.
        StarCompleteEffect = mission["RewardBg/Effect"];
        TouchMaskImg = Node.Require<Image>("Top/Mask");
    }
}
