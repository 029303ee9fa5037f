namespace Korvallo.Content;

// PENDING
static class Wharf
{
    public static Node Build(Site site, LinePlan line) => new Node("Wharf").Add(MainBelt.Build(site, line));
}
