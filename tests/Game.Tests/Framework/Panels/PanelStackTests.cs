/*
 * Checks which panel lies on top, which sort order each one gets and where the single mask behind
 * them goes. Ordinary panels are numbered 2, 4, 6 and so on, which leaves the odd number below
 * each of them free for the mask. Tests read the order from a panel's Canvas or from
 * GetCurrentSortLayer, and use HitTest to see what a click at a place would reach.
 */
namespace Korvallo.Game.Tests;

public class PanelStackTests() : PanelTest(Play.ToState)
{
    /// <summary>
    /// Looked up anew on each access, because the node comes and goes with the panels that ask for
    /// it; null means that there is no mask.
    /// </summary>
    static Node? Mask => Mgr.uiMgr.GetUIRoot().Find("Mask");
    static float Darkness => Mask!.Require<Image>("BG").Color.A;

    [Fact]
    public void Panels_stack_as_they_are_opened_and_the_count_falls_only_when_all_are_cleared()
    {
        // Pinned is opened first but takes no number from the count, so Plain still gets 2. It is
        // on top because of its 9000, not because of its age.
        var (pinned, first, second) = (Panels.Add<Pinned>(), Panels.Add<Plain>(), Panels.Add<Still>());
        Game.Step();
        Assert.Equal(
            [9000, 2, 4],
            new[] { pinned, first, second }.Select(panel => panel.m_go.Require<Canvas>().SortOrder)
        );
        Assert.Same(pinned, Panels.GetTopLayer());
        Assert.True(HitTest.Reaches(pinned.Claim.Node));

        // An inactive panel is passed over in the search for the top one, though it has not been
        // closed.
        pinned.m_go.SetActive(false);
        Assert.Same(second, Panels.GetTopLayer());
        Assert.True(HitTest.Reaches(second.Claim.Node));

        // Closing Plain does not give its 2 back: Still holds 4, so the next panel gets 6.
        // ClearAll starts the count again at 2.
        Panels.Close<Plain>();
        Assert.Equal(6, Panels.Add<Plain>().GetCurrentSortLayer());
        Panels.ClearAll();
        Assert.Equal(2, Panels.Add<Plain>().GetCurrentSortLayer());
    }

    [Fact]
    public void An_open_panel_of_exactly_that_type_is_shown_again_in_its_place()
    {
        var derived = Panels.Add<Still>();
        // Still derives from Plain, so a lookup that accepted derived types would return it here.
        Assert.Null(Panels.Get<Plain>());
        Panels.Add<Plain>();

        Assert.Same(derived, Panels.Add<Still>());
        // The second Add calls Show on the open panel instead of making a new one, and does not
        // raise it above Plain.
        Assert.Equal(["Init", "Show"], derived.Calls);
        Assert.IsType<Plain>(Panels.GetTopLayer());
    }

    [Fact]
    public void A_panel_without_a_layout_fails_its_opener_and_changes_nothing()
    {
        Game.ExpectError("Not Have This Panel : uiobject");

        Assert.Throws<KeyNotFoundException>(() => Panels.Add<UIObject>());
        Assert.Null(Panels.GetTopLayer());
        // The failed opening must not use up a number, so the next panel is still given 2.
        Assert.Equal(2, Panels.Add<Plain>().GetCurrentSortLayer());
    }

    [Fact]
    public void A_system_panel_closes_only_by_force()
    {
        var lasting = Panels.Add<Lasting>();
        Panels.ClearAll();
        Panels.Close(lasting, force: false, isESC: true);
        Game.Step();
        // Lasting records no "Init", as its override skips the base. Neither ClearAll nor the
        // close by Escape adds "Close"; between them they leave one "Hide".
        Assert.Equal(["Hide"], lasting.Calls);
        Assert.True(HitTest.Reaches(lasting.Claim.Node));

        Panels.Close<Lasting>(force: true);
        Game.Step();
        Assert.Null(Panels.Get<Lasting>());
        Assert.True(lasting.m_go.IsDestroyed);
    }

