namespace Korvallo.Content;

// PENDING
static class VipLounge
{
    public static Node Build(Site site, TownPlan town) => new("VipRoom");
}
