/*
 * Takes the camera to newly gained wharves and managers, one stop after another, with taps blocked
 * meanwhile. The unlock events carry either an id, which is queued, or StartTour, which starts the
 * routine; OnForceMoveMainNode sends StartTour for wharves when the panel comes back. The wharf
 * tour hands over to the manager tour if managers are waiting, and whichever comes last zooms out
 * and lifts the mask.
 */
using static Korvallo.State.eManagerType;

namespace Korvallo.UI;

// Wharves and managers that were gained behind another screen are shown off once the player is back.
public sealed partial class MainPanel
{
    /// <summary>In place of an id.</summary>
    const int StartTour = -1;

    const float StopSeconds = 1;
    const float TourZoom = 0.2f;
    const float ZoomSeconds = 0.3f;

    readonly List<int> WharfId = [];
    readonly List<int> UnlockManagerId = [];
    Routine? tour;

    static void Zoom(bool close) => CameraMovementController.inst.ZoomCtr(close, TourZoom, ZoomSeconds);

    static ManagerPeopleCom? FigureOf(ManagerModel manager)
    {
        var (factory, crew) = (SplineInitCom.inst, S1.inst.managersCtrl);
        var (type, name) = (manager.GetManagerType(), manager.GetName());
        // A Machiem or Ship manager whose machine or wharf is not found fails its condition and
        // falls to null, and the tour passes it over.
        return type switch
        {
            Machiem when Player.GetMachineByManager(manager) is { } machine => factory.GetMachinePeopleComById(
                machine.GetId()
            ),
            Ship when Player.GetWharfByManager(manager) is { } wharf => factory.GetShipManagerPeopleComById(
                wharf.GetWharfId()
            ),
            Carry => Among(crew.carryManager),
            Trans => Among(crew.transportManager),
            Selling or Click or OrderCash or OrderStar or OrderCd => Among(crew.higherManager),
            MarketCarry or MarketSelling => Scene.Find<MarketMainCom>()?.GetManagerPeopleCom(type, name),
            RestaurantChef => factory.GetRestaurantManagerCom()?.GetRestaurantMainCom().GetManagerPeopleCom(type, name),
            _ => null,
        };

        ManagerPeopleCom? Among(IEnumerable<ManagerPeopleCom> figures) =>
            figures.FirstOrDefault(figure => figure.Name == name);
    }

    void UnlockWharf(object[] args) => QueueOrStart((int)args[0], WharfId, UnlockWharfAnim);

    void UnlockManager(object[] args) => QueueOrStart((int)args[0], UnlockManagerId, UnlockManagerAnim);

    void QueueOrStart(int id, List<int> queue, Func<IEnumerable<Wait>> stops)
    {
        // A repeated id matches neither branch and is dropped. Both tours share the tour field, so
        // a start during either one is ignored and they cannot overlap.
        if (id != StartTour && !queue.Contains(id))
            queue.Add(id);
        else if (id == StartTour && tour is not { IsRunning: true })
            tour = m_panel.StartRoutine(stops());
    }

    IEnumerable<Wait> UnlockWharfAnim()
    {
        // Noted now because the loop empties the list, and the end must know whether there was a
        // tour to close.
        var hasWharves = WharfId.Count > 0;
        // An id leaves the queue only after its stop, so the same id arriving meanwhile is still
        // seen as a duplicate, and a new one is visited in this run.
        for (; WharfId is [var id, ..]; WharfId.RemoveAt(0))
        {
            if (Player.GetWharfById(id) is not null && SplineInitCom.inst.GetWharfComById(id) is { } wharf)
                yield return StopAt(wharf.GetUnlockModel());
        }

        if (UnlockManagerId.Count > 0)
            yield return Wait.For(UnlockManagerAnim());
        else if (hasWharves)
        {
            Zoom(close: false);
            OnChangeMainPanelMask(false);
        }
    }

    IEnumerable<Wait> UnlockManagerAnim()
    {
        if (UnlockManagerId.Count > 0)
        {
            for (; UnlockManagerId is [var id, ..]; UnlockManagerId.RemoveAt(0))
            {
                // The loop still removes the id on continue, so a manager without a running figure
                // is skipped and cannot hold up the queue.
                if (Player.GetManagerById(id) is not { } manager || FigureOf(manager) is not { IsRunning: true } figure)
                    continue;

                figure.emojiCom.PlayRandomEmoji();
                yield return StopAt(figure.Node);
            }

            if (IsOnTop && !DataStatic.playerRecord.GetIsScore() && Tutorial.HasFinishShopTutorial())
                Mgr.uiMgr.Add<RateUsPanel>();
            Zoom(close: false);
            // Keeps the mask up until the camera has zoomed out.
            yield return Wait.Seconds(ZoomSeconds);
        }
        OnChangeMainPanelMask(false);
    }

    /// <summary>
    /// Raises the mask but does not lower it; the calling routine has to do that at its end.
    /// </summary>
    Wait StopAt(Node sight)
    {
        OnChangeMainPanelMask(true);
        CameraMovementController.inst.MoveTo(sight.Position);
        Zoom(close: true);
        return Wait.RealSeconds(StopSeconds);
    }
}
