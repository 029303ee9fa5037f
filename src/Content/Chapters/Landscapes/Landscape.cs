namespace Korvallo.Content;

/// <summary>All of a chapter that the rules never touch. It is laid out once, and every visit gets new nodes of it.</summary>
[Kept]
static class Landscape
{
    static readonly Lazy<Scenery>[] Chapters =
    [
        new(MinnowCove.LayOut),
        new(Saltmarket.LayOut),
        new(PortKorvallo.LayOut),
    ];

    public static Node Build(Site site) => Chapters[site.Index].Value.ToNode();
}
