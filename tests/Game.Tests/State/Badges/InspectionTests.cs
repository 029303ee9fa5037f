/*
 * Runs the inspections that decide which menu badges are lit, for managers, missions, shop gifts
 * and the album. The tests change the player's or the shop's state, call an Inspect method on the
 * shared RedPointManager and read the result from the static badge tree. Nothing is lit by the
 * change of state alone, so an inspection has to come before the check.
 */
using static Korvallo.Game.Tests.RoundManagers;
using static Korvallo.State.RedPointHandler;

namespace Korvallo.Game.Tests;

public sealed class InspectionTests : PlayerTest
{
    static RedPointManager Inspector => RedPointManager.Inst;

    [Fact]
    public void A_manager_is_lit_by_enough_cards_for_a_post_that_exists_whatever_the_stars()
    {
        At(eManagerType.Machiem).SetUnusedCardNum(2);
        At(eManagerType.Trans).SetUnusedCardNum(1);
        Inspector.InspectManager();
        // Two cards do not light the manager while his machine is unbuilt, nor does a single card
        // for Trans.
        Assert.False(IsNodeRed("Manager"));

        Build(1);
        Inspector.ResetData();
        Inspector.InspectManager();
        // The mark is set on the leaf named after the manager and climbs to the root.
        Assert.True(IsNodeRed($"Manager/Right/{At(eManagerType.Machiem).GetName()}") && IsNodeRed("Manager"));
    }

    [Fact]
    public void Without_a_finished_mission_the_badge_is_cleared()
    {
        var heard = Listen(Events.OnMissionShowChange);
        TriggerRed("Mission/Right", eRedPointType.Red);

        Inspector.InspectMission();

        Assert.False(IsNodeRed("Mission"));
        // The badge's listeners are told once, with a count of 0.
        Assert.Equal(
            [
                [0],
            ],
            heard
        );
    }

    [Fact]
    public void A_free_gift_is_lit_after_the_shops_tutorial_between_its_cooldowns_and_up_to_its_limit()
    {
        var shop = DataStatic.shop;
        Assert.Equal((false, false), GemsAndChestAfter(0));

        Saves.TutorialsDone();
        Assert.Equal((true, true), GemsAndChestAfter(0));

        shop.AddWatchADFreeGemToday();
        shop.RecordLastWatchADFreeGemTime();
        shop.AddWatchADFreeChestToday();
        shop.RecordLastWatchADFreeChestTime();
        // The waits add up. The chest returns after 119 + 1 = 120 seconds, the gems after 120 +
        // 180 = 300.
        Assert.Equal((false, false), GemsAndChestAfter(119));
        Assert.Equal((false, true), GemsAndChestAfter(1));
        Assert.Equal((true, true), GemsAndChestAfter(180));

        // One free gem taken reaches the limit, so the gems go dark although their cooldown is
        // over.
        shop.SetFreeGem(1);
        Assert.Equal((false, true), GemsAndChestAfter(0));

        (bool, bool) GemsAndChestAfter(int seconds)
        {
            Game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            Inspector.InspectShop();
            // Both gem badges have to agree at each inspection, so the result needs to carry just
            // one of them.
            Assert.Equal(IsNodeRed("Shop/FreeGem"), IsNodeRed("Shop/FreeGem1"));
            return (IsNodeRed("Shop/FreeGem"), IsNodeRed("Shop/FreeBox"));
        }
    }

    [Fact]
    public void The_album_is_lit_while_a_product_that_was_reached_is_unclaimed()
    {
        var scallop = Player.GetAllCollection()[1];
        Build(4);
        // The product counts as reached before the tutorial is done, but its badge waits for the
        // tutorial.
        Assert.Equal((false, 1), Inspect());

        Saves.TutorialsDone();
        Assert.Equal((true, 1), Inspect());

        scallop.SetGetReward(0);
        Assert.Equal((false, 1), Inspect());

        // Level 100 reaches a second product, whose reward is unclaimed, so the badge lights
        // again.
        Player.GetMachineById(4)!.SetIncomeLv(100);
        Assert.Equal((true, 2), Inspect());

        (bool, int) Inspect()
        {
            Inspector.InspectCollection();
            return (IsNodeRed("Collection"), scallop.GetReachIndex());
        }
    }

    [Fact]
    public void New_products_are_revealed_one_at_a_time()
    {
        Build(1, 4);

        Inspector.InspectCollection();

        // Both machines stand, yet one inspection moves only the first entry on; the second stays
        // at 0.
        Assert.Equal([1, 0], Player.GetAllCollection()[..2].Select(entry => entry.GetReachIndex()));
    }
}
