namespace Korvallo.Game.Tests;

/// <summary>What a restless player does beside a tour, for the guide's driver to try before each of its moves.</summary>
static class Strays
{
    /// <summary>The corners of the screen, one of which is always outside the hole.</summary>
    static readonly Vector2[] Corners = [new(40, 200), new(680, 200), new(40, 1100), new(680, 1100)];

    /// <summary>
    /// At a step that points at something: a tap where the hole is not, and Escape. Neither may move the tour on or
    /// open a screen under it.
    /// </summary>
    public static Action<BaseTutorial> BesideTheHole(Play game) =>
        step =>
        {
            var panel = game.Panel<TutorialPanel>();
            var (index, top, cover) = (panel.index, Mgr.uiMgr.GetTopLayer(), game.Guide.MaskMaterial);
            if (step is not ClickTutorial || !cover.Node.ActiveInHierarchy)
                return;

            game.Click(Corners.First(point => !cover.Lets(cover.Node.ScreenToLocal(point))));
            game.PressKey(Keys.Escape);
            game.Step();
            Assert.Equal((step, index), (panel.currentTutorial, panel.index));
            Assert.Same(top, Mgr.uiMgr.GetTopLayer());
        };

    /// <summary>At every step: a click on the left edge of the screen, where nothing of a tour is, and the back key.</summary>
    public static Action<BaseTutorial> Wander(Play game) =>
        _ =>
        {
            game.Click(new Vector2(8, Display.Size.Y / 2));
            game.PressKey(Keys.Escape);
        };
}
