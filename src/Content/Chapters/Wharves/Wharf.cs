namespace Korvallo.Content;

// PENDING
static class Wharf
{
    // The drives belong under CarneObj, and the hole is resycleHoleTrans.
    public static Node Build(Site site, LinePlan line) =>
        new Node("Wharf").Add([MainBelt.Build(site, line), .. MainBelt.Drives(site, line), MainBelt.Hole(line)]);
}
