namespace Korvallo.Tutorial;

// PENDING
public static partial class TutorialMgr
{
    public static void AddNewerTutorial() { }

    public static void AddCollectTutorial() => CollectSequence.Start(OnFinishCollectTutorial);

    public static void AddShopTutorial() => ShopSequence.Start(OnFinishShopTutorial);

    public static void AddOrderTutorial() { }

    public static void AddVipAdTutorial() { }

    public static void AddOpenMarketTutorial() { }

    public static void AddMarketTutorial() { }

    public static void AddOpenMapTutorial() { }

    public static void AddMapTutorial() { }

    public static void AddOpenResantTutorial() { }

    public static void AddResantTutorial() { }

    public static void AddWharfTutorial() { }
}
