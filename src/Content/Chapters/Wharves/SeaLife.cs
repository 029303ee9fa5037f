namespace Korvallo.Content;

// PENDING
static class SeaLife
{
    public static Node Build(Site site) => new("SeaLife");
}
