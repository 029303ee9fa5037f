/*
 * Runs the full supply chain of the restaurant second by second and demands that no stage falls
 * silent. The test prepares a busy save, and Serve then plays stretches of five minutes, listening
 * for each stage and watching the boxes at the door. After a restart the points and boxes must be
 * unchanged, and Serve runs once more, looking up the door and the listeners afresh.
 */
namespace Korvallo.Game.Tests;

/// <summary>The whole way from the boats to the tips, on the shipped tables and with nobody helped along.</summary>
public sealed class RestaurantServiceTests : FactoryTest
{
    const int Stretches = 6;
    const float StretchSeconds = 300;

    static readonly Events[] Stages =
    [
        Events.OnSeafoodRecycle,
        Events.OnBenchFishArrive,
        Events.OnAddTips,
        Events.OnClickTips,
        Events.OnResidentArriveHome,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_stage_keeps_moving_for_half_an_hour_and_again_after_a_restart(int chapter)
    {
        using var game = Play.From(() =>
        {
            Saves.FactoryBuilt(chapter);
            Saves.RecipesSeen();
            Saves.ManagersHired();
            Saves.MarketOpen();
            Saves.RestaurantBusy(benches: 4);
            // Removes the boxes that the prepared save has put at the door, so those seen later
            // have come from the boats.
            Player.GetRestaurantModel().GetRestaurantOutCases().Clear();
            foreach (var wharf in Player.GetAllWharfModel())
                (wharf.info.ShipAmountLv, wharf.info.ShipSpeedLv) = (10, 10);
        });

        Serve(game, Stretches);
        var (points, boxes) = (
            Player.GetConstructionPoints(),
            Player.GetRestaurantModel().GetRestaurantOutCases().Count
        );
        game.Restart();
        Assert.Equal(
            (points, boxes),
            (Player.GetConstructionPoints(), Player.GetRestaurantModel().GetRestaurantOutCases().Count)
        );
        Serve(game, 1);
    }

    static void Serve(Play game, int stretches)
    {
        var (heard, coins) = (Stages.ToDictionary(id => id, Listen), Listen(Events.AddMultiCoinEffect));
        var door = Factory.GetRestaurantManagerCom()!.GridLayoutGroup!;
        for (var stretch = 0; stretch < stretches; stretch++)
        {
            var (hasBeenFull, hasBeenCleared) = (false, false);
            for (var second = 0; second < StretchSeconds; second++)
            {
                game.Run(1);
                hasBeenFull |= !door.IsEmpty();
                // An empty door counts only after it has held a box in the same stretch; otherwise
                // the empty start would pass.
                hasBeenCleared |= hasBeenFull && door.IsEmpty();
            }

            Assert.DoesNotContain(game.Lines, line => line.ToString().Contains("is stuck"));
            Assert.DoesNotContain(Stages, stage => heard[stage] is []);
            Assert.True(hasBeenCleared, $"No box came in at the door in stretch {stretch}");
            Assert.Contains(coins, args => args is [.., "_purple"]);
            // Clears the lists but keeps them, since the listeners go on filling the same ones in
            // the next stretch.
            foreach (var list in heard.Values.Append(coins))
                list.Clear();
        }
    }
}
