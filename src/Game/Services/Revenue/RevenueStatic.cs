namespace Korvallo.Services;

/// <summary>The first argument of <see cref="Events.OnGameRevenue"/>.</summary>
public enum eRevenueType
{
    /// <summary>Followed by the <see cref="AdInfo"/>, the format's name, and whether the advert service reported it.</summary>
    AD,

    /// <summary>Followed by the <see cref="Purchase"/>.</summary>
    IAP,
}

/// <summary>Hands all revenue to the reporters.</summary>
public static class RevenueStatic
{
    static BaseRevenueReporter[] reporters = [];

    public static void Init()
    {
        Listen();
        reporters =
        [
            new TotalAdsRevenue001Reporter(),
            new QeAdImpressionReporter(),
            new AdImpressionReporter(),
            new QeRevenueReporter(),
            new InAppPurchaseCloneReporter(),
            new TaichiRevenueReporter(),
        ];
    }

    /// <summary>Again at each chapter start: leaving a chapter clears the bus, and the adverts go on earning.</summary>
    public static void Listen()
    {
        EvtDispatcher.RemoveListener(Events.OnGameRevenue, OnGameRevenue);
        EvtDispatcher.AddListener(Events.OnGameRevenue, OnGameRevenue);
    }

    public static void OnDispose() => EvtDispatcher.RemoveListener(Events.OnGameRevenue, OnGameRevenue);

    static void OnGameRevenue(object[] args)
    {
        foreach (var reporter in reporters)
            Guarded.Run(() => reporter.OnReceiveRevenue(args));
    }
}
