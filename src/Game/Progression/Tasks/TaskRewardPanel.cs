using System.Globalization;

namespace Korvallo.Progression;

/// <summary>
/// A new star of the chapter and what it brings. All but the chests are granted as it opens; the chests open as it
/// closes, by its claim or any other way, and the claim may lead on to the next lesson.
/// </summary>
public sealed class TaskRewardPanel : UIObject
{
    public TaskRewardPanelCom m_panel { get; private set; }

    /// <summary>The chests, kept for the claim.</summary>
    List<PropInfo> chestInfos = [];

    static PlayerModel Player => DataStatic.player;
    static TutorialModel Tutorial => DataStatic.tutorial;

    /// <param name="count">The star level that is reached.</param>
    public static void OpenPanel(List<PropInfo> props, int count) =>
        Mgr.uiMgr.Add<TaskRewardPanel>().InitUI(props, count);

    public override int GetCurrentSortLayer() => (int)eUILayer.TaskRewardPanel;

    public override void Init()
    {
        m_panel = m_go.Require<TaskRewardPanelCom>();
        m_panel.ClaimBtn.OnTap(OnClickClaim);
    }

    public override void Close()
    {
        // Whichever way it goes, the chests are the player's.
        GrantChests();
        RedPointManager.Inst.InspectManager();
        base.Close();
    }

    void InitUI(List<PropInfo> props, int count)
    {
        m_panel.RankTxt.Text = count.ToString(CultureInfo.InvariantCulture);
        foreach (var (rank, star) in m_panel.Stars.Children.Index())
            star.SetActive(rank < count);

        var template = m_panel.RewardItem;
        foreach (var prop in props)
        {
            var element = template.Clone(template.Parent);
            element.SetActive(true);
            element.Require<TaskRewardItemCom>().Init(prop);
        }
        // Another star reached while it is open adds its rewards to those shown.
        m_panel.Rewards.Arrange();

        foreach (var prop in props)
            Grant(prop);
    }

    void Grant(PropInfo prop)
    {
        switch (prop.GetPropId())
        {
            case >= ePropId.FreeChest and <= ePropId.LengendChest:
                chestInfos.Add(prop);
                break;
            case ePropId.ManagerSoul:
                if (Player.GetManagerById(prop.GetExtNum()) is not { } manager)
                    break;
                manager.SetUnusedCardNum(manager.GetUnusedCardNum() + prop.PropNum);
                if (!manager.IsUnlocked())
                    Player.ManagerLevelUp(manager.GetId());
                break;
            default:
                Player.AddProp(prop, needShow: false, isIap: false);
                break;
        }
    }

    void GrantChests()
    {
        var chests = chestInfos;
        chestInfos = [];
        Player.AddProp(chests, needShow: true, isIap: false);
    }

    void OnClickClaim()
    {
        GrantChests();
        Mgr.uiMgr.Close<TaskRewardPanel>();
        StartNextLesson();
    }

    /// <summary>The first star shows the shop, the last the map; in the town the market and the restaurant come with stars.</summary>
    static void StartNextLesson()
    {
        var chapter = Player.GetCurrentNormalChapter();
        var (stars, useIndex) = (chapter.GetStarNum(), chapter.GetId() + 1);
        if (!Tutorial.HasFinishShopTutorial())
        {
            if (useIndex <= 0 && stars == 1)
                Teach(TutorialMgr.AddShopTutorial);
        }
        else if (!Tutorial.HasFinishOpenMapTutorial())
        {
            if (useIndex <= 0 && chapter.IsStarMax())
                Teach(TutorialMgr.AddOpenMapTutorial);
        }
        else if (!Tutorial.HasFinishOpenMarketTutorial())
        {
            if (useIndex == 1 && stars == 1)
                Teach(TutorialMgr.AddOpenMarketTutorial);
        }
        else if (!Tutorial.HasFinishOpenResantTutorial() && useIndex == 1 && stars == 3)
            Teach(TutorialMgr.AddOpenResantTutorial);
    }

    static void Teach(Action tutorial)
    {
        Mgr.uiMgr.Close<TaskPanel>();
        tutorial();
    }
}

public sealed class TaskRewardPanelCom : Component
{
    public Image MaskImg;
    public Image TopImg;
    public Label TitleTxt;
    public Node BottomLygp;
    public Node lightImg;
    public Node RankImg;
    public Label RankTxt;

    /// <summary>One star for each level, in order.</summary>
    public Node Stars;

    public Button ClaimBtn;

    /// <summary>The pattern of a reward.</summary>
    public Node RewardItem;

    public RewardRows Rewards;

    protected override void OnCreate()
    {
        MaskImg = Node.Require<Image>("Mask");
        TopImg = Node.Require<Image>("Top");
        TitleTxt = Node.Require<Label>("Top/Title");
        BottomLygp = Node["Center/Bottom"];
        lightImg = Node["Center/RewardNode/light"];
        RankImg = Node["Center/RewardNode/Rank"];
        RankTxt = RankImg.Require<Label>("Txt");
        Stars = RankImg["Stars"];
        ClaimBtn = Node.Require<Button>("Center/Btn/ClaimBtn");
        RewardItem = BottomLygp["RewardItem"];
        Rewards = BottomLygp.Require<RewardRows>();
    }
}
