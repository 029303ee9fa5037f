/*
 * Drives the tree of badge marks, whose slash-separated paths make a mark on a leaf light its
 * ancestors. TriggerRed sets a mark, Shown reads the resulting types, and Badge spawns a widget
 * that follows one path. The tree is static, so marks set by one step are still there for the
 * next.
 */
using static Korvallo.State.eRedPointType;
using static Korvallo.State.RedPointHandler;

namespace Korvallo.Game.Tests;

public sealed class BadgeTreeTests : EmptySceneTest
{
    /// <summary>
    /// A path that was never marked still yields a node, of type None; a missing one would throw
    /// here.
    /// </summary>
    static eRedPointType[] Shown(params string[] paths) => [.. paths.Select(path => GetNode(path)!.type)];

    static RedPointCom Badge(string path)
    {
        var badge = new RedPointCom
        {
            path = path,
            redPointGo = Spawn(),
            newPointGo = Spawn(),
        };
        // The path and both objects are set before the spawn, because the tests expect the widget
        // to be registered as soon as Badge returns.
        Spawn(badge);
        return badge;
    }

    [Fact]
    public void A_mark_lights_the_way_to_it_until_the_last_one_below_is_gone()
    {
        string[] paths = ["Manager", "Manager/Right", "Manager/Right/Ada", "Manager/Left"];

        TriggerRed("Manager/Right/Ada", Red);
        Assert.Equal([Red, Red, Red, None], Shown(paths));

        TriggerRed("Manager/Left", New);
        // Clearing the parent directly does not darken it: it shows New from Left while Right
        // stays Red.
        TriggerRed("Manager", None);
        Assert.Equal([New, Red, Red, New], Shown(paths));

        TriggerRed("Manager/Right/Ada", None);
        Assert.Equal([New, None, None, New], Shown(paths));

        TriggerRed("Manager/Left", None);
        Assert.Equal([None, None, None, None], Shown(paths));
    }

    [Fact]
    public void A_badge_that_is_marked_itself_outlasts_those_below_it()
    {
        TriggerRed("Shop", Red);
        TriggerRed("Shop/FreeBox", New);
        TriggerRed("Shop/FreeBox", None);

        // Shop was marked itself, so it stays lit when FreeBox is cleared, but with the New that
        // came up from below instead of its first Red.
        Assert.Equal([New, None], Shown("Shop", "Shop/FreeBox"));
    }

    [Fact]
    public void A_widget_starts_hidden_shows_what_comes_next_and_takes_its_badge_with_it()
    {
        TriggerRed("Map/Chapter3", Red);
        var badge = Badge("Map/Chapter3");
        Assert.Equal((false, false, "Map"), (badge.redPointGo!.ActiveSelf, badge.newPointGo!.ActiveSelf, badge.parent));

        TriggerRed("Map/Chapter3", New);
        Assert.Equal((false, true), (badge.redPointGo.ActiveSelf, badge.newPointGo.ActiveSelf));

        badge.Node.Destroy();
        Host.Step();
        Assert.False(HasNode("Map/Chapter3"));
    }

    [Fact]
    public void A_screen_that_is_opened_again_as_it_closes_keeps_its_badge()
    {
        // The new badge registers before the step that finishes off the old one, whose removal
        // must not take the shared path with it.
        Badge("Shop").Node.Destroy();
        var reopened = Badge("Shop");
        Host.Step();

        TriggerRed("Shop", Red);

        Assert.True(reopened.redPointGo!.ActiveSelf);
    }

    [Fact]
    public void A_row_that_goes_on_to_another_item_no_longer_shows_the_first()
    {
        var row = Badge("Manager/Right/Ada");
        row.path = "Manager/Right/Bo";
        row.Regist();

        TriggerRed("Manager/Right/Bo", Red);
        // If the row still listened to Ada, this None would wipe the Red it got from Bo.
        TriggerRed("Manager/Right/Ada", None);

        Assert.Equal(Red, row.currentType);
    }
}
