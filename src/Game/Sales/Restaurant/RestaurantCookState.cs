/*
 * Drives a cook as a small state machine: CheckState picks the state from the bench's model, and
 * Execute acts on it. Without fish he raises OnBenchNeedFish and waits for OnBenchFishArrive. With
 * fish he turns away, and CutFish makes portions. With portions and a seated guest, CreatSushi
 * schedules Serve, which puts the dish on the belt and calls CheckState again. In the tutorial he
 * stands in WaitTutorial until OnTutorialRestaurantCookStart.
 */
namespace Korvallo.Sales;

/// <summary>A cook calls for fish, cuts them into portions, and makes sushi of those while any guest is seated.</summary>
public sealed class RestaurantCookState(WorkerBaseCom worker, CookingBenchModel model, BenchCom bench) : BaseState
{
    public const string CookClip = "Cook_Cooking_Animation";
    public const string Knife = "knife_Restaurant";

    const int KnifeHand = 2;

    /// <summary>The part of a dish's time for which he holds the knife.</summary>
    const float CuttingShare = 0.7f;

    /// <summary>The bubble ends this much before the dish, so that it is gone when the next begins.</summary>
    const float BubbleLead = 0.1f;
    const float TurnSeconds = 0.3f;

    readonly Subscriptions subscriptions = new();
    readonly TimeCounter m_stateCheckGap = new(0.25f, 0);
    readonly TimeCounter m_dialogCheckGap = new(20, 0);
    readonly TimeCounterBubbleInfo m_bubbleInfo = new() { target = worker.Node, offset = new(-1.4f, 2.48f, -1.86f) };

    /// <summary>Until a chef is hired, the first cook speaks up when he has no fish.</summary>
    bool canShowDialog;
    /// <summary>
    /// Stops a second bubble from opening, and tells CloseDialog whether there is one to remove.
    /// </summary>
    bool isShowDialog;

    public enum CookState
    {
        None,
        Locked,
        Ready,
        WaitFish,
        GetFish,
        Working,
        WaitTutorial,
    }

    public CookState currentState { get; private set; }

    static bool IsAnyChefHired =>
        DataStatic.player.GetManagersByType(eManagerType.RestaurantChef).Any(chef => chef.IsUnlocked());

    public override void Enter()
    {
        canShowDialog = model.Id == 1 && !IsAnyChefHired;
        CheckState();
        // Set after CheckState so that it overrides the state just chosen. From then on CheckState
        // leaves it alone.
        if (!DataStatic.tutorial.HasFinishResantTutorial())
            currentState = CookState.WaitTutorial;

        subscriptions.Add(Events.OnBenchFishArrive, OnBenchFishArrive);
        subscriptions.Add(Events.OnTutorialRestaurantCookStart, OnTutorialRestaurantCookStart);
        subscriptions.Add(Events.OnManagerLvChange, OnManagerLvChange);
    }

    public override void Execute()
    {
        switch (currentState)
        {
            // The gap is tested last, so it runs only while he waits without a bubble.
            case CookState.WaitFish when canShowDialog && !isShowDialog && m_dialogCheckGap.Lap(Time.Delta):
                Complain();
                break;
            // Without guests he stays Ready, and the test is made again on the next call.
            case CookState.Ready when RestaurantMainCom.Customer > 0:
                CloseDialog();
                CreatSushi();
                break;
            // This state listens for no unlock event, so a locked bench is asked again at
            // intervals.
            case CookState.Locked when m_stateCheckGap.Lap(Time.Delta):
                CheckState();
                break;
        }
    }

    public override void Exit()
    {
        subscriptions.Clear();
        // Both are methods and not lambdas, so the delegates named here equal the ones that
        // CreatSushi scheduled.
        SupportBehavior.RemoveCallback(PutKnifeAway);
        SupportBehavior.RemoveCallback(Serve);
    }

