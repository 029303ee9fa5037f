namespace Korvallo.Game.Tests;

/// <summary>For the tests that check where the pieces of a screen lie.</summary>
static class ScreenFit
{
    /// <summary>Rectangles that meet edge to edge may differ by rounding.</summary>
    const float Slack = 0.5f;

    /// <summary>Within the other rectangle, give or take rounding.</summary>
    public static bool Inside(this Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>From side to side within the other rectangle, give or take rounding.</summary>
    public static bool Across(this Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Max.X <= outer.Max.X + Slack;

    /// <summary>A screen of the gallery, opened in a game as the gallery opens it.</summary>
    public static Play OpenExhibit(string name)
    {
        var screen = Exhibit.All().OfType<ScreenExhibit>().Single(screen => screen.Name == name);
        var game = Play.From(screen.Save);
        try
        {
            screen.Open(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
