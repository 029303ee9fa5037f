/*
 * Shows the rewarded advert's postcard and the button that offers it. Both exhibits start a game
 * from the save with the tutorials done, change the state through the game's own managers and
 * data, and let the game run before each picture so that the change can reach the screen.
 */
using static Korvallo.Content.Kit;

namespace Korvallo.Workbench;

static class AdvertExhibits
{
    [Exhibit("Screens/Postcard")]
    static void Card(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.TutorialsDone, setup));
        Mgr.adMgr.ShowRewardAD("RV_G_Gallery", null);
        game.Run(1.2f);
        studio.Shoot();

        Display.Fit(new(Display.Width, Display.MaxHeight));
        // The game needs a step after the display has changed its shape, or the picture would come
        // before the screen has adapted.
        game.Step();
        studio.Shoot("tall");
    }

    [Exhibit("Theme/OfferButton")]
    static void OfferButtons(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.TutorialsDone, setup));
        var dialog = Dialog(
            "Dialog",
            "Postcard_Wait",
            Box("Room").Height(72),
            OfferButton("Offer", couponBubble: true)
        );
        Scene.Add(Box("Offers", dialog).With(new Canvas { SortOrder = 1 }));
        // The changes add up: the last picture still has the new advert service and the coupon of
        // the ones before it. The empty first entry shows the starting state.
        Action[] changes =
        [
            () => { },
            // A new service has nothing loaded.
            () => Outside.Adverts = new PostcardAdverts(),
            () => DataStatic.shop.SetCoupons(1),
            () => DataStatic.shop.SetNoad(true),
        ];
        studio.ShootStrip(
            "states",
            changes.Length,
            index =>
            {
                changes[index]();
                EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
                game.Run(0.5f);
            }
        );
    }
}
