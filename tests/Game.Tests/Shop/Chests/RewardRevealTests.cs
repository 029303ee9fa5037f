/*
 * Covers the two screens that show rewards after they have been given. GetPropsPanel shows a list
 * of props one tap at a time, puts props given meanwhile at the end of the line, and runs a
 * callback after the last. ChestRewardPanel merges several chests into one list of cash, stars and
 * managers. Both only display: the gems are there before the first tap, and the chests passed in
 * keep their own numbers.
 */
namespace Korvallo.Game.Tests;

public sealed class RewardRevealTests : ChestTest
{
    GetPropsPanel Reveal => Game.Panel<GetPropsPanel>();

    [Fact]
    public void Rewards_come_one_tap_at_a_time_once_the_first_has_arrived_and_the_last_calls_back()
    {
        StartWithCrew();
        var gems = Player.GetGem();
        var calls = 0;
        GetPropsPanel.OpenUI(
            [PropInfo.GetNew(ePropId.Gem, 250), PropInfo.GetNew(ePropId.Star, 7), PropInfo.GetNew(ePropId.Gem, 20)],
            isShow: false,
            "Rewards",
            () => calls++
        );
        // 250 and 20 gems are credited as the panel opens, and the taps that follow must not add
        // them again.
        Assert.Equal(gems + 270, Player.GetGem());

        // The first reward is still arriving, so this tap must not skip it: the 250 gems stay on
        // show.
        Game.Click("GetPropsPanel/Btn/Btn");
        Assert.Equal(ePropId.Gem, Reveal.Shown.GetPropId());
        Assert.Equal("+ 250", Game.Widget("GetPropsPanel/num").Require<Label>().Text);
        // Same compares the objects, so it relies on the asset manager handing out one sprite for
        // repeated loads of a name.
        Assert.Same(
            Mgr.assetMgr.LoadSprite("Shop/dem_03"),
            Game.Widget("GetPropsPanel/PropIcon").Require<Image>().Sprite
        );

        Game.Run(1);
        Game.Click("GetPropsPanel/Btn/Btn");
        Assert.Equal(ePropId.Star, Reveal.Shown.GetPropId());
        Game.Run(1);
        Game.Click("GetPropsPanel/Btn/Btn");
        Game.Run(1);
        // The third reward is showing, but the callback waits for the tap that leaves it.
        Assert.Equal(0, calls);

        Game.Click("GetPropsPanel/Btn/Btn");
        Game.Run(1);
        Assert.Equal(1, calls);
        Assert.False(IsOpen<GetPropsPanel>());
        Assert.Equal(gems + 270, Player.GetGem());
    }

    [Fact]
    public void Rewards_given_while_the_reveal_is_open_wait_their_turn_and_each_callback_runs_once()
    {
        StartWithCrew();
        List<string> calls = [];
        var manager = Player.GetManagerById(3)!;
        GetPropsPanel.OpenUI(
            [PropInfo.GetNew(ePropId.ManagerSoul, 2, manager.GetId())],
            isShow: true,
            "Rewards",
            () => calls.Add("first")
        );
        // The panel is already open, so the coupons join its line and do not replace the card on
        // show.
        Player.AddProp(PropInfo.GetNew(ePropId.Coupon, 3), needShow: true, isIap: false);
        Assert.Same(
            Mgr.assetMgr.LoadSprite(ImgNameConst.CardQuality[manager.GetStar()]),
            Game.Widget("GetPropsPanel/RewardIcon").Require<Image>().Sprite
        );
        Game.Run(1);

        // Once the first has arrived, every tap moves on, however quick.
        Game.Click("GetPropsPanel/Btn/Btn");
        Assert.Equal(ePropId.Coupon, Reveal.Shown.GetPropId());
        // No time passes between these two taps, unlike the waits needed while the first reward
        // arrives.
        Game.Click("GetPropsPanel/Btn/Btn");
        Game.Run(1);

        Assert.Equal(["first"], calls);
        Assert.False(IsOpen<GetPropsPanel>());
    }

    [Fact]
    public void The_summary_adds_up_each_managers_cards_and_puts_the_rarest_first()
    {
        // Four cards in the save make manager 3 a known one, so only manager 2 carries the badge
        // for new managers below.
        StartWithCrew(() => Player.GetManagerById(3)!.SetUnusedCardNum(4));
        var (pearl, marlow) = (Card(3, 2), Card(2, 1));
        // Expected totals: cash 100 + 50 = 150, stars 8 + 16 = 24, manager 3 with 2 + 1 = 3 cards
        // and manager 2 with 1 + 2 = 3.
        ChestReward[] chests = [new([pearl], 100, 8, 0), new([Card(3, 1), marlow, Card(2, 2)], 50, 16, 1)];

        ChestRewardPanel.OpenChestReward(chests);
        Game.Run(3);

        var entries = Game.Panel<ChestRewardPanel>().Entries;
        Assert.Equal((eChestRewardType.cash, 150), (entries[0]._type, (int)entries[0].Money));
        Assert.Equal((eChestRewardType.star, 24), (entries[1]._type, entries[1].Star));
        Assert.Equal(
            [(2, 3), (3, 3)],
            entries.Skip(2).Select(entry => (entry.RewardManager!.GetId(), entry.RewardManager.GetUnusedCardNum()))
        );
        // Adding up must not write into the cards passed in, which belong to the chests.
        Assert.Equal((2, 1), (pearl.GetUnusedCardNum(), marlow.GetUnusedCardNum()));

        var badges = Game.Panel<ChestRewardPanel>()
            .m_go.GetAllInChildren<ChestRewardNodeCom>()
            .Where(row => row.Node.ActiveSelf)
            .Select(row => row.newImg.ActiveInHierarchy);
        Assert.Equal([false, false, true, false], badges);
        Assert.True(Game.Panel<ChestRewardPanel>().m_panel.scroll.Enabled);
    }

    /// <summary>
    /// Builds a card apart from the player's own manager, so its count is just what the chest
    /// holds.
    /// </summary>
    static ManagerModel Card(int id, int cards) => new(ManagerInfo.GetNewManagerInfo(id, cards));
}
