/*
 * Binds a scene figure to one manager and takes it from outline to living figure. Init(manager)
 * keeps the model, arms the tap target and subscribes; the parameterless Init reveals the figure,
 * at once if the manager is unlocked, otherwise when OnUnlockManager finds him so. From then on
 * PlayRandomAnim, registered as an update action, waits out a random gap and starts a gesture or
 * one leg of the stroll. RemoveEvents undoes the registrations on destruction.
 */
namespace Korvallo.Production;

/// <summary>A manager in the scene: an outline while the card can still be drawn, then a figure that gestures or strolls.</summary>
public sealed class ManagerPeopleCom : Component
{
    const float ShortestGap = 5;
    const float LongestGap = 10;
    const float TurnSeconds = 0.3f;

    /// <summary>The last is the sellers' own.</summary>
    static readonly string[] randomAnims =
    [
        "animation_Manager1",
        "animation_Manager2",
        "animation_Manager3",
        "animation_Manager4",
    ];

    [Authored]
    public EmojiCom emojiCom;

    /// <summary>The far end of its stroll, in the world.</summary>
    [Authored]
    public Vector3 targetMovePoint;

    /// <summary>The manager's, and that of the skin.</summary>
    public string Name = "";

    /// <summary>Its owner has it at work, so it makes no gestures.</summary>
    public bool moving;

    readonly Subscriptions listening = new();
    readonly TimeCounter m_playGap = new(ShortestGap, 0);
    PlayerAnimCom? animCom;
    ManagerModel? m_managerModel;
    Node? WireFrame;
    WorkerBaseCom? worker;
    bool canShowAnim = true;
    bool canMove;
    /// <summary>
    /// Set from departure until the gesture on arrival has begun. The stroll keeps it itself,
    /// whereas moving is set from outside.
    /// </summary>
    bool isOnMove;
    bool isMoveReturn;
    Vector3 originPos;
    Vector3 originRot;
    bool isInit;
    bool isInitAnim;
    int managerId;

    ManagerModel? Manager => DataStatic.player.GetManagerById(managerId);

    public void SetManagerId(int id) => managerId = id;

    public int GetManagerId() => managerId;

    public void SetManagerName(string name) => Name = name;

    public void SetCanShowAnim(bool canShow) => canShowAnim = canShow;

    public void SetMovingState(bool isMoving) => moving = isMoving;

    public void SetCanMove(bool value)
    {
        canMove = value;
        Rest();
    }

    /// <summary>Binds it to a manager. Only the first call counts.</summary>
    public void Init(ManagerModel? manager)
    {
        if (isInit)
            return;

        (isInit, m_managerModel) = (true, manager);
        // A null manager still uses up the one call: the figure gets no tap action and no
        // listeners.
        if (manager is null)
            return;

        managerId = manager.GetId();
        InitClickObj();
        AddEvents();
        if (manager.IsUnlocked())
            Init();
    }

    /// <summary>Reveals it. Only the first call counts.</summary>
    public void Init()
    {
        if (isInitAnim)
            return;

        isInitAnim = true;
        Node.Find("MagicFieldBlue")?.SetActive(true);
        Node[0].SetActive(true);
        (originPos, originRot) = (Node.Position, Node.EulerAngles);
        Name = m_managerModel?.GetName() ?? Name;
        Rest();

        worker = Node.Get<WorkerBaseCom>();
        worker?.Init(0);
        worker?.ChangeCurrentCharacter(Name);
        animCom = Node.Get<PlayerAnimCom>();
        animCom?.SetAnimator(Node[0].Get<Animator>());
        PlayRandomAnim();
    }

    public void PlayRandomAnim()
    {
        if (!canShowAnim || animCom is null || m_managerModel is null || moving)
            return;

        // Reached only when nothing above holds it back, so the countdown pauses while moving is
        // set and later goes on from there.
        m_playGap.Step(Time.Delta);
        if (!m_playGap.IsFinish)
            return;

        if (!canMove)
            Gesture(m_managerModel.GetManagerType() == eManagerType.Selling ? randomAnims[^1] : AnyGesture());
        else if (!isOnMove)
        {
            // Blocks another walk while this one lasts. isMoveReturn flips at departure, so the
            // first leg goes to targetMovePoint, the second to originPos, and so on.
            isOnMove = true;
            worker?.WalkTo(isMoveReturn ? originPos : targetMovePoint, AfterCb: OnMoveEnd);
            isMoveReturn = !isMoveReturn;
        }
    }

    public void PlayIdleAnim() { }

    /// <summary>
    /// A locked manager can be opened too, unless he is a warehouse manager. A tap does nothing
    /// while a details panel is already open.
    /// </summary>
    public void OnClickManager()
    {
        if (
            Manager is { } manager
            && (manager.IsUnlocked() || !manager.IsWareHouseManager())
            && DataStatic.tutorial.HasFinishShopTutorial()
            && Mgr.uiMgr.Get<DetailsPanel>() is null
        )
            DetailsPanel.AddDetailPanel(manager);
    }

    protected override void OnDestroy() => RemoveEvents();

    /// <summary>
    /// The upper bound is exclusive: of four clips this draws index 0 to 2, which leaves out the
    /// sellers' clip at 3.
    /// </summary>
    static string AnyGesture() => randomAnims[Dice.Range(0, randomAnims.Length - 1)];

    static bool IsAwaited(ManagerModel manager) =>
        !manager.IsUnlocked()
        && DataStatic.tutorial.HasFinishShopTutorial()
        && DataStatic.player.CanDrawnCards(manager)
        && !manager.IsWareHouseManager();

    void InitClickObj()
    {
        if (Manager is not { } manager)
            return;

        WireFrame = Node.Find("WireFrame");
        WireFrame?.Rotation = Quaternion.Identity;
        WireFrame?.SetActive(IsAwaited(manager));
        if (Node.Find("ClickObj") is { } tapTarget)
        {
            tapTarget.SetActive(true);
            tapTarget.Require<ClickObjCom>().SetAction(OnClickManager);
        }
    }

    void AddEvents()
    {
        listening.Add(Events.OnUnlockManager, OnUnlockManager);
        listening.Add(Events.OnTutorialFinish, OnUnlockManager);
        listening.Add(Events.OnWharfUnlock, OnUnlockManager);
        SupportBehavior.AddUpdateAction(PlayRandomAnim);
    }

    void RemoveEvents()
    {
        listening.Clear();
        SupportBehavior.RemoveUpdateAction(PlayRandomAnim);
    }

    /// <summary>
    /// Handles three events without their arguments, so it also runs when some other manager is
    /// unlocked and must look up its own by managerId. Repeats reveal nothing twice, as Init runs
    /// once.
    /// </summary>
    void OnUnlockManager()
    {
        if (Manager is not { } manager)
            return;

        if (manager.IsUnlocked())
            Init();
        WireFrame?.SetActive(IsAwaited(manager));
    }

    /// <summary>
    /// Turns the figure back to its first facing before it gestures. Gesture draws a new gap, so
    /// the next leg comes 5 to 10 seconds after this one ends.
    /// </summary>
    void OnMoveEnd() =>
        Node.TweenRotation(originRot, TurnSeconds)
            .Then(() =>
            {
                Gesture(AnyGesture());
                isOnMove = false;
            });

    void Gesture(string clip)
    {
        Rest();
        animCom?.SetTrigger(clip);
        emojiCom.PlayRandomEmoji();
    }

    void Rest()
    {
        m_playGap.SetMaxTime(Dice.Range(ShortestGap, LongestGap));
        m_playGap.Reset();
    }
}
