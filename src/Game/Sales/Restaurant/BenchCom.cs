/*
 * Runs one cooking bench, from its unlock sign to the dishes that it puts on the belt. Initial
 * binds the model, starts the cook and subscribes; from then on UpdateView redraws the bench on an
 * unlock. RestaurantCookState calls back into CheckFish to show the stock and into AddSushiToBelt
 * to serve. OnDestroy exits the cook's state, whose scheduled steps would otherwise reach a bench
 * that is gone.
 */
namespace Korvallo.Sales;

/// <summary>A cooking bench: its sign until it is bought, and then its cook, its fish and the sushi that it sends to the belt.</summary>
public sealed class BenchCom : Component, IOnClick
{
    public const string PlainCook = "Cooker";

    /// <summary>The places of the benches below this id are marked out from the start.</summary>
    const int FirstUnframed = 3;
    const float FocusSeconds = 0.3f;

    /// <summary>From a bench to the belt.</summary>
    public static readonly Vector3 BeltOffset = Vector3.Right * 2;

    static readonly Vector3 SushiOffset = new(1.67f, 0.609f, 0);
    static readonly Vector3 CameraOffset = new(5, 0, 5);

    readonly Subscriptions subscriptions = new();
    CookingBenchModel m_model;
    Node m_benchTrans;
    SushiBeltCom m_sushiBelt;
    /// <summary>
    /// The last dish made here, null until there is one.
    /// </summary>
    Node? sushiTrans;

    /// <summary>Where its sushi join the belt, as a share of the belt's length.</summary>
    float point;
    bool m_inited;

    /// <summary>0 until it is bound.</summary>
    public int Id => m_inited ? m_model.Id : 0;

    /// <summary>It rises while a dish is made.</summary>
    public Emitter m_smong => field ??= Node.Require<Emitter>("DustDirtyPoof");

    WorkerBaseCom m_cook => field ??= Node.GetInChildren<WorkerBaseCom>(includeInactive: true)!;
    UnlockSignCom m_unlockSignCom => field ??= Node.GetInChildren<UnlockSignCom>(includeInactive: true)!;
    BuildProgress Progress => m_model.GetBuildProgress();

    public Node? GetSushiTrans() => sushiTrans;

    /// <summary>Where porters bring its fish.</summary>
    public Vector3 GetFoodSendPos() => Node["Target"].Position;

    public ManagerPeopleCom GetManagerPeople() => m_cook.Node.Require<ManagerPeopleCom>();

    public void Initial(CookingBenchModel model, Node body, SushiBeltCom belt)
    {
        (m_model, m_benchTrans, m_sushiBelt) = (model, body, belt);
        // A later call swaps the three references and stops here, so the listeners are not added
        // twice.
        if (m_inited)
            return;

        // Set before UpdateView runs, because that reads Id, which is 0 while this is false.
        m_inited = true;
        body.SetParent(Node);
        m_cook.Init(0);
        m_cook.ChangeRestaurantCookState(model, this);
        m_unlockSignCom.SetClickAction(OnClick);
        point = belt.m_spline.ProgressNearestLocal(Node.Position + BeltOffset);

        UpdateView();
        subscriptions.Add(Events.OnRestaurantBenchUnlock, UpdateView);
        subscriptions.Add(Events.OnUpdateUI, UpdateUnlockSign);
        subscriptions.Add(Events.OnUnlockManager, OnUnlockManager);
    }

    public void OnClick()
    {
        if (Progress == BuildProgress.Lock)
            MarketRoomBuildPanel.OpenPanel(m_model);
        else if (Progress == BuildProgress.Unlock)
        {
            // The call takes it by ref, which a property does not allow, hence the local copy.
            var id = Id;
            var target = SplineInitCom.GetRestaurantBenchPos(ref id, isAdd: true);
            CameraMovementController.inst.FocusOnWorldPointAnimated(target, FocusSeconds);
            MachinePanel.AddMachine(m_model);
        }
    }

    /// <summary>Shows the fish that it has left, and the one on its board.</summary>
    public void CheckFish()
    {
        var (seafood, board) = (m_model.GetCurrentType(), Node["CuttingBoardFish"]);
        Node.Require<RowFishCom>("RowFish").ChangeRowFish(seafood, m_model.GetBenchFood());
        board.SetActive(m_model.GetCuttingBoardFood() > 0);
        // Matched by the start of the name: for Salmon, a child called "Salmon_2" would show and
        // one of another kind would be hidden.
        foreach (var fish in board.Children)
            fish.SetActive(fish.Name.StartsWith(seafood.ToString(), StringComparison.Ordinal));
    }

    public void AddSushiToBelt()
    {
        if (DataStatic.isSceneChange)
            return;

        m_model.CreateSushi();
        sushiTrans = RestaurantManagerCom.GetSushi(m_model.GetCurrentType(), m_model.GetCurrentSushiLv());
        (sushiTrans.LocalScale, sushiTrans.Position) = (Vector3.Zero, Node.Position + SushiOffset);

        var sushi = sushiTrans.Require<SushiCom>();
        // The price is read as the dish is made. ChairCom later pays out this figure and does not
        // ask the bench again.
        sushi.reward = m_model.GetCurrentIncome();
        sushi.WaitToSushiBelt(m_sushiBelt, point);
        if (!DataStatic.tutorial.HasFinishResantTutorial())
            EvtDispatcher.Trigger(Events.OnTutorialRestaurantAddSushi);
    }

    protected override void OnDestroy()
    {
        subscriptions.Clear();
        if (m_inited)
            m_cook.GetCurrentState()?.Exit();
    }

    void UpdateView()
    {
        var isOpen = Progress == BuildProgress.Unlock;
        // The bench takes taps itself once it is open. Until then the sign does, and passes them
        // to the same OnClick.
        Node.Require<Collider>().Enabled = isOpen;
        m_unlockSignCom.Node.SetActive(Progress == BuildProgress.Lock);
        m_benchTrans.SetActive(isOpen);
        // Benches 1 and 2 show their frame even while closed; from 3 on it appears when the bench
        // opens.
        Node["Frame_1"].SetActive(isOpen || Id < FirstUnframed);

        // A chef who is assigned but still locked counts as none, and the plain cook stands in.
        var skin = m_model.GetManager() is { } chef && chef.IsUnlocked() ? chef.GetName() : PlainCook;
        m_cook.Node.SetActive(isOpen);
        m_cook.ChangeCurrentCharacter(skin);
        GetManagerPeople().SetManagerName(skin);

        if (isOpen)
            SplineInitCom.AddRestaurantBenchVector(Id, Node.Position + CameraOffset);
        // Comes after the sign has been shown or hidden above, since it skips a sign that is not
        // active.
        UpdateUnlockSign();
    }

    void UpdateUnlockSign()
    {
        if (m_unlockSignCom.Node.ActiveInHierarchy)
            m_unlockSignCom.CanUnlock = m_model.GetUnlockCost() <= DataStatic.player.GetConstructionPoints();
    }

    void OnUnlockManager(object[] args)
    {
        // Redraws for this bench's own chef alone. A bench without one compares the id with null
        // and does nothing.
        if (args is [ManagerModel manager, ..] && manager.GetId() == m_model.GetManager()?.GetId())
            UpdateView();
    }
}
