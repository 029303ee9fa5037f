namespace Korvallo.Game.Tests;

/// <summary>Plays a tour of the towns to its end as a player would, who also taps beside the hole and presses Escape.</summary>
static class TownTour
{
    /// <summary>The corners of the screen, one of which is always outside the hole.</summary>
    static readonly Vector2[] Corners = [new(40, 200), new(680, 200), new(40, 1100), new(680, 1100)];

    public static void PlayThrough(this Play game, TutorialType type, float within = 600)
    {
        Assert.Equal(type, game.Panel<TutorialPanel>().CurrentType);
        for (var left = within; Mgr.uiMgr.Get<TutorialPanel>() is { } panel; left -= 1)
        {
            if (left <= 0)
                throw new TimeoutException($"The tour stuck at step {panel.index}: {game.TourStep}");
            if (game.TourStep is ClickTutorial)
                game.Stray();
            game.DoAsTheGuideAsks();
        }
    }

    /// <summary>A tap where the hole is not, and Escape: neither may move the tour on or open a screen under it.</summary>
    static void Stray(this Play game)
    {
        // Once the hole has closed in.
        game.Run(0.4f);
        if (Mgr.uiMgr.Get<TutorialPanel>() is not { currentTutorial: ClickTutorial step } panel)
            return;

        var (index, top, cover) = (panel.index, Mgr.uiMgr.GetTopLayer(), game.Guide.MaskMaterial);
        if (!cover.Node.ActiveInHierarchy)
            return;

        game.Click(Corners.First(point => !cover.Lets(cover.Node.ScreenToLocal(point))));
        game.PressKey(Keys.Escape);
        game.Step();
        Assert.Equal((step, index), (panel.currentTutorial, panel.index));
        Assert.Same(top, Mgr.uiMgr.GetTopLayer());
    }
}
