/*
 * Checks the lifetime of the short messages that share one prompt panel: each fades by itself, and
 * the panel closes after the last. Each test starts its own game and disposes of it, and IsOpen
 * asks the UI manager of that game.
 */
namespace Korvallo.Game.Tests;

public class PromptTests
{
    static bool IsOpen => Mgr.uiMgr.Get<PromptPopPanel>() is not null;

    [Fact]
    public void Messages_share_a_panel_that_lets_taps_through_and_closes_after_the_last()
    {
        using var game = Play.ToState();
        PromptPopPanel.ShowStr("First, and rather a long one");
        game.Run(1);
        PromptPopPanel.ShowStr("Second");
        game.Run(0.5f);

        var messages = game.Panel<PromptPopPanel>().m_go.GetAllInChildren<Label>();
        Assert.Equal(["First, and rather a long one", "Second"], messages.Select(label => label.Text));
        Assert.InRange(Opacity(messages[0]), 0, 0.05f);
        Assert.Equal(1, Opacity(messages[1]));
        // Nothing is hit at the message's centre, so a tap there goes through.
        Assert.Null(HitTest.Top(messages[1].Node.ScreenCenter));

        game.Run(1);
        // The second message is now 1.5 seconds old and the panel open. By 1.7 it has closed.
        Assert.True(IsOpen);
        game.Run(0.2f);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_held_message_outlasts_a_later_one_and_a_pause_holds_up_neither()
    {
        using var game = Play.ToState();
        TimeScaleStatic.PauseGame();
        PromptPopPanel.ShowStr(
            "The harbour master would like a word about the gulls on the roof of the smokehouse.",
            holdSeconds: 4
        );
        PromptPopPanel.ShowStr("Done!");

        game.Run(4);
        var message = game.Panel<PromptPopPanel>().m_go.GetInChildren<Label>()!;
        // The game is paused throughout, so the messages must run on time that a pause does not
        // stop.
        Assert.Equal(1, Opacity(message));
        Assert.False(message.Overflows);

        game.RunUntil(() => !IsOpen, within: 2);
    }

    /// <summary>
    /// The fade is on the nearest canvas group above the label, not on the label itself.
    /// </summary>
    static float Opacity(Label text) => text.Node.GetInParents<CanvasGroup>()!.Alpha;
}
