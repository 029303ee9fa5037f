/*
 * Draws a list of quads into a picture one pixel wide and two high, and compares both pixels
 * exactly. AssertDraws clears the target to black and draws the whole list again. The list
 * outlives a draw, so a later check in a test sees the earlier quads with the new ones on top.
 */
namespace Korvallo.Desktop.Tests;

public sealed class FlatRendererTests : DrawingTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Rect UpperHalf = new(Display.Area.At(new(0, 0.5f)), Display.Size);

    readonly DrawList list = new();
    readonly FlatRenderer flat;

    // Not an initialiser, which would run before there is a context.
    public FlatRendererTests() => flat = new(new());

    [Fact]
    public void Quads_blend_turn_grey_and_keep_within_their_clip()
    {
        list.Fill(Display.Area, Blue);
        list.Clip = UpperHalf;
        // A fifth of red over blue gives 0.2 red and 0.8 blue.
        list.Fill(Display.Area, Red with { A = 0.2f });
        AssertDraws(top: new(0.2f, 0, 0.8f), bottom: Blue);

        list.Grey = true;
        list.Fill(Display.Area, Red);
        // Pure red turns into its weight in the grey, 0.299, in the three channels alike.
        AssertDraws(top: new(0.299f, 0.299f, 0.299f), bottom: Blue);
    }

    [Fact]
    public void What_fades_as_one_does_not_show_through_itself()
    {
        list.Fill(Display.Area, Blue);
        // White and red share one fading, so red hides white before the pair is laid over blue at
        // 0.2, giving (0.2, 0, 0.8). Black at 0.4 then leaves 0.6 of that on top: (0.12, 0, 0.48).
        list.Fading = Fading.None.And(new CanvasGroup(), 0.2f);
        list.Fill(Display.Area, Color.White);
        list.Fill(Display.Area, Red);
        list.Fading = Fading.None.And(new CanvasGroup(), 0.4f);
        list.Fill(UpperHalf, Color.Black);

        AssertDraws(top: new(0.12f, 0, 0.48f), bottom: new(0.2f, 0, 0.8f));
    }

    [Fact]
    public void A_list_longer_than_the_buffer_is_drawn_whole()
    {
        list.Fill(Display.Area, Blue);
        // Empty quads, which only make the list longer between the two that show.
        for (var i = 0; i < 40_000; i++)
            list.Fill(default, Color.White);
        list.Fill(UpperHalf, Red);

        AssertDraws(top: Red, bottom: Blue);
    }

    [Fact]
    public void A_texture_follows_its_changes_is_freed_when_idle_and_comes_back_whole()
    {
        var texture = new Texture(1, 2);
        Array.Fill(texture.Pixels, Red.Packed);
        list.Draw(new(texture, new(Vector2.UnitY, Vector2.UnitX)), Display.Area, Color.White);
        AssertDraws(top: Red, bottom: Red);

        texture.Pixels[1] = Blue.Packed;
        texture.MarkChanged(firstRow: 1, rows: 1);
        AssertDraws(top: Red, bottom: Blue);

        for (var frame = 0; frame < 1000; frame++)
            flat.Textures.EndFrame();
        Assert.Equal(0, flat.Textures.Count);
        // Both rows must be back, not just the one last marked as changed.
        AssertDraws(top: Red, bottom: Blue);
    }

    void AssertDraws(Color top, Color bottom)
    {
        using var picture = new OffscreenTarget(1, 2);
        var target = new RenderTarget(picture.Framebuffer, new(0, 0, 1, 2));
        target.Bind();
        target.Clear(Color.Black);
        flat.DrawOnScreen(list, target);

        Assert.Equal([top.Packed, bottom.Packed], picture.Read());
    }
}
