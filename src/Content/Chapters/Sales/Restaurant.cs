namespace Korvallo.Content;

// PENDING
static class Restaurant
{
    public static Node Build(Site site, TownPlan town) => new("RestaurantManager");
}
