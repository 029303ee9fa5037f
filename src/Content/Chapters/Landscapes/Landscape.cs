namespace Korvallo.Content;

// PENDING
static class Landscape
{
    public static Node Build(Site site) => new("Landscape");
}
