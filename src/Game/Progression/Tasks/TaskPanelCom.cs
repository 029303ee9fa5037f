namespace Korvallo.Progression;

public sealed class TaskPanelCom : Component
{
    public Button CloseBtn;
    public Label TitleTxt;
    public Node Upper;

    /// <summary>One star for each level, in order.</summary>
    public Node Stars;

    public Label RankTxt;
    public UIProgressBarCom progressBar;
    public Button GiftBtn;
    public Image GiftBgImg;
    public Node GiftPoint;

    /// <summary>The drawer, whose height opens it.</summary>
    public Node Down;

    public Label CompleteTxt;

    /// <summary>Heads the rewards, while there is a star to come.</summary>
    public Node NextStarTxt;

    /// <summary>The pattern of a reward of the next star.</summary>
    public Node RewardItem;

    public ScrollView ScrollViewSRct;
    public UIListAdapter TaskList;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Top/CloseBtn");
        TitleTxt = Node.Require<Label>("Top/Title");
        Upper = Node["Root/Content/Upper"];
        Stars = Upper["Rank/Stars"];
        RankTxt = Upper.Require<Label>("Rank/Txt");
        progressBar = Upper.Require<UIProgressBarCom>("Progress/MissionBar");
        GiftBtn = Upper.Require<Button>("GiftBg");
        GiftBgImg = Upper.Require<Image>("GiftBg/Gift");
        GiftPoint = Upper["GiftBg/point"];
        Down = Node["Root/Content/Down"];
        CompleteTxt = Down.Require<Label>("Bottom/CompleteTxt");
        NextStarTxt = Down["Bottom/Heading"];
        RewardItem = Down["Bottom/RewardItem"];
        ScrollViewSRct = Node.Require<ScrollView>("Root/ScrollView");
        TaskList = Node.Require<UIListAdapter>("Root/ScrollView/Viewprot/Left");
    }
}
