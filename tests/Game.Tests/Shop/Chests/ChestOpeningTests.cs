/*
 * Follows a chest from opening to the last tap on the chest screen. The rewards are credited when
 * the chest is opened, and the taps only reveal them, so tests take the holdings before, open
 * chests, and expect the same sum after skipping, escaping, claiming or restarting. Chests wait in
 * a queue, and Step counts how far the reveal of the current one has come. Other tests cover
 * chests with special rules: the guide chest, the click chest, the chest over the clouds, and
 * chests for a crew that can use few cards or none.
 */
namespace Korvallo.Game.Tests;

public sealed class ChestOpeningTests : ChestTest
{
    [Fact]
    public void Three_chests_of_one_prop_are_credited_at_once_and_skipping_sums_them_up()
    {
        StartWithCrew();
        var before = Holdings();
        List<string> heard = [];
        // The listener and the callback write to one list, so the order is checked too: the
        // managers' nodes are refreshed before the callback runs.
        EvtDispatcher.AddListener(Events.OnRefreshManagerNodeUI, _ => heard.Add("refreshed"));

        Player.AddProp(PropInfo.GetNew(ePropId.RareChest, 3), needShow: true, isIap: false);
        Chests.AddCallBack(() => heard.Add("over"));
        Game.Run(1);

        Assert.Equal(3, Chests.Queue.Count);
        // The copy keeps the chests at hand after the chest screen has closed.
        var opened = Chests.Opened.ToList();
        // Nothing has been tapped yet, so the whole sum must already be in the player's holdings.
        Assert.Equal(Plus(before, Sum(opened)), Holdings());
        // The cards are summed, not the entries counted, because several draws of one manager
        // share an entry.
        Assert.All(opened, chest => Assert.Equal(4, chest.RewardManager.Sum(card => card.GetUnusedCardNum())));

        Game.Click("ChestOpenPanel/SkipBtn");
        Game.Run(3);

        Assert.False(IsOpen<ChestOpenPanel>());
        Assert.Equal(["refreshed", "over"], heard);
        var summary = Game.Panel<ChestRewardPanel>().Entries;
        // The summary starts with one entry for cash and one for stars, and the managers follow.
        // Three chests of four cards make the twelve.
        Assert.Equal(Sum(opened).Money, summary[0].Money);
        Assert.Equal(Sum(opened).Stars, summary[1].Star);
        Assert.Equal(12, summary.Skip(2).Sum(entry => entry.RewardManager!.GetUnusedCardNum()));
        Assert.Equal(Plus(before, Sum(opened)), Holdings());

        // The claim only closes the summary. If it paid, the holdings would now be above the sum
        // of the chests.
        Game.Click("ChestRewardPanel/ClaimBtn");
        Game.Run(1);
        Assert.Equal(Plus(before, Sum(opened)), Holdings());
    }

