namespace Korvallo.Tutorial;

/// <summary>Writes and starts the guide's tours, and records each as done when it ends.</summary>
public static partial class TutorialMgr
{
    /// <summary>Added to whatever the camera follows in a tour.</summary>
    public static readonly Vector3 camOffset = Vector3.Zero;

    public static void AddCollectTutorial() => CollectSequence.Start(OnFinishCollectTutorial);

    public static void AddShopTutorial() => ShopSequence.Start(OnFinishShopTutorial);

    public static void AddVipAdTutorial() => VipAdSequence.Tour(OnFinishVipAdTutorial);

    public static void AddOpenMarketTutorial() => MarketSequences.Opening(OnFinishOpenMarketTutorial);

    public static void AddMarketTutorial() => MarketSequences.Tour(OnFinishMarketTutorial);

    public static void AddOpenMapTutorial() => MapSequences.Opening(OnFinishOpenMapTutorial);

    public static void AddMapTutorial() => MapSequences.NextChapter(OnFinishMapTutorial);

    public static void AddOpenResantTutorial() => RestaurantSequences.Opening(OnFinishOpenResantTutorial);

    public static void AddResantTutorial() => RestaurantSequences.Tour(OnFinishResantTutorial);

    public static void AddWharfTutorial() => WharfSequence.Tour(OnFinishWharfTutorial);

    static TutorialModel Progress => DataStatic.tutorial;

    /// <summary>The first wharf of the first room, where every new player's catch comes in.</summary>
    static WharfCom? FirstWharf =>
        SplineInitCom.inst.IsAlive() && SplineInitCom.inst.GetRoomComs() is [{ wharf: [var first, ..] }, ..]
            ? first
            : null;

    /// <summary>The chapter's camera, if it has one: asking for the shared one would make one.</summary>
    static CameraMovementController? Rig => Scene.Find<CameraMovementController>();

    static void LookAt(Node? thing)
    {
        if (thing.IsAlive())
            Rig?.MoveTo(thing.Position);
    }

    static void Zoom(bool isIn) => Rig?.ZoomCtr(isIn, isIn ? ZoomedIn : ZoomedOut, ZoomSeconds);

    const float ZoomedIn = 0.3f;
    const float ZoomedOut = 0.2f;
    const float ZoomSeconds = 0.3f;

    static void Signal(Events signal) => EvtDispatcher.Trigger(signal);
}
