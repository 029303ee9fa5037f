namespace Korvallo.Tutorial;

// PENDING
public static partial class TutorialMgr
{
    /// <summary>Added to whatever the camera follows in a tour.</summary>
    public static readonly Vector3 camOffset = Vector3.Zero;

    public static void AddNewerTutorial() { }

    public static void AddCollectTutorial() { }

    public static void AddShopTutorial() { }

    public static void AddOrderTutorial() { }

    public static void AddVipAdTutorial() => VipAdSequence.Tour(OnFinishVipAdTutorial);

    public static void AddOpenMarketTutorial() => MarketSequences.Opening(OnFinishOpenMarketTutorial);

    public static void AddMarketTutorial() => MarketSequences.Tour(OnFinishMarketTutorial);

    public static void AddOpenMapTutorial() => MapSequences.Opening(OnFinishOpenMapTutorial);

    public static void AddMapTutorial() => MapSequences.NextChapter(OnFinishMapTutorial);

    public static void AddOpenResantTutorial() => RestaurantSequences.Opening(OnFinishOpenResantTutorial);

    public static void AddResantTutorial() => RestaurantSequences.Tour(OnFinishResantTutorial);

    public static void AddWharfTutorial() => WharfSequence.Tour(OnFinishWharfTutorial);
}
