/*
 * Checks the album's entry for one seafood: which stages are discovered, their prices, gems and
 * texts, and that a claimed reward survives a restart. Scallop makes a new model over the player's
 * entry at index 1, so state passes between calls through the player's record and not through a
 * model.
 */
namespace Korvallo.Game.Tests;

public sealed class AlbumTests : TradeTest
{
    [Theory]
    [InlineData(null, 0, false, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(99, 2, false, false)]
    [InlineData(100, 1, true, true)]
    [InlineData(200, 3, true, false)]
    public void A_stage_is_discovered_by_a_machine_that_makes_it(
        int? machineLevel,
        int stage,
        bool isKnown,
        bool isNextKnown
    )
    {
        // A null level leaves machine 4 unbuilt. At 99 stage 2 is still unknown; at 100 stage 1
        // already reports the next as known, and 200 reaches stage 3.
        if (machineLevel is { } level)
        {
            Build(4);
            Player.GetMachineById(4)!.SetIncomeLv(level);
        }

        Assert.Equal((isKnown, isNextKnown), (Scallop(stage).IsUnlock(), Scallop(stage).IsNextUnlock()));
    }

    [Theory]
    [InlineData(0, "15", 0)]
    [InlineData(1, "150", 5)]
    [InlineData(2, "1.5K", 10)]
    [InlineData(3, "15.0K", 20)]
    [InlineData(5, "0", 0)]
    public void A_stage_has_a_price_that_its_own_seller_raises_and_gems_for_finding_it(
        int stage,
        string price,
        int gems
    )
    {
        RoundManagers.Hire(eManagerType.Selling, place: 1);

        // The stage is passed as an argument, while the model's own index stays 0. Stage 5 is out
        // of range and gives "0" and no gems.
        Assert.Equal((price, gems), (Scallop(0).GetPrice(stage), Scallop(0).GetGem(stage)));
    }

    [Fact]
    public void A_product_has_its_own_texts_and_the_raw_fish_goes_by_its_name_in_capitals()
    {
        Assert.Equal(
            (Text("ScallopSecondProduct"), Text("ScallopThirdProductDes")),
            (Scallop(2).GetCurName(), Scallop(3).GetCurDes())
        );
        Assert.Equal(("SCALLOP", "SCALLOP"), (Scallop(0).GetCurName(), Scallop(0).GetCurDes()));
    }

    [Fact]
    public void Gems_that_were_taken_stay_taken()
    {
        // The argument picks the reward, not the model's index of 2, so only entry 1 reads as
        // taken afterwards.
        Scallop(2).SetGetReward(1);

        Restart();

        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(Scallop(0).IsGetReward));
    }

    static CollectionModel Scallop(int stage) => new(Player.collectionModels[1].GetInfo()) { index = stage };
}