    [Fact]
    public void One_mask_lies_behind_the_newest_panel_that_wants_it()
    {
        var bottom = Panels.Add<Masked>();
        // The button of the upper panel is switched off, so only the mask can keep a click from
        // the button of the lower panel at the same place.
        Panels.Add<Fading>().Claim.Node.SetActive(false);
        Game.Run(0.6f);
        Assert.Equal((3, 0.8f), (Mask!.Require<Canvas>().SortOrder, Darkness));
        Assert.False(HitTest.Reaches(bottom.Claim.Node));

        Panels.Close<Fading>();
        Game.Run(1);
        // Fading had order 4 and the mask 3. Once Fading is gone the mask drops to 1, just below
        // Masked at 2, and is as dark as before.
        Assert.Equal((1, 0.8f), (Mask.Require<Canvas>().SortOrder, Darkness));
        Game.Click(bottom.Claim.Node);

        Panels.Close<Masked>();
        Game.Step();
        Assert.Null(Mask);
    }

    [Fact]
    public void The_mask_fades_with_its_last_panel_and_returns_for_one_that_opens_meanwhile()
    {
        Panels.Add<Fading>();
        Game.Run(0.6f);
        Panels.Close<Fading>();
        Game.Run(0.25f);
        Assert.InRange(Darkness, 0, 0.1f);

        Panels.Add<Masked>();
        // This runs longer than the old fade had left, so a fade that was not stopped would show
        // in the darkness.
        Game.Run(0.7f);
        Assert.Equal(0.8f, Darkness);
    }

    [Fact]
    public void The_mask_returns_to_where_a_lifted_panel_is_drawn()
    {
        var lifted = Panels.Add<Pinned>();
        Panels.AddMask(lifted);
        // Pinned goes on returning 9000 from GetCurrentSortLayer after this call. The expected
        // 9499 therefore has to come from the order really set, as the returned one would give
        // 8999.
        lifted.SetCurrentSortLayer(9500);

        Panels.Add<Masked>();
        Panels.Close<Masked>();

        Assert.Equal(9499, Mask!.Require<Canvas>().SortOrder);
    }

    [Fact]
    public void The_mask_still_covers_a_window_that_grows()
    {
        Panels.Add<Masked>();
        Display.Fit(new(720, 1600));
        Game.Step();

        Assert.Same(Mask!["BG"], HitTest.Top(new(5, 5)));
        Assert.Same(Mask["BG"], HitTest.Top(new(715, 1595)));
    }

    [Fact]
    public void A_background_is_stretched_back_over_what_the_safe_area_took()
    {
        var safeArea = Panels.GetUIRoot().Require<SafeArea>();
        Assert.Equal(0, safeArea.GetHeight());

        // The screen is 1280 high and the safe area 1120, starting at 40, so 40 is lost at one end
        // and 120 at the other: 160 in all. The background must still reach from 0 to 1280.
        safeArea.ApplySafeArea(new(0, 40, 720, 1120));
        Panels.Add<Masked>();

        Assert.Equal(160, safeArea.GetHeight(), 0.01f);
        Assert.Equal(0, Mask!["BG"].ScreenArea.Min.Y, 0.01f);
        Assert.Equal(1280, Mask["BG"].ScreenArea.Max.Y, 0.01f);
    }

    [Fact]
    public void Quick_presses_of_the_back_key_are_counted_for_the_newest_ordinary_panel()
    {
        var panel = Panels.Add<Plain>();
        Panels.Add<Lasting>();
        SupportBehavior.AddUpdateAction(Panels.OnUpdate);

        // The second press comes after 0.5 seconds and counts as 2; the third comes after 1.1
        // seconds and starts again at 1. Lasting is newer but is a system panel, so Plain gets the
        // calls.
        foreach (var pause in (float[])[0.5f, 1.1f, 0])
        {
            Game.PressKey(Keys.Escape);
            Game.Run(pause);
        }

        Assert.Equal(["Init", "Esc 1", "Esc 2", "Esc 1"], panel.Calls);
    }
}
