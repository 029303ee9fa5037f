/*
 * Pairs the figures under the children "Carry", "Transport" and "Sell" with the player's managers,
 * then shows those whose managers are unlocked. Init first binds the figures and replays the
 * unlocks that have already happened, by calling OnUnlockManager directly; then it listens for
 * later ones through the same method. Managers of machines have no figure here, so their unlock is
 * passed on as an event.
 */
namespace Korvallo.Production;

/// <summary>Keeps the figures of the managers who serve the whole factory, and tells the machines of theirs.</summary>
public sealed class ManagersCtrlCom : Component
{
    /// <summary>
    /// The order matters: managers are lined up post by post in this order and matched with the
    /// figures under "Sell" by position.
    /// </summary>
    static readonly eManagerType[] HigherPosts =
    [
        eManagerType.Selling,
        eManagerType.Click,
        eManagerType.OrderCash,
        eManagerType.OrderStar,
        eManagerType.OrderCd,
    ];

    public List<ManagerPeopleCom> carryManager = [];
    public List<ManagerPeopleCom> transportManager = [];
    public List<ManagerPeopleCom> higherManager = [];

    public void Init()
    {
        InitManagers();
        AddEvts();
    }

    public void InitManagers()
    {
        var player = DataStatic.player;
        (carryManager, transportManager, higherManager) = (Group("Carry"), Group("Transport"), Group("Sell"));
        HideManagers(carryManager, player.GetManagersByType(eManagerType.Carry));
        HideManagers(transportManager, player.GetManagersByType(eManagerType.Trans));
        HideManagers(higherManager, [.. HigherPosts.SelectMany(player.GetManagersByType)]);

        foreach (var manager in player.GetAllManager().Where(manager => manager.IsUnlocked()))
            OnUnlockManager([manager]);
    }

    /// <summary>Binds figures to managers in order. Each stays out of sight until its manager is unlocked.</summary>
    public static void HideManagers(List<ManagerPeopleCom> figures, List<ManagerModel> managers)
    {
        // Zip stops at the shorter list: with five figures and three managers, the last two
        // figures stay unbound.
        foreach (var (figure, manager) in figures.Zip(managers))
        {
            figure.SetManagerId(manager.GetId());
            figure.SetManagerName(manager.GetName());
            if (manager.GetManagerType() == eManagerType.Carry)
                figure.SetCanMove(true);
            if (manager.GetManagerType() == eManagerType.Click)
                figure.SetCanShowAnim(false);
            figure.Init(manager);
        }
    }

    /// <summary>
    /// Expects the unlocked ManagerModel as the first argument. A figure that is already visible is
    /// passed over, so a repeated unlock changes nothing.
    /// </summary>
    public void OnUnlockManager(object[] args)
    {
        var manager = (ManagerModel)args[0];
        if (manager.GetManagerType() == eManagerType.Machiem)
            EvtDispatcher.Trigger(Events.OnShowMachineManager, manager);
        else if (FiguresFor(manager.GetManagerType()).Find(IsItsHiddenFigure) is { } figure)
        {
            figure.Node.SetActive(true);
            figure.Init(manager);
        }

        bool IsItsHiddenFigure(ManagerPeopleCom figure) =>
            figure.GetManagerId() == manager.GetId() && !figure.Node.ActiveInHierarchy;
    }

    protected override void OnDestroy() => RemoveEvts();

    void AddEvts() => EvtDispatcher.AddListener(Events.OnUnlockManager, OnUnlockManager);

    void RemoveEvts() => EvtDispatcher.RemoveListener(Events.OnUnlockManager, OnUnlockManager);

    /// <summary>
    /// A post without figures gets an empty list, so the search in OnUnlockManager finds nothing
    /// and the unlock is ignored.
    /// </summary>
    List<ManagerPeopleCom> FiguresFor(eManagerType post) =>
        post switch
        {
            eManagerType.Carry => carryManager,
            eManagerType.Trans => transportManager,
            _ => HigherPosts.Contains(post) ? higherManager : [],
        };

    List<ManagerPeopleCom> Group(string name)
    {
        if (Node.Find(name) is { } group)
            return [.. group.Children.Select(figure => figure.Require<ManagerPeopleCom>())];

        Log.Error($"Check {name} Managers!!!");
        return [];
    }
}
