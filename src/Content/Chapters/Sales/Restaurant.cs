namespace Korvallo.Content;

// PENDING
static class Restaurant
{
    public static Node Build(Site site, TownPlan town) =>
        new Node("RestaurantManager") { LocalPosition = town.CarriageLane.At(new(0, 0.5f)).AddY(Terrain.Level) }.With(
            new RestaurantManagerCom()
        );
}
