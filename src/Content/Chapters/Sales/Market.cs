namespace Korvallo.Content;

// PENDING
static class Market
{
    public static Node Build(Site site, TownPlan town) => new("MarketManager");
}