    [Fact]
    public void Taps_show_each_card_then_the_cash_then_the_stars_and_then_the_next_chest()
    {
        StartWithCrew();
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_EPICCHEST);
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_FREECHEST);
        Game.Run(1);
        var first = Chests.Opened[0];
        // Counts managers, not cards, as a manager drawn more than once is revealed with a single
        // tap.
        var cards = first.RewardManager.Count;
        Assert.True(Game.Widget("ChestOpenPanel/TapTitle").ActiveSelf);

        List<string> titles = [];
        // The two taps beyond the cards are for the cash and the stars.
        for (var tap = 0; tap < cards + 2; tap++)
        {
            TapScreen();
            titles.Add(Game.Widget("ChestOpenPanel/RewardTitle").Require<Label>().Text);
        }

        Assert.Equal([.. first.RewardManager.Select(card => card.GetName()), "Cash", "Stars"], titles);
        // The tap after the stars finishes the epic chest. The queue drops from two to one, and
        // the free chest, with look 0, waits to be opened.
        TapScreen();
        Assert.Single(Chests.Queue);
        Assert.True(Chests.m_panel.Chest(0).ActiveSelf);
        Assert.Equal("Tap to open", Game.Widget("ChestOpenPanel/TapTitle").Require<Label>().Text);
    }

    [Fact]
    public void Escape_in_the_middle_of_a_reveal_loses_nothing()
    {
        StartWithCrew();
        var before = Holdings();
        var over = 0;
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_LEGENDARYCHEST);
        Chests.AddCallBack(() => over++);
        // Taken now, because the screen is gone after Escape.
        var opened = Chests.Opened[0];
        Game.Run(1);
        // One tap begins the reveal, so Escape falls between the first reward and the last.
        TapScreen();

        Game.PressKey(Keys.Escape);
        Game.Run(1);

        Assert.False(IsOpen<ChestOpenPanel>());
        Assert.Equal(1, over);
        Assert.Equal(Plus(before, Sum([opened])), Holdings());

        // Loading the save again shows that the rewards were stored, not only held in memory.
        Game.Restart();
        Assert.Equal(Plus(before, Sum([opened])), Holdings());
    }

    [Fact]
    public void Before_the_shop_tutorial_any_chest_is_the_guide_chest_and_opens_to_taps()
    {
        // With the shop tutorial unfinished the requested type is ignored. Even a legendary chest
        // holds one card of manager 0, 500 cash and 2 stars.
        StartWithCrew(() => DataStatic.GetTutorialInfo().hasFinishShopTutorial = false);
        var (money, stars) = (Player.GetMoney(), Player.GetStar());

        ChestOpenPanel.OpenChest(ChestType.ShopPanel_LEGENDARYCHEST);
        Game.Run(1);

        var chest = Assert.Single(Chests.Opened);
        var card = Assert.Single(chest.RewardManager);
        Assert.Equal((0, 1), (card.GetId(), card.GetUnusedCardNum()));
        Assert.Equal((money + 500, stars + 2), (Player.GetMoney(), Player.GetStar()));
        Assert.False(Chests.m_panel.SkipBtn.Node.ActiveSelf);

        // Four taps are enough: the card, the cash, the stars, and one to close.
        foreach (var _ in Enumerable.Range(0, 4))
            TapScreen();
        Assert.False(IsOpen<ChestOpenPanel>());
    }

    [Fact]
    public void In_the_shop_tutorial_the_guide_chest_waits_for_the_tutorial_then_for_the_player()
    {
        StartWithCrew(() => DataStatic.GetTutorialInfo().hasFinishShopTutorial = false);
        // The tutorial panel has to be up before the chest opens. Without it the guide chest
        // answers to taps at once, as the test above shows.
        Mgr.uiMgr.Add<TutorialPanel>().CurrentType = TutorialType.Shop;

        ChestOpenPanel.OpenChest(ChestType.ShopPanel_FREECHEST);
        Game.Run(1);
        // This tap must be lost: CanPlay is still false, and Step stays at 0 until the tutorial's
        // event arrives.
        TapScreen();
        Assert.Equal((false, 0), (Chests.CanPlay, Chests.Step));

        EvtDispatcher.Trigger(Events.OnTutorialOpenChestPanel);
        Game.Run(0.5f);
        TapScreen();
        Assert.Equal(1, Chests.Step);

        // The tutorial clears its mask and leaves the rest to the player.
        Game.Panel<TutorialPanel>().ShowMask(false);
        // Once the mask is off, the next tap counts with no further event from the tutorial.
        Game.Run(1.5f);
        TapScreen();
        Assert.Equal(2, Chests.Step);
    }

    [Fact]
    public void The_click_chest_holds_one_card_of_the_manager_of_taps_and_the_next_tap_closes_it()
    {
        StartWithCrew();
        var before = Holdings();
        var clicker = Player.GetManagersByType(eManagerType.Click)[0];
        var cards = clicker.GetUnusedCardNum();

        ChestOpenPanel.OpenChest(ChestType.ClickProcessingPanel_CLICK);
        Game.Run(1);

        var chest = Assert.Single(Chests.Opened);
        // This chest has no cash, no stars and no chest picture, so the title names its card
        // without a tap.
        Assert.Equal((0, 0, ChestLooks.None), (chest.Money, chest.Star, chest.RewardIndex));
        Assert.Equal(cards + 1, clicker.GetUnusedCardNum());
        Assert.Equal((before.Money, before.Stars, before.Cards + 1), Holdings());
        Assert.Equal($"Reward {clicker.GetName()}", Game.Widget("ChestOpenPanel/RewardTitle").Require<Label>().Text);

        TapScreen();
        Assert.False(IsOpen<ChestOpenPanel>());
    }

    [Fact]
    public void A_crew_with_every_card_gets_the_cash_and_the_stars_alone()
    {
        // Managers with all the cards they can use are left out of the draw, so here nobody can be
        // drawn and the card list is empty.
        StartWithCrew(() => FillUp(eManagerRarity.rare, eManagerRarity.epic, eManagerRarity.legend));

        ChestOpenPanel.OpenChest(ChestType.ShopPanel_RARECHEST);
        Game.Run(1);

        var chest = Assert.Single(Chests.Opened);
        Assert.Empty(chest.RewardManager);
        Assert.True(chest.Money > 0);
        // With no cards to show, the first tap goes straight to the cash.
        TapScreen();
        Assert.Equal("Cash", Game.Widget("ChestOpenPanel/RewardTitle").Require<Label>().Text);
        TapScreen();
        Assert.Equal($"+{chest.Star}", Game.Widget("ChestOpenPanel/num").Require<Label>().Text);
        TapScreen();
        Assert.False(IsOpen<ChestOpenPanel>());
    }

    [Fact]
    public void Two_draws_of_one_manager_make_one_card_with_both()
    {
        // Only one rare manager can use cards, and no other rarity can.
        StartWithCrew(() =>
        {
            FillUp(eManagerRarity.epic, eManagerRarity.legend);
            foreach (var manager in Player.GetManagersByRarity(eManagerRarity.rare).Skip(1))
                manager.SetUnusedCardNum(10_000);
        });

        // Both cards of the free chest must fall to the one rare manager left, which gives one
        // entry with a count of 2, shown as "+2".
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_FREECHEST);
        Game.Run(1);

        var card = Assert.Single(Chests.Opened[0].RewardManager);
        Assert.Equal(2, card.GetUnusedCardNum());
        TapScreen();
        Assert.Equal("+2", Game.Widget("ChestOpenPanel/num").Require<Label>().Text);
    }

    [Fact]
    public void A_chest_over_the_clouds_sits_on_a_cloud_with_no_backdrop_and_no_skip_and_is_credited_all_the_same()
    {
        StartWithCrew();
        var before = Holdings();

        // Opens the same kind of chest by the route used over the clouds, which changes how the
        // screen looks but not what is paid.
        ChestOpenPanel.OpenChapterChest(ChestType.ShopPanel_EPICCHEST);
        Game.Run(1);

        var screen = Chests.m_panel;
        Assert.Equal(Plus(before, Sum(Chests.Opened)), Holdings());
        Assert.False(screen.SkipBtn.Node.ActiveSelf);
        Assert.Equal((Color.Clear, Color.Black), (screen.BGImg.Color, screen.numTxt.Color));
        // Of the four chest pictures only the epic one, look 2, is on, and within it the cloud
        // version replaces the plain one.
        Assert.Equal(
            [false, false, true, false],
            Enumerable.Range(0, ChestLooks.Count).Select(look => screen.Chest(look).ActiveSelf)
        );
        Assert.Equal(
            (false, true),
            (
                screen.Chest(2)[ChestOpenPanelCom.PlainLook].ActiveSelf,
                screen.Chest(2)[ChestOpenPanelCom.CloudLook].ActiveSelf
            )
        );

        // The changed look must not stop taps from moving the reveal on.
        TapScreen();
        Assert.Equal(1, Chests.Step);
    }
}
