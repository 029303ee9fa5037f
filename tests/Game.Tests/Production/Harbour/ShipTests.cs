/*
 * Follows the boat of the first wharf from its mooring out to the fishing ground and back. Most
 * tests set a level, a manager or a boost, then wait for the events of the trip in turn:
 * departure, countdown, catch bubble and mooring. Levels that shape a trip are set before the boat
 * leaves, save where the test is about a change on the way.
 */
namespace Korvallo.Game.Tests;

public sealed class ShipTests : HarbourTest
{
    static ShipCom Ship => Wharf().ship;

    [Theory]
    [InlineData(1, 4, 3, 7)]
    [InlineData(2, 12, 4, 8)]
    [InlineData(3, 25, 5, 6)]
    public void Each_boat_fishes_for_its_time_and_brings_its_catch_home_on_deck(
        int holdLv,
        int caught,
        int onDeck,
        float seconds
    )
    {
        using var game = Start();
        Wharf().WharfModel.SetCurrentShipAmountLv(holdLv);
        Await(game, Events.OnShipMove);

        var countdown = Await(game, Events.OnMarketAddTimeBubble);
        var bubble = Await(game, Events.OnAddResidentTopBubble);
        var mooring = Await(game, Events.OnShipStop);

        Assert.Equal(seconds, ((TimeCounterBubbleInfo)countdown.Args[0]).time);
        // The catch bubble comes up one second after the countdown has run out.
        Assert.Equal(seconds + 1, bubble.At - countdown.At, 0.05);
        Assert.Equal(caught, ((ResidentBubbleInfo)bubble.Args[0]).fishCount);
        // The mooring event carries the wharf counted from 0, the whole catch, and the fish laid
        // out on deck, which are fewer than the catch: 25 caught show as 5.
        Assert.Equal([0, caught, onDeck], mooring.Args);
        Assert.Equal(onDeck, Shown(Ship.Node.FindRecursive($"BoatSeafoodPile{holdLv}")!["Salmon"][0]));
    }

    /// <summary>
    /// The three rows tap the boat moored, setting off and fishing, each in another chapter.
    /// </summary>
    [Theory]
    [InlineData(0, Events.OnShipStop)]
    [InlineData(1, Events.OnShipMove)]
    [InlineData(2, Events.OnMarketAddTimeBubble)]
    public void A_tap_on_a_boat_opens_its_sheet_and_the_camera_sails_along(int chapter, Events moment)
    {
        using var game = Start(() => Saves.InChapter(chapter));
        Await(game, moment);
        game.Run(0.5f);

        game.Tap(Ship);

        // Checked every second for 15 s, so the camera has to keep up and not just find the boat
        // once.
        for (var second = 0; second < 15; second++)
        {
            game.Run(1);
            Assert.True(ShipCom.IsInView(Ship.Node));
        }
        Assert.NotNull(game.Panel<ShipDetailPanel>());
    }

    [Fact]
    public void A_boat_that_grows_while_it_fishes_still_turns_home_on_time()
    {
        using var game = Start();
        Await(game, Events.OnShipMove);
        Await(game, Events.OnMarketAddTimeBubble);
        game.Run(2.3f);

        // The first hold fishes for 7 s and the third for 6. The trip keeps the 7 s it began with:
        // 2.3 + 4.6 = 6.9 s is still fishing, 7.1 s is not. The catch is nevertheless the 25 of
        // the new hold.
        Wharf().WharfModel.SetCurrentShipAmountLv(3);

        game.Run(4.6f);
        Assert.True(Ship.isInFishing);
        game.Run(0.2f);
        Assert.False(Ship.isInFishing);
        Assert.Equal([0, 25], Await(game, Events.AddGenerateTime).Args);
    }

    [Fact]
    public void A_skipper_takes_the_rod_and_now_and_then_catches_more()
    {
        using var game = Start();
        Hire(eManagerType.Ship);
        DataStatic.player.GetManagersByShipId(0)!.SetLv(10);
        var extra = DataStatic.player.GetShipFishExtraNumByManager(0);

        // Twenty landings reduced to their distinct sizes, so both the plain 4 and the raised
        // catch must turn up, and no third size may. The set is filled here, which means the trips
        // are over before the skipper is looked at.
        var catches = Enumerable.Range(0, 20).Select(_ => (int)Await(game, Events.OnShipStop).Args[1]).ToHashSet();

        Assert.Equal([4, 4 + extra], catches.Order());
        Assert.Equal(DataStatic.player.GetManagersByShipId(0)!.GetName(), Ship.worker.CurrentCharacter!.Name);
        Assert.True(Ship.Node.FindRecursive("FishingRodM")!.ActiveSelf);
        Assert.False(Ship.Node.FindRecursive("FishingRodW")!.ActiveSelf);
    }

    [Fact]
    public void A_boost_doubles_its_speed_at_once_and_its_end_restores_it()
    {
        using var game = Start();
        Await(game, Events.OnShipMove);
        var mover = Ship.Node.Require<SplineMover>();

        // The table gives a speed of 10, so 20 is the double. No time is run, as the boat must
        // react to the buff itself.
        DataStatic.player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 60), isAddBuffTimes: false);
        Assert.Equal(20, mover.Speed);

        DataStatic.player.GetBuffInfos().Clear();
        // Raised by hand to have the boat look at the emptied list again.
        EvtDispatcher.Trigger(Events.UpdateBuffInfo);
        Assert.Equal(10, mover.Speed);
    }

    /// <summary>
    /// The two levels lie on either side of the step at 15, where the longer track takes over.
    /// </summary>
    [Theory]
    [InlineData(14, 70)]
    [InlineData(15, 100)]
    public void A_fast_boat_sails_further_out(int speedLv, float length)
    {
        using var game = Start();
        Wharf().WharfModel.SetCurrentShipLv(speedLv);

        Await(game, Events.OnShipMove);

        Assert.Equal(length, Ship.Node.Require<SplineMover>().Track!.Length, 0.2f);
    }

    [Fact]
    public void A_new_players_boat_and_crane_wait_for_the_tutorial()
    {
        // An empty action and not null, since null would fall back to a save with the tutorials
        // done.
        using var game = Start(() => { });
        var (berth, moorings) = (Ship.Node.Position, Heard(Events.OnShipStop));
        game.Run(5);
        Assert.Equal(berth, Ship.Node.Position);

        EvtDispatcher.Trigger(Events.OnTutorialShipStart);
        Await(game, Events.OnTutorialShipArrive);
        game.Run(5);
        // The tutorial trip has ended by now, yet the ordinary mooring event is held back until
        // the crane is opened.
        Assert.Empty(moorings);

        EvtDispatcher.Trigger(Events.OnTutorialOpenCrane);
        Assert.Equal(7.8, Await(game, Events.OnTutorialFishStart).At - moorings[0].At, 0.05);
        game.Run(5);
        // The tutorial fish waits for the conveyor tutorial as well, and comes within one step of
        // its end.
        Assert.Null(Wharf().FishGenerator.tutorialFish);

        DataStatic.tutorial.SetFinishConveyorTutorial(true);
        game.Step();
        Assert.NotNull(Wharf().FishGenerator.tutorialFish);
    }
}
