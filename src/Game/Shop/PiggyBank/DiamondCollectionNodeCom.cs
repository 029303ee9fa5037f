namespace Korvallo.Shop;

/// <summary>
/// The piggy bank on the main screen. It fills as the bank does, shakes while a full one waits to be bought, and shows
/// the gems that dropped in as they fly to it when the player comes back to the main screen.
/// </summary>
public sealed class DiamondCollectionNodeCom : Component
{
    public const int ONE_DAY_SECOND = 86400;

    const string Atlas = "PiggyAtlas";
    const int MostFlyingGems = 15;
    const float LeastFill = 0.1f;

    // In the world's units, which the canvas shrinks to a fraction of its own: a small cloud around the screen's middle.
    const float Scatter = 0.4f;
    const float ShowAfter = 0.05f;
    const float FlightSeconds = 1.5f;

    readonly Subscriptions listening = new();

    [Authored]
    public Image m_piggy;

    [Authored]
    public Image m_piggyBg;

    [Authored]
    public Node m_redPoint;

    /// <summary>A gem that flies into the bank, hidden. Its tween flies it to where it is put down.</summary>
    [Authored]
    public Node m_diamond;

    Button m_selfBtn;
    TweenPlayer m_shake;
    DiamondCollectionModel m_model;
    bool m_animState;

    /// <summary>The gems that have dropped in since the player last saw the main screen.</summary>
    public int AnimateDiamondCount { get; private set; }

    protected override void OnCreate()
    {
        m_shake = Node.Require<TweenPlayer>();
        m_selfBtn = Node.Require<Button>();
        m_model = DataStatic.player.GetDiamondCollectionModel();
        m_diamond.SetActive(false);
        UpdateUI();
        OnTutorialFinish();

        m_selfBtn.OnTap(OnClickSelf);
        listening.Add(Events.OnUpdateUI, UpdateUI);
        listening.Add(Events.OnBackToMain, OnBackToMain);
        listening.Add(Events.OnDiamondCollected, OnDiamondCollected);
        listening.Add(Events.OnTutorialFinish, OnTutorialFinish);
    }

    protected override void OnDestroy() => listening.Clear();

    public void UpdateUI()
    {
        var level = m_model.Lv;
        m_piggy.Sprite = Mgr.assetMgr.LoadSprite(Atlas, $"piggy_lv0{level}");
        m_piggyBg.Sprite = Mgr.assetMgr.LoadSprite(Atlas, $"piggy_lv0{Math.Min(level, 2)}_bg");
        m_piggy.FillAmount =
            m_model.Capacity > 0
                ? Math.Clamp((float)m_model.CurrentDiamond / m_model.Capacity, LeastFill, 1)
                : LeastFill;
        m_redPoint.SetActive(m_model.CanLevelUp);
        UpdateAnim(m_model.CanLevelUp);
    }

    public void UpdateAnim(bool state)
    {
        if (state == m_animState)
            return;

        m_animState = state;
        if (state)
            m_shake.Restart();
        else
        {
            m_shake.Kill();
            Node.LocalRotation = Quaternion.Identity;
        }
    }

    public void OnTutorialFinish() => Node.SetActive(DataStatic.tutorial.HasFinishShopTutorial());

    public void CreateNewBox()
    {
        if (!Node.ActiveInHierarchy || Mgr.uiMgr.Get<MainPanel>()?.m_go is not { } hud)
            return;

        var gem = m_diamond.Clone(Node);
        gem.Position =
            hud.Position + hud.Up * Dice.Range(-Scatter, Scatter) + hud.Right * Dice.Range(-Scatter, Scatter);
        StartRoutine(Fly(gem));
    }

    void OnClickSelf() => Mgr.uiMgr.Add<DiamondCollectionPanel>();

    void OnDiamondCollected(object[] args)
    {
        if (args is [int gems, ..])
            AnimateDiamondCount += gems;
    }

    void OnBackToMain()
    {
        if (AnimateDiamondCount <= 0)
            return;

        for (var gem = 0; gem < Math.Min(AnimateDiamondCount, MostFlyingGems); gem++)
            CreateNewBox();
        AnimateDiamondCount = 0;
    }

    static IEnumerable<Wait> Fly(Node gem)
    {
        yield return Wait.Seconds(ShowAfter);
        gem.SetActive(true);
        yield return Wait.Seconds(FlightSeconds);
        gem.Destroy();
    }
}
