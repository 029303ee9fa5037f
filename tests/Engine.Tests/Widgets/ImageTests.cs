/*
 * Checks the quads that images and hole masks produce: their size, texture area and coverage.
 * Tests place one widget, call Draw and regroup its vertices in fours. Quads reduces them to
 * bounding boxes, while IsCovered and CoveredArea work on the true outlines, which may be slanted.
 */
namespace Korvallo.Engine.Tests;

public sealed class ImageTests : WidgetTest
{
    [Fact]
    public void A_sprite_is_rasterised_as_sharp_as_it_is_shown()
    {
        Display.Fit(new(1440, 2560));
        var sprite = new PlainSprite(64, 32);
        Widget(Root, 128, 500, new Image { Sprite = sprite, KeepsAspect = true }).LocalScale = new(0.75f);

        AssertNear(Rect.Around(Middle, new(96, 48)), Quads().Single().Area);
        // The window has two pixels to each canvas unit, so 96 units show the 64 wide sprite on
        // 192 pixels: 3 for each of its own.
        Assert.Equal(3, sprite.Density, 0.001f);
    }

    [Fact]
    public void Slices_keep_their_border_and_shrink_it_evenly_where_it_does_not_fit()
    {
        var sprite = new PlainSprite(100, 100, new(Left: 10, Top: 20, Right: 30, Bottom: 40));
        var node = Widget(Root, 400, 200, new Image { Sprite = sprite });

        var quads = Quads();
        Assert.Equal(9, quads.Count);
        AssertNear(new Rect(170, 580, 360, 140), quads[4].Area);
        AssertNear(new Rect(0.1f, 0.4f, 0.6f, 0.4f), quads[4].Uv);
        Assert.Equal(1, sprite.Density, 0.001f);

        node.Rect.Size = new(400, 30);
        // Top and bottom need 20 + 40 = 60 but have 30, so the borders are halved on both axes and
        // the 10 by 40 corner becomes 5 by 20.
        AssertNear(new(5, 20), Quads()[0].Area.Size, 0.01f);
    }

    [Theory]
    [InlineData(Fill.Rightward, -40, 0)]
    [InlineData(Fill.Leftward, 40, 0)]
    [InlineData(Fill.Upward, 0, -40)]
    [InlineData(Fill.Downward, 0, 40)]
    [InlineData(Fill.Clockwise, 30, 40)]
    [InlineData(Fill.Anticlockwise, -30, 40)]
    public void A_quarter_fill_covers_a_quarter_from_its_own_side(Fill fill, float x, float y)
    {
        Widget(Root, 100, 100, new Image { Fill = fill, FillAmount = 0.25f });

        Assert.Equal(2500, CoveredArea(), 1f);
        Assert.Contains(Quads(), quad => quad.Area.Contains(Middle + new Vector2(x, y)));
    }

    [Fact]
    public void A_fill_crops_the_picture_instead_of_squeezing_it()
    {
        var image = new Image
        {
            Sprite = new PlainSprite(10, 10),
            Fill = Fill.Leftward,
            FillAmount = 0.25f,
        };
        Widget(Root, 100, 100, image);

        AssertNear(new Rect(0.75f, 0, 0.25f, 1), Quads().Single().Uv);
    }

    [Fact]
    public void A_hole_mask_covers_everything_but_its_hole()
    {
        var mask = Widget(Root, 720, 1280).Add<HoleMask>();
        Assert.True(IsCovered(Vector2.Zero));

        mask.CutCircle(new(100, 0), 200);
        Assert.False(IsCovered(new(290, 0)));
        // 160 off on both axes is about 226 from the centre: outside the radius of 200 but inside
        // its bounding square.
        Assert.True(IsCovered(new(260, 160)));
        Assert.True(IsCovered(new(-359, -639)));

        mask.CutRectangle(new(0, 0, 100, 50));
        Assert.False(IsCovered(new(98, 48)));
        // This point lay inside the earlier circle, so it also shows that the new hole replaces
        // the old one.
        Assert.True(IsCovered(new(50, 55)));
        Assert.True(IsCovered(new(359, 639)));
    }

    static IEnumerable<Vector2[]> Outlines() =>
        Draw().Vertices.ToArray().Select(vertex => vertex.Position.XY - Middle).Chunk(4);

    /// <summary>
    /// Gives the cross product of each edge as seen from the point. The sum is twice the quad's
    /// signed area wherever the point is; inside a convex quad all of them share one sign.
    /// </summary>
    static IEnumerable<float> Turns(Vector2[] quad, Vector2 about) =>
        quad.Select((corner, i) => Vector2.Cross(corner - about, quad[(i + 1) % 4] - about));

    static float CoveredArea() => Outlines().Sum(quad => MathF.Abs(Turns(quad, default).Sum()) / 2);

    /// <summary>
    /// Asking for a sum above 1 rules out collapsed quads, whose turns are all about zero and could
    /// pass the second test.
    /// </summary>
    static bool IsCovered(Vector2 point) =>
        Outlines().Any(quad => Turns(quad, point).Sum() > 1 && Turns(quad, point).All(turn => turn >= 0));

    static List<(Rect Area, Rect Uv)> Quads() =>
        [
            .. Draw()
                .Vertices.ToArray()
                .Chunk(4)
                .Select(quad => (Around(quad.Select(v => v.Position.XY)), Around(quad.Select(v => v.Uv)))),
        ];

    static Rect Around(IEnumerable<Vector2> points) =>
        new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
