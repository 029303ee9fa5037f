/*
 * Resolves the widgets of an offer panel by their paths in the node tree and holds them in public
 * fields. It sets no text, picture or tap handler itself.
 */
namespace Korvallo.Shop;

public sealed class RecommendedPanelCom : Component
{
    public Label TitleTxt;
    public Button CloseBtn;
    public Node TitleBgImg;
    public Label DescTxt;
    public Button BuyBtn;
    public Node HotImg;
    public Node LightImg;
    public Image RewardIconImg;
    public Image IconImg;
    public Label EndTimeTxt;
    public Label BuyTitleTxt;
    public Label CurCostTxt;
    public Label HotTitleTxt;
    public UIListAdapter PropsContent;

    /// <summary>
    /// The strings must match the names in the node tree, so renaming or moving a node there means
    /// changing its path here. The fields are unset until this has run.
    /// </summary>
    protected override void OnCreate()
    {
        TitleTxt = Node.Require<Label>("Root/Title");
        CloseBtn = Node.Require<Button>("Root/CloseBtn");
        // A plain node through the indexer, because no component of it is asked for.
        TitleBgImg = Node["Root/TitleBg"];
        DescTxt = Node.Require<Label>("Root/Desc");
        BuyBtn = Node.Require<Button>("Root/BuyBtn");
        HotImg = Node["Root/HotImg"];
        LightImg = Node["Root/Reward/Light"];
        RewardIconImg = Node.Require<Image>("Root/Reward/RewardIcon");
        IconImg = Node.Require<Image>("Root/TitleBg/Icon");
        EndTimeTxt = Node.Require<Label>("Root/TitleBg/EndTime");
        BuyTitleTxt = Node.Require<Label>("Root/BuyBtn/BuyTitle");
        CurCostTxt = Node.Require<Label>("Root/BuyBtn/CurCostBg/CurCost");
        HotTitleTxt = Node.Require<Label>("Root/HotImg/HotTitle");
        PropsContent = Node.Require<UIListAdapter>("Root/Inner");
    }
}
