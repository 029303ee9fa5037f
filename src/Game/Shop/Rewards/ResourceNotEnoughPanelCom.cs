/*
 * Binds the nodes of the panel that prices missing cards and stars in gems, so that
 * ResourceNotEnoughPanel can fill and toggle them without knowing a path.
 */
namespace Korvallo.Shop;

public sealed class ResourceNotEnoughPanelCom : Component
{
    public Image MainBgImg;
    public LayoutGroup mainLayout;
    public SurpButton BuyBtn;
    public Label GemNum;
    public SurpButton JumpBtn;
    public Button CloseBtn;
    public Label SubTitleTxt;
    public LayoutGroup CardLygp;
    public Label cardNum;
    public LayoutGroup OrderCoinLygp;
    public Label orderCoinNum;
    public Node rareImg;
    public Node epicImg;
    public Node legendImg;
    public Node cardSet;

    protected override void OnCreate()
    {
        MainBgImg = Node.Require<Image>("Bg/MainBg");
        // On the same node as MainBgImg: the background also lays out the card and star rows, and
        // is rebuilt after either is shown or hidden.
        mainLayout = Node.Require<LayoutGroup>("Bg/MainBg");
        BuyBtn = Node.Require<SurpButton>("Bg/Buy");
        GemNum = Node.Require<Label>("Bg/Buy/Title");
        JumpBtn = Node.Require<SurpButton>("Bg/Jump");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        SubTitleTxt = Node.Require<Label>("Bg/Title/SubTitle");
        CardLygp = Node.Require<LayoutGroup>("Bg/MainBg/Card");
        cardNum = Node.Require<Label>("Bg/MainBg/Card/Text");
        OrderCoinLygp = Node.Require<LayoutGroup>("Bg/MainBg/OrderCoin");
        orderCoinNum = Node.Require<Label>("Bg/MainBg/OrderCoin/Text");
        rareImg = Node["Bg/MainBg/OrderCoin/rare"];
        epicImg = Node["Bg/MainBg/Card/CardSet/epic"];
        legendImg = Node["Bg/MainBg/Card/CardSet/legend"];
        // Its children are matched to a manager's rarity by position, the first for rarity 0, so
        // their order in the scene matters.
        cardSet = Node["Bg/MainBg/Card/CardSet"];
    }
}
