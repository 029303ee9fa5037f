namespace Korvallo.Content;

/// <summary>The strip of islands on the map, and all that swims and sails between them.</summary>
static class SeaChart
{
    const int Places = 5;
    const float Zoom = 1.45f;

    // The pager has a page for each of the strip's nine children, and the map makes its five places of pages 0-1, 2-3,
    // 4-5, 6 and 7-8. With these numbers each place rests among its own pages, so a short drag leads to its neighbour.
    const int Pages = 9;
    const float PageWidth = 172;
    const float FirstPlaceInPages = 0.8f;

    /// <summary>Taller than any window shows of it.</summary>
    const float Height = 1200;

    /// <summary>The x is in places from the first, and the y in the strip's units.</summary>
    static (string Sprite, float X, float Y, float Width)[] Sights =>
        [
            ("compass", -0.56f, -128, 100),
            ("whale", 0.52f, 128, 84),
            ("shoal", -0.56f, 110, 56),
            ("sloop", 0.52f, -128, 46),
            ("islet", 1.52f, 126, 78),
            ("shoal", 1.5f, -112, 56),
            ("sloop", 2.5f, 120, 42),
            ("whale", 2.55f, -128, 64),
            ("islet", 3.5f, -122, 66),
            ("shoal", 3.5f, 124, 56),
            ("compass", 4.56f, 112, 90),
        ];

    public static Node Islands(string path)
    {
        var strip = Row(
                "ViewPort",
                Box("Sea", [.. Ripples(), .. Routes(), .. Sights.Select(Sight)])
                    .At(Anchor.Left, -MapPanel.MapOriginPos),
                Box("SpaceStart").Width(-MapPanel.MapOriginPos - MapPanel.Pitch / 2),
                Icon("Icon", null, MapPanel.Pitch).Hidden(),
                Box("SpaceEnd").Width(MapPanel.Pitch)
            )
            .Gap(0)
            .Gathered(Anchor.Left)
            .Size(Pages * PageWidth, MapPanel.Pitch)
            .At(Anchor.Center, MapPanel.MapOriginPos)
            .Change<WidgetRect>(rect => rect.Pivot = Anchor.Left.Fraction);
        var range = Box("Range")
            .Size(PageWidth)
            .At(Anchor.Center, MapPanel.MapOriginPos + (FirstPlaceInPages + 0.5f) * PageWidth);
        var grip = Box("Grip").With(new Image { Color = Color.Clear, CatchesTaps = true }).Size(Display.Width, Height);

        return Pager(path, strip, sensitivity: 0.4f)
            .Holding(grip.At(Anchor.Center), range)
            .Change<ScrollView>(view => view.Viewport = range)
            .Size(PageWidth, MapPanel.Pitch)
            .Scaled(Zoom);
    }

    static IEnumerable<Node> Routes() =>
        Enumerable.Range(0, Places - 1).Select(leg => Put("route", leg + 0.5f, -128, MapPanel.Pitch));

    static IEnumerable<Node> Ripples() =>
        from row in Enumerable.Range(-4, 10)
        where row is < -1 or > 1
        from column in Enumerable.Range(-2, 2 * Places + 3)
        where (row + column) % 2 == 0
        select Put("ripples", column / 2f + row % 3 * 0.09f, row * 84 + column % 3 * 12, 44);

    static Node Sight((string Sprite, float X, float Y, float Width) sight)
    {
        var picture = Put(sight.Sprite, sight.X, sight.Y, sight.Width);
        return sight.Sprite is "whale" or "sloop" ? picture.With(Bobbing()) : picture;
    }

    public static TweenPlayer Bobbing() =>
        new()
        {
            Make = floater =>
                floater.Rect.TweenAnchoredPosition(new(0, 5), 1.3f).Relative().Ease(Ease.InOutSine).Yoyo().InRealTime(),
        };

    static Node Put(string sprite, float place, float y, float width) =>
        Icon(sprite, Art($"Map/{sprite}"), width).At(Anchor.Center, place * MapPanel.Pitch, y);
}
