/*
 * Plays whole orders through the screen, from offer to delivery, claim and cooldown, by hand,
 * automatically and by advert. State, offer and chosen customer are read back from the order
 * manager, while clicks go through the cards and buttons that a player uses. Most amounts are
 * compared with figures taken just before the step that pays, so those figures must be read in
 * that order. Other tests cover which customer is chosen and what a change of chapter leaves
 * behind.
 */
namespace Korvallo.Game.Tests;

public sealed class OrderCycleTests : OrderTest
{
    [Fact]
    public void An_order_is_accepted_loaded_claimed_and_followed_by_a_new_offer()
    {
        StartOrders();
        OpenOrders();
        // No order has been finished yet, so the beginner's offers come up and their seafood can
        // be named exactly.
        Assert.Equal([2, 3, 7], Offer.Select(order => order.seafoodNeed[0]));
        // A manager factor of 1 leaves the sums below free of any bonus.
        Assert.Equal(1, Player.GetOrderCashByManager());
        Offer[0].rewardMoney = "2.5";
        // The list keeps growing while the test runs, so the same variable serves both checks of
        // the reports.
        var reported = ListenToAnalytics();

        ClickAccept();
        Assert.Equal((EOrderState.Delivery, 0), (State, Orders.GetCurrentOrderInfo()));
        Assert.Equal([Const.GET_ORDER], reported.Where(IsOrderReport));
        Assert.True(Card.DeliveryDetailLygp.ActiveSelf);
        AwaitState(EOrderState.Complete);

        // Read before the claim, because the checks after it compare differences.
        var (money, stars, income) = (Game.Money, Player.GetStar(), Player.GetValuedAllMachineIncomePerMin());
        Assert.Equal(StringUtils.GetNumStr(income * 25 / 10), Card.OrderValueMoney.Text);
        ClickAccept();

        // The reward of 2.5 is a multiple of the income per minute, written as 25 / 10 to stay in
        // whole numbers: an income of 100 pays 250.
        Assert.Equal(income * 25 / 10, Game.Money - money);
        Assert.Equal(int.Parse(Card.OrderValueStar.Text), Player.GetStar() - stars);
        Assert.Equal((EOrderState.CD, 1), (State, Finished));
        Assert.Equal([Const.GET_ORDER, Const.COMPLETER_ORDER], reported.Where(IsOrderReport));
        Assert.Empty(Offer);
        Assert.True(Screen.m_panel.AliceContent.ActiveSelf);
        Assert.Equal("00:10", Screen.m_panel.Timer.Text);

        // A little more than the ten seconds on the timer, so the wait is surely over.
        Game.Run(10.1f);
        Assert.Equal(EOrderState.GenerateOrder, State);
        Assert.Equal(3, Offer.Count);
        Assert.True(Card.AcceptBtn.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_doubling_advert_doubles_money_and_stars_and_goes_away()
    {
        // With adverts switched off the advert button gives its reward at once, with no advert to
        // sit through.
        StartOrders(prepare: () => DataStatic.shop.SetNoad(true));
        OpenOrders();
        Offer[0].rewardMoney = "2.5";
        ClickAccept();
        var income = Player.GetValuedAllMachineIncomePerMin();
        var singleStars = int.Parse(Card.OrderValueStar.Text);

        Game.Click(Card.ADBtn.Node);

        // Without adverts the order pays half as much again.
        Assert.Equal(StringUtils.GetNumStr(income * 25 / 10 * 2 * 15 / 10), Card.OrderValueMoney.Text);
        // The extra half is for money alone. An income of 100 gives 250, doubled to 500 and then
        // raised to 750, while the stars are only doubled.
        Assert.Equal(2 * singleStars, int.Parse(Card.OrderValueStar.Text));
        Assert.False(Card.ADBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_order_pays_nothing_and_waits_the_cooldown()
    {
        StartOrders();
        OpenOrders();
        ClickAccept();
        var money = Game.Money;

        Game.Click(Card.CancelBtn.Node);

        // Finished stays at 0, so a cancelled order does not count as filled even though it starts
        // the same wait as a claimed one.
        Assert.Equal((EOrderState.CD, 0, money), (State, Finished, Game.Money));
        Assert.Empty(Offer);
        Game.Run(10.1f);
        Assert.Equal(EOrderState.GenerateOrder, State);
    }

    [Fact]
    public void An_automatic_order_takes_the_purple_one_and_pays_what_its_card_promised()
    {
        // The managers unlock automatic orders; without them the button only tells who is missing.
        StartOrders(prepare: Saves.ManagersHired);
        OpenOrders();
        PayInMoneyOnly();
        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        Assert.True(Orders.GetAutoOrderState());
        Assert.False(Screen.m_panel.CustomerListLyel.ActiveSelf);
        var reported = ListenToAnalytics();
        Game.Run(1);
        var promised = AutoCard.OrderValueMoney.Text;
        // The first order must be worth a different sum, or the match with the third would not
        // show which one the card took.
        Assert.NotEqual(StringUtils.GetNumStr(OrderReward.MoneyOf(Offer[0])), promised);
        Assert.Equal(StringUtils.GetNumStr(OrderReward.MoneyOf(Offer[2])), promised);

        // With the second above, 5.1 seconds have passed since the switch, enough for the
        // automatic choice to be made.
        Game.Run(4.1f);
        Assert.Equal((EOrderState.Delivery, OrderManager.AutoOrderIndex), (State, Orders.GetCurrentOrderInfo()));
        var money = Game.Money;
        // An automatic order is claimed without a click, so the test waits for the cooldown and
        // not for the complete state.
        AwaitState(EOrderState.CD);

        Assert.Equal(promised, StringUtils.GetNumStr(Game.Money - money));
        Assert.Equal(1, Finished);
        // Neither accepting nor claiming is reported here, unlike an order that is handled by
        // hand.
        Assert.DoesNotContain(reported, IsOrderReport);
    }

    [Fact]
    public void A_card_shows_the_order_under_way_whoever_chose_it()
    {
        StartOrders(prepare: Saves.ManagersHired);
        OpenOrders();
        PayInMoneyOnly();
        // The first of the row is the hidden pattern of the others.
        Game.Click(Screen.m_panel.customerNode.Parent![2]);
        // Child 2 of the row is customer 1, since the pattern takes place 0.
        Assert.Equal(1, Screen.NormalOrderItem.CurrentSelectedInfo);

        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        Game.Run(5.1f);
        Assert.Equal(EOrderState.Delivery, State);
        // Switching off during the delivery brings back the ordinary card, which must now show the
        // automatic order and not customer 1 picked by hand.
        Game.Click(Screen.m_panel.ButtonSetBtn.Node);

        Assert.Equal(OrderManager.AutoOrderIndex, Screen.NormalOrderItem.CurrentSelectedInfo);
        Assert.Equal(StringUtils.GetNumStr(OrderReward.MoneyOf(Offer[2])), Card.OrderValueMoney.Text);
    }

    [Fact]
    public void Switching_automatic_orders_off_in_time_leaves_the_offer_alone()
    {
        StartOrders(prepare: Saves.ManagersHired);
        OpenOrders();
        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        // Three seconds are too few for the automatic choice. The five after the switch go well
        // past the time at which it would have been made.
        Game.Run(3);
        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        Game.Run(5);

        Assert.Equal((EOrderState.GenerateOrder, false), (State, Orders.GetAutoOrderState()));
        Assert.True(Screen.m_panel.CustomerListLyel.ActiveSelf);
    }

    [Fact]
    public void A_locked_order_desk_first_says_who_is_needed_then_shows_him()
    {
        StartOrders();
        OpenOrders();
        var scheduler = Player.GetManagersByType(eManagerType.OrderCd)[0];

        // The first press only shows the requirement; the second, further down, opens the
        // manager's tab.
        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        Assert.Equal(
            $"{Mgr.localizationMgr.GetStr("Common_Require")} {scheduler.GetName()} Lv1",
            Screen.m_panel.LockAutoText.Require<Label>().Text
        );
        Assert.True(Screen.m_panel.LockAutoText.ActiveInHierarchy);
        Assert.False(Screen.m_panel.ManagerTab.ActiveSelf);

        Game.Click(Screen.m_panel.ButtonSetBtn.Node);
        Assert.True(Screen.m_panel.ManagerTab.ActiveSelf);
        Assert.Same(scheduler, Screen.managerMuster?.Model);
        Assert.False(Orders.GetAutoOrderState());
    }

    /// <summary>
    /// The arrows count from -1 among three customers: Right goes to 0, and Left goes to -2, which
    /// wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData("Left", 1)]
    [InlineData("Right", 0)]
    public void With_no_customer_chosen_the_arrows_start_from_before_the_first(string arrow, int chosen)
    {
        StartOrders();
        OpenOrders();
        Assert.Equal(-1, Screen.NormalOrderItem.CurrentSelectedInfo);
        Assert.DoesNotContain(Customers, customer => customer.toggle.IsOn);

        Game.Click($"CustomerList/ButtonSet/{arrow}");

        Assert.Equal(chosen, Screen.NormalOrderItem.CurrentSelectedInfo);
        Assert.True(Customers[chosen].Choose.ActiveSelf);
        ClickAccept();
        // The order under way has the index of the customer that the arrow chose, so the card and
        // the manager agree.
        Assert.Equal(chosen, Orders.GetCurrentOrderInfo());
    }

    [Fact]
    public void After_a_cooldown_the_first_customer_is_chosen_and_the_arrows_go_round_from_it()
    {
        StartOrders();
        OpenOrders();
        Game.Click("CustomerList/ButtonSet/Right");
        ClickAccept();
        Game.Click(Card.CancelBtn.Node);
        Game.Run(10.1f);
        Assert.Equal(EOrderState.GenerateOrder, State);
        // A wait that runs out selects customer 0 by itself, unlike one that is skipped with gems.
        Assert.True(Customers[0].toggle.IsOn);
        Assert.Equal(0, Screen.NormalOrderItem.CurrentSelectedInfo);

        (string Arrow, int Chosen)[] steps = [("Left", 2), ("Left", 1), ("Right", 2), ("Right", 0)];
        foreach (var (arrow, chosen) in steps)
        {
            Game.Click($"CustomerList/ButtonSet/{arrow}");
            Assert.Equal(chosen, Screen.NormalOrderItem.CurrentSelectedInfo);
            // Comparing the whole list of switched-on toggles also proves that the previous
            // customer was let go.
            Assert.Equal([chosen], Customers.Index().Where(c => c.Item.toggle.IsOn).Select(c => c.Index));
        }
    }

    [Fact]
    public void A_claim_by_hand_and_a_skipped_wait_leave_no_customer_chosen()
    {
        StartOrders(prepare: () => Player.SetGem(10, needTween: false));
        OpenOrders();
        Game.Click("CustomerList/ButtonSet/Right");
        ClickAccept();
        AwaitState(EOrderState.Complete);
        ClickAccept();
        // A claim resets the current order to -1, and the skip below must not put a customer in
        // its place.
        Assert.Equal((EOrderState.CD, -1), (State, Orders.GetCurrentOrderInfo()));

        Game.Click(Screen.m_panel.SkipWaitBtn.Node);

        Assert.Equal(EOrderState.GenerateOrder, State);
        Assert.DoesNotContain(Customers, customer => customer.toggle.IsOn);
        Assert.Equal(-1, Screen.NormalOrderItem.CurrentSelectedInfo);
    }

    [Fact]
    public void Each_opening_draws_a_new_offer_and_the_truck_ignores_a_finish_out_of_delivery()
    {
        // Past the beginner's orders, whose offers are fixed, so that a second opening can bring
        // different ones.
        StartOrders(finished: Const.GuidingOrderIndex);
        OpenOrders();
        // A copy, so that the first orders can still be compared once the manager's list has
        // changed.
        var first = Offer.ToList();
        // A message above the screen goes first, at a press of its own.
        while (Mgr.uiMgr.Get<PromptPopPanel>() is not null)
        {
            Game.PressKey(Keys.Escape);
            Game.Step();
        }
        Game.PressKey(Keys.Escape);
        Game.Run(1);
        // No delivery is under way, so this event must change neither the state nor the offer.
        EvtDispatcher.Trigger(Events.OnTruckFinish);
        OpenOrders();

        Assert.Equal(EOrderState.GenerateOrder, State);
        Assert.Equal(3, Offer.Count);
        Assert.Empty(Offer.Intersect(first));
        // Only the third place goes to a customer numbered 12 or higher.
        Assert.Equal([false, false, true], Offer.Select(order => int.Parse(order.customer) >= 12));
    }

    [Fact]
    public void A_cooldown_under_way_stays_behind_when_the_chapter_changes()
    {
        StartOrders(chapter: 0);
        OpenOrders();
        ClickAccept();
        Game.Click(Card.CancelBtn.Node);
        // Orders gives the manager of the current chapter, so the old one has to be kept here to
        // be examined after the change.
        var (left, scene) = (Orders, S1.inst);
        Game.Run(2);

        Player.ChangeChapter();
        Mgr.sceneMgr.ChangeToScene(null);
        Game.RunUntil(() => S1.inst != scene);
        // Long enough for the old ten-second wait to end if its counter were still running.
        Game.Run(10);

        Assert.Equal((EOrderState.CD, 0), (left.GetOrderState(), left.GetOrderInfoList().Count));
        // The counter stands near the two seconds that ran before the change, with half a second
        // allowed either way.
        Assert.InRange(left.GetOrderCDCounter(), 1.5f, 2.5f);
        Assert.Equal((EOrderState.GenerateOrder, 3), (State, Offer.Count));
    }

    [Fact]
    public void A_chest_order_is_taken_by_advert_and_claimed_for_its_chest_alone()
    {
        StartOrders(prepare: () => DataStatic.shop.SetNoad(true));
        OpenOrders();
        (Offer[2].customer, Offer[2].isChest) = ("15", true);
        // The last child of the row belongs to the third customer, whose order has just been
        // turned into a chest.
        Game.Click(Screen.m_panel.customerNode.Parent!.Children.Last());
        Assert.False(Card.AcceptBtn.Node.ActiveSelf);
        Assert.Equal("x1", Card.OrderValueMoney.Text);

        Game.Click(Card.ChestADBtn.Node);
        Assert.Equal((EOrderState.Delivery, 2), (State, Orders.GetCurrentOrderInfo()));
        AwaitState(EOrderState.Complete);
        var (money, stars) = (Game.Money, Player.GetStar());
        Assert.False(Card.ChestADBtn.Node.ActiveSelf);
        // The accept button, hidden while the chest was on offer, is the one that claims it.
        ClickAccept();

        // What the chest itself held is all that was paid.
        var chest = Assert.Single(Game.Panel<ChestOpenPanel>().Opened);
        Assert.Equal(
            (money + chest.Money, stars + chest.Star, 1, EOrderState.CD),
            (Game.Money, Player.GetStar(), Finished, State)
        );
    }

    /// <summary>
    /// Other events reach the same sink, so the checks pick out these two names.
    /// </summary>
    static bool IsOrderReport(string name) => name is Const.GET_ORDER or Const.COMPLETER_ORDER;
}
