/*
 * Checks how canvases map widgets to the window, in what order they draw and take hits, and how
 * groups, masks, turns and hit filters affect that. Each test builds a small tree under Root, then
 * reads the widgets' geometry, asks HitTest about a screen point, or inspects the vertices and
 * batches from Draw. Solid widgets of different widths serve as labels: DrawnWidths turns the
 * vertices back into those widths in drawing order.
 */
namespace Korvallo.Engine.Tests;

public sealed class CanvasTests : WidgetTest
{
    [Theory]
    [InlineData(1280)]
    [InlineData(1373)]
    public void A_root_canvas_follows_the_window_and_agrees_with_its_camera(float height)
    {
        var camera = Root.Require<Canvas>().Camera = Root.AddChild("Camera").Add<Camera>();
        var corner = Widget(Root, 100, 100);
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = corner.Rect.Pivot = Vector2.One;

        Display.Fit(new(720, height));
        Host.Step();

        Assert.Equal(Vector3.Zero, Root.Position);
        AssertNear(new Rect(620, height - 100, 100, 100), corner.ScreenArea);
        // Half the window's height is 5 world units, so half its width of 720 is 5 * 360 / (height
        // / 2) = 3600 / height.
        AssertNear(new(3600 / height, 5, 0), corner.Position);
        AssertNear(Display.Size, camera.WorldToScreen(corner.Position).XY, 0.01f);
        AssertNear(Display.Size, corner.WorldToScreen(corner.Position), 0.01f);
        AssertNear(Vector3.Zero, corner.ScreenToWorld(Middle));
    }

    [Fact]
    public void A_scaler_keeps_the_reference_width_or_height()
    {
        var scaler = Root.Add(new CanvasScaler { ReferenceSize = new(1080, 640) });
        Host.Step();
        // The window is 9 to 16, so a width of 1080 gives a height of 1920, and a height of 640
        // gives a width of 360.
        AssertNear(new(1080, 1920), Root.Rect.Size, 0.01f);

        scaler.MatchHeight = 1;
        Host.Step();
        AssertNear(new(360, 640), Root.Rect.Size, 0.01f);
        AssertNear(Display.Area, Root.ScreenArea);
    }

    [Fact]
    public void A_nested_canvas_keeps_its_shape_while_its_clone_waits_for_a_parent()
    {
        var template = Widget(new Node(), 200, 100);
        Widget(template, 50, 50, new Canvas());

        var row = template.Clone();
        Layout.Rebuild(row);
        Root.Add(row);
        Host.Step();

        AssertNear(Rect.Around(Middle, new(50)), row[0].ScreenArea);
    }

    [Fact]
    public void Drawing_and_hits_share_one_order_by_canvas_and_then_by_tree()
    {
        var panel = Solid(Root, 100, 100, new Canvas { SortOrder = 4 });
        var behindAll = Solid(panel, 200, 200, new Canvas { SortOrder = -1 });
        var inPanel = Solid(panel, 300, 300, new Canvas { HasOwnOrder = false });
        var plain = Solid(Root, 400, 400);
        var between = Solid(Root, 500, 500, new Canvas { SortOrder = 3 });

        // Hits are listed front to back, while drawing runs back to front. inPanel has no order of
        // its own and stays with its parent at 4; the -1 of behindAll puts it below the root's own
        // widgets although it is the panel's child.
        Assert.Equal([inPanel, panel, between, plain, behindAll], HitTest.All(Middle));
        Assert.Equal([200, 400, 500, 100, 300], DrawnWidths());

        panel.Require<Canvas>().Enabled = false;
        Assert.Equal([between, plain], HitTest.All(Middle));
        Assert.Equal([400, 500], DrawnWidths());
    }

    [Fact]
    public void Groups_multiply_alpha_and_an_invisible_one_still_catches_taps_until_told_not_to()
    {
        var outer = new CanvasGroup { Alpha = 0.5f };
        var image = Solid(Widget(Root, 0, 0, outer), 100, 100, new Canvas(), new CanvasGroup { Alpha = 0.4f });
        Assert.Equal(new(outer, 0.5f, 0.4f), Draw().Batches[0].Fading);
        // Only the inner group's share is written into the vertex, 0.4 * 255 = 102; the outer 0.5
        // stays with the batch.
        Assert.Equal(102u, Draw().Vertices[0].Color >> 24);

        outer.Alpha = 0;
        Assert.Empty(DrawnWidths());
        Assert.Same(image, HitTest.Top(Middle));

        outer.CatchesTaps = false;
        Assert.Null(HitTest.Top(Middle));
    }