    void CheckState()
    {
        // Comes before the tutorial test, so the fish on show are brought up to date then as well.
        bench.CheckFish();
        if (currentState == CookState.WaitTutorial)
            return;

        // The order sets the priority: portions are used up before another fish is cut, and the
        // store is called when there is neither.
        if (model.GetBuildProgress() == BuildProgress.Lock)
            currentState = CookState.Locked;
        else if (model.CanCreatSushi())
            currentState = CookState.Ready;
        else if (model.CanGetFish())
            GetFish();
        else
        {
            currentState = CookState.WaitFish;
            EvtDispatcher.Trigger(Events.OnBenchNeedFish, model);
        }
    }

    void GetFish()
    {
        // Fish may arrive while he is turning, and CheckState would then start the turn afresh.
        if (currentState == CookState.GetFish)
            return;

        currentState = CookState.GetFish;
        // He turns half way round and back to this same heading, 0.3 s each, so the portions are
        // ready after 0.6 s.
        var ahead = worker.Node.LocalEulerAngles;
        worker.LocalRotate(
            ahead + Vector3.Up * 180,
            TurnSeconds,
            () => worker.LocalRotate(ahead, TurnSeconds, CutFish)
        );
    }

    void CutFish()
    {
        model.AddCuttingSushi();
        CheckState();
    }

    void CreatSushi()
    {
        currentState = CookState.Working;
        worker.TriggerAnim(CookClip, AutoIdle: false);
        worker.ShowItem(KnifeHand, Knife);
        bench.m_smong.Play();

        var seconds = model.GetCurrentProcessTime();
        // For a dish of 10 s the bubble lasts 9.9 s, the knife goes at 7 s and the dish is served
        // at 10 s. A dish under 0.1 s gets a bubble of 0 and not a negative time.
        m_bubbleInfo.time = Math.Max(0, seconds - BubbleLead);
        EvtDispatcher.Trigger(Events.OnMarketAddTimeBubble, m_bubbleInfo);
        SupportBehavior.AddCallbackAfter(seconds * CuttingShare, PutKnifeAway);
        SupportBehavior.AddCallbackAfter(seconds, Serve);
    }

    void PutKnifeAway() => worker.HideItem(KnifeHand, Knife);

    void Serve()
    {
        bench.AddSushiToBelt();
        bench.m_smong.Stop();
        worker.TriggerAnim(nameof(eAnimType.Idle), AutoIdle: false);
        CheckState();
    }

    /// <summary>He keeps quiet if the wharves have fish to spare and the store has some for him.</summary>
    void Complain()
    {
        // He speaks if the wharves are short, or if the store has nothing to give.
        // GetRandomSeafood serves as a test here, and its pick is thrown away.
        var areWharvesShort = DataStatic.player.IsAllWharfFishLack();
        if (!areWharvesShort && DataStatic.player.GetRestaurantModel().GetRandomSeafood(out _))
            return;

        isShowDialog = true;
        // IsMale is used below to carry whether the wharves are short.
        var dialog = worker.NewDialog();
        (dialog.IsFirst, dialog.IsMale, dialog.type) = (
            true,
            areWharvesShort,
            ManagerRoastPanel.RoastType.RestaurantStock
        );
        EvtDispatcher.Trigger(Events.OnAddDialogBubble, dialog);
    }

    void CloseDialog()
    {
        if (!isShowDialog)
            return;

        isShowDialog = false;
        EvtDispatcher.Trigger(Events.OnDestroyBubble, worker.Node.InstanceId);
    }

    void OnBenchFishArrive(object[] args)
    {
        // The event names the bench that was served, and a cook ignores fish meant for another.
        if (args is not [int id, SeafoodType seafood] || id != model.Id)
            return;

        model.AddBenchFish(seafood);
        CheckState();
    }

    void OnTutorialRestaurantCookStart()
    {
        // CheckState returns early in WaitTutorial, so the state has to be cleared first.
        currentState = CookState.None;
        CheckState();
    }

    void OnManagerLvChange()
    {
        if (!isShowDialog || !IsAnyChefHired)
            return;

        canShowDialog = false;
        CloseDialog();
    }
}
