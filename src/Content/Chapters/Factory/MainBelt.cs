namespace Korvallo.Content;

// PENDING
static class MainBelt
{
    public static Node Build(Site site, LinePlan line) => new("MainBelt");
}