    [Fact]
    public void A_mask_clips_pictures_and_hits_and_what_it_hides_wholly_is_not_drawn()
    {
        var mask = Widget(Root, 120, 120, new RectMask { Padding = 10 });
        var large = Solid(mask, 400, 400);
        // Spans 90 to 110 from the middle, wholly beyond the mask's padded half width of 50, so it
        // yields no quad.
        Solid(mask, 20, 20).Rect.AnchoredPosition = new(100, 0);

        Assert.Equal([400], DrawnWidths());
        AssertNear(Rect.Around(Middle, new(100)), Draw().Batches[0].Clip);
        Assert.Same(large, HitTest.Top(Middle + new Vector2(45, 0)));
        Assert.Null(HitTest.Top(Middle + new Vector2(100, 0)));
    }

    [Fact]
    public void Hits_follow_inherited_turns_and_scales_and_nothing_is_left_at_scale_zero()
    {
        var parent = Widget(Root, 0, 0);
        var bar = Solid(parent, 100, 10);
        (parent.LocalEulerAngles, parent.LocalScale) = (new(0, 0, 45), new(2));

        // The doubled bar reaches 100 along the diagonal and 10 across it; this point is about 85
        // along, the next about 85 across.
        Assert.Same(bar, HitTest.Top(Middle + new Vector2(60, 60)));
        Assert.Null(HitTest.Top(Middle + new Vector2(60, -60)));
        AssertNear(new(40, 3), bar.ScreenToLocal(bar.LocalToScreen(new(40, 3))));

        // A zero scale cannot be inverted, so ScreenToLocal is expected to answer zero rather than
        // NaN or infinity.
        parent.LocalScale = new(1, 0, 1);
        Assert.Null(HitTest.Top(Middle));
        Assert.Empty(DrawnWidths());
        Assert.Equal(Vector2.Zero, bar.ScreenToLocal(new(5, 5)));
    }

    [Fact]
    public void A_hit_filter_decides_for_its_canvas_alone()
    {
        var filter = new HitFilter();
        var back = Solid(Root, 100, 100);
        var card = Solid(Widget(Root, 0, 0, new Canvas(), filter), 100, 100);
        card.LocalEulerAngles = new(0, 180, 0);
        // The half turn shows the card's back, which the filter skips by default, so the hit goes
        // through to the widget behind.
        Assert.Same(back, HitTest.Top(Middle));

        filter.SkipsBackFaces = false;
        Assert.Same(card, HitTest.Top(Middle));
        Assert.False(HitTest.Reaches(back));

        filter.Enabled = false;
        Assert.True(HitTest.Reaches(back));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_even_while_a_list_is_dragged_and_rearranged()
    {
        var view = Solid(Root, 300, 300, new RectMask(), new Canvas { SortOrder = 2 });
        var content = Widget(view, 300, 0, new ColumnLayout(), new FitToContent { Height = true });
        view.Add(new ScrollView { Content = content }).Scrolled.Add(_ => { });
        for (var i = 0; i < 40; i++)
            Solid(content, 300, 50, new Button()).Require<Image>().Sprite = new PlainSprite(30, 30, 10);
        Widget(Root, 720, 1280, new HoleMask()).Require<HoleMask>().CutCircle(default, 100);

        var list = new DrawList();
        Host.Step();
        Host.Press(Middle);
        // The first run absorbs one-time allocations, such as buffers growing to their working
        // size; only the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                content[0].SetActive(frame % 2 == 0);
                Host.MovePointer(Middle + new Vector2(0, frame * 2));
                list.Clear();
                Canvas.DrawAll(list);
            }
        }
    }

    /// <summary>
    /// Each quad has four vertices, and corners 0 and 2 are opposite, so their X difference is the
    /// width as long as nothing is turned.
    /// </summary>
    static IEnumerable<float> DrawnWidths() =>
        Draw().Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[2].Position.X - quad[0].Position.X));
}
