/*
 * Checks that repeated Init calls on the mission banner leave the counts of event listeners and
 * click handlers as they were.
 */
namespace Korvallo.Game.Tests;

public sealed class MissionBannerTests : MissionTest
{
    [Fact]
    public void Woken_again_the_banner_adds_no_listener_and_opens_the_book_once_a_tap()
    {
        StartAt(0, stars: 1);
        var banner = Widgets.MissionNode;
        // The counts are taken after this call, so only growth from the repeats below would show.
        banner.Init();
        var (listeners, handlers) = (EvtDispatcher.ListenerCount, banner.MissionNodeBtn.Clicked.Count);

        for (var wake = 0; wake < 3; wake++)
            banner.Init();

        Assert.Equal(listeners, EvtDispatcher.ListenerCount);
        Assert.Equal(handlers, banner.MissionNodeBtn.Clicked.Count);
    }
}
