namespace Korvallo.Services;

/// <summary>Who told the game of an advert's revenue, as the reports name them.</summary>
public static class RevenueFrom
{
    public const string Max = "applovin_max_ilrd";
    public const string AdmobPingback = "admob_pingback";
}

/// <summary>The advert service, as the reports name it.</summary>
public static class Mediation
{
    public const string MAX = "max";
}
