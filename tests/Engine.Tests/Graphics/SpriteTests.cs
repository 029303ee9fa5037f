/*
 * Covers the way of a picture to the screen. SvgSprite reads its size at once and paints on
 * demand, Sheets packs pictures into shared square pages and throws old pages away, and
 * WorldGraphic puts sprites into a draw list. Texture coordinates are checked by looking up the
 * pixel they lead to. Sheets relies on Tidy being called with each new frame number before
 * pictures are added.
 */
namespace Korvallo.Engine.Tests;

public class SpriteTests : EngineTest
{
    static readonly uint Red = Color.Hex(0xFF0000).Packed;

    [Fact]
    public void A_sprite_has_its_size_and_border_before_its_body_is_read()
    {
        // The body is not valid XML, so this passes only if the constructor stops after the
        // opening tag.
        var sprite = new SvgSprite("Sheet", """<svg viewBox="0 0 96 48.5" data-border="1 2 3 4"><never closed""");

        Assert.Equal((new Vector2(96, 48.5f), new Edges(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        Assert.Contains("Bare", Assert.Throws<FormatException>(() => new SvgSprite("Bare", "<svg/>")).Message);
        Assert.Same(sprite, new Atlas("Theme", [sprite])["Sheet"]);
        Assert.Null(new Atlas("Theme", [sprite])["Card"]);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(40)]
    public void A_sprite_is_painted_upright_and_once_at_the_density_asked_for(float density)
    {
        var sprite = RedOnTop();
        var (texture, uv) = sprite.Rasterise(density);

        // The texture may be larger than the picture, so only the part inside uv is measured. Its
        // height can be negative, as rows and sprite coordinates may run in opposite directions.
        AssertNear(sprite.Size * density, Vector2.Abs(uv.Size) * new Vector2(texture.Width, texture.Height));
        // Here y runs upwards: 0.6 is in the red upper half and 0.4 in the empty lower one.
        Assert.Equal(Red, PixelAt(texture, uv.At(new(0.99f, 0.6f))));
        Assert.Equal(0u, PixelAt(texture, uv.At(new(0.5f, 0.4f))));
        Assert.Equal(new(texture, uv), sprite.Rasterise(density));
    }

    [Fact]
    public void Packed_pictures_never_bleed_into_each_other()
    {
        var sheets = new Sheets(side: 128);
        // The sizes vary from 1 to 30, and each picture is filled with its own number, starting at
        // 1 because 0 is empty.
        var packed = Enumerable
            .Range(1, 200)
            .Select(i => sheets.Add(Plain(1 + i * 7 % 30, 1 + i * 11 % 30, i)))
            .ToList();

        foreach (var (index, (texture, uv)) in packed.Index())
        {
            // This reaches half a pixel outside the rectangle. The picture's own value must still
            // be there, so that smoothing at its edge picks up no neighbour. Pages are square, so
            // the width serves both axes.
            var halfPixel = new Vector2(0.5f, -0.5f) / texture.Width;
            Assert.Equal((uint)index + 1, PixelAt(texture, uv.Min - halfPixel));
            Assert.Equal((uint)index + 1, PixelAt(texture, uv.Max + halfPixel));
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(100)]
    public void Sheets_stay_bounded_while_new_pictures_keep_coming(int size)
    {
        // Many pictures of 20 share a page, but one of 100 fills a page by itself.
        var sheets = new Sheets(side: 128);
        var first = sheets.Add(Plain(size, size, 1));
        for (var frame = 1; frame < 500; frame++)
        {
            sheets.Tidy(frame);
            sheets.Add(Plain(size, size, 1));
            Assert.InRange(sheets.HeldPixels, 0, 3 * 128 * 128);
        }
        // A texture from Add is not the caller's to keep: it dies with its page.
        Assert.True(first.Texture.IsDiscarded);
    }

    [Fact]
    public void A_screen_that_needs_several_pages_is_not_painted_over_and_over()
    {
        var sheets = new Sheets(side: 128);
        // Plays a screen that paints itself only after Cleared has told it that its pictures are
        // gone.
        var (isPainted, paintings) = (false, 0);
        sheets.Cleared += () => isPainted = false;
        sheets.Tidy(1);
        for (var frame = 2; frame < 20; frame++)
        {
            sheets.Tidy(frame);
            if (isPainted)
                continue;

            (isPainted, paintings) = (true, paintings + 1);
            // These are 90,000 pixels, and a page has 16,384, so at least six pages are needed at
            // once. Clearing merely because there are many would force a new painting each frame.
            for (var i = 0; i < 100; i++)
                sheets.Add(Plain(30, 30, 1));
        }
        Assert.InRange(paintings, 1, 2);
    }

    [Fact]
    public void Graphics_in_the_world_face_the_camera_and_are_drawn_by_order_and_then_from_afar()
    {
        var camera = Spawn(new Camera()).Require<Camera>();
        // The camera now looks along +x, so x is the distance.
        camera.Node.EulerAngles = new(0, 90, 0);
        Show(new(9, 0, 0), order: 1);
        Show(new(2, 0, 0));
        Show(new(5, 0, 0));
        Show(new(3, 50, 0));
        Show(new(4, 0, 0)).ActiveSelf = false;

        var list = new DrawList();
        WorldGraphic.DrawAll(list, camera, amongMeshes: false);

        // A quad has four corners, all at the same x since it faces the camera. The one at height
        // 50 is out of view and the one at 4 is inactive. Order 1 puts the nine last, though it is
        // farthest.
        Assert.Equal([5, 2, 9], list.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.X)));
        // The lower left corner, as +z is to the left here. The quad is 0.8 by 0.4, in the flag's
        // proportions.
        AssertNear(new Vector3(5, -0.2f, 0.4f), list.Vertices[0].Position);

        static Node Show(Vector3 position, int order = 0)
        {
            var node = Spawn(new SpriteView { Sprite = RedOnTop() }, new WorldGraphic { SortOrder = order });
            node.Position = position;
            return node;
        }
    }

    /// <summary>
    /// The view box starts at -5, -5, so a painter that ignores its origin would shift the red
    /// half.
    /// </summary>
    static SvgSprite RedOnTop() =>
        new(
            "Flag",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 40 20"><path d="M-5-5h40v10h-40z" fill="red"/></svg>"""
        );

    static Texture Plain(int width, int height, int value)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, (uint)value);
        return texture;
    }

    static uint PixelAt(Texture texture, Vector2 uv) =>
        texture.Row((int)(uv.Y * texture.Height))[(int)(uv.X * texture.Width)];
}
