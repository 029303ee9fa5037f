/*
 * Plays the gem-merging board through simulated pointer input and clock time, then checks the slot
 * list, the drawn gems and the purse. Each test begins with StartWith, which writes the gems into
 * the save as the game starts; tests that look at the window call OpenBoard before they use
 * Screen, GemAt or SlotAt. Slots reads the board's own list, while GemAt and SlotAt read two
 * separate lists on the panel, so data and drawing are checked apart. The clock is run on after a
 * drag so that gems have come to rest before their positions are compared.
 */
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Game.Tests;

public sealed class GemBoardTests : HudTest
{
    const GemType B = GemType.Box;
    /// <summary>
    /// Declared as a constant, the underscore is an ordinary value in the slot lists below and not
    /// a discard.
    /// </summary>
    const GemType _ = GemType.None;
    const GemType Nugget = GemType.GoldNugget;

    static MergeGemSystem Board => MergeGemSystem.Inst;
    /// <summary>
    /// Fetched anew at each use, so an assertion sees the list as it stands after the move.
    /// </summary>
    static List<GemType> Slots => Board.GetGemList();

    MergeGemsPanelCom Screen => Game.Panel<MergeGemsPanel>().m_panel;

    [Fact]
    public void A_gem_dragged_onto_its_twin_merges_into_the_next_grade()
    {
        // Three gems are given but six entries are compared below: the board pads a short list
        // with None up to its starting size.
        StartWith(Nugget, Nugget, GemType.Emerald);
        OpenBoard();

        Game.Drag(GemAt(0).ScreenCenter, SlotAt(1).ScreenCenter);
        // The light of the merge is drawn at the screen's scale, over its slot: its frame is smaller than the slot.
        var (light, slot) = (Game.Panel<MergeGemsPanel>().m_go["GemBgLightEff"].ScreenArea, SlotAt(1).ScreenArea);
        Assert.InRange(Vector2.Distance(light.Center, slot.Center), 0, 1);
        Assert.InRange(light.Size.X, slot.Size.X / 4, slot.Size.X);
        Game.Run(0.5f);

        // The merged gem stands in the slot it was dropped on, and the slot it came from is empty.
        Assert.Equal([_, GemType.GoldPile, GemType.Emerald, _, _, _], Slots);
        Assert.Equal(1, DataStatic.GetRecordInfo().gemCombineTimes);
        Assert.Equal("2", GemAt(1).Require<Image>().Sprite!.Name);
        // An emptied slot keeps its gem node and only makes it transparent, so emptiness shows in
        // the alpha and not in a missing node.
        Assert.Equal(0, GemAt(0).Require<Image>().Color.A);
    }

    [Fact]
    public void A_gem_let_go_between_the_slots_or_outside_the_window_flies_home()
    {
        StartWith(Nugget, Nugget);
        OpenBoard();
        var home = GemAt(0).Position;

        // Two places that belong to no slot: the window border, 250 off its centre, and the money
        // text at its very centre, which needs no offset.
        foreach (var between in (Node[])[Screen.MainGameBorderBg, Screen.moneyText.Node])
        {
            Game.Drag(
                GemAt(0).ScreenCenter,
                between.ScreenCenter + new Vector2(0, between == Screen.MainGameBorderBg ? -250 : 0)
            );
            Game.Run(0.5f);
            Assert.Equal(home, GemAt(0).Position);
        }

        // The gem is carried over its twin in slot 1 and on past the left edge (x is -40), where
        // the pointer is cancelled. Passing over a twin must not merge, so these steps are played
        // one by one instead of with Drag.
        Game.Press(GemAt(0).ScreenCenter);
        Game.MovePointer(SlotAt(1).ScreenCenter);
        Game.MovePointer(new(-40, 300));
        InputQueue.CancelPointer();
        Game.Run(0.5f);

        Assert.Equal([Nugget, Nugget, _, _, _, _], Slots);
        Assert.Equal(home, GemAt(0).Position);
        Assert.False(Board.IsDragging);
    }

    [Fact]
    public void A_gem_dropped_on_an_empty_slot_or_a_different_gem_changes_places()
    {
        StartWith(Nugget, GemType.Emerald);
        OpenBoard();

        Game.Drag(GemAt(0).ScreenCenter, SlotAt(4).ScreenCenter);
        Game.Run(0.5f);
        // The first drag left Nugget in slot 4 and slot 0 empty. This one drops Emerald on Nugget,
        // so the two swap: Nugget goes to slot 1 and Emerald to slot 4.
        Game.Drag(GemAt(1).ScreenCenter, SlotAt(4).ScreenCenter);
        Game.Run(0.5f);

        Assert.Equal([_, Nugget, _, _, GemType.Emerald, _], Slots);
        Assert.Equal(SlotAt(1).Position, GemAt(0).Position);
        Assert.Equal(SlotAt(4).Position, GemAt(1).Position);
    }

    [Fact]
    public void Pressing_a_box_opens_it_and_the_same_press_drags_nothing()
    {
        StartWith(B, Nugget);
        OpenBoard();

        // The box in slot 0 turns into a Nugget, the twin of the gem in slot 1. If the same press
        // also began a drag, the two would merge and slot 0 would be empty.
        Game.Drag(GemAt(0).ScreenCenter, SlotAt(1).ScreenCenter);
        Game.Run(0.5f);

        Assert.Equal([Nugget, Nugget, _, _, _, _], Slots);
    }

    [Fact]
    public void The_purse_fills_while_the_board_is_shut_until_the_period_is_up_and_a_claim_pays_it()
    {
        StartWith(GemType.Emerald);
        var pay = MergeGemSystem.GetRewardMoneyByType(GemType.Emerald, Player.GetAllMachineIncomePerMin());
        var money = Game.Money;

        // The range asks for 36 to 38 payments in 151 seconds, about one every four seconds.
        Game.Run(151);
        var purse = Board.Reward;
        Assert.InRange(purse, 36 * pay, 38 * pay);
        Assert.Equal(purse.ToDigits(), Player.GetMergeGemsInfo().currentMoney);
        Assert.True(Widgets.MergeGemNodeCom.m_redPoint_money.ActiveSelf);

        // Thirty more seconds would bring about seven payments if the period were still running.
        Game.Run(30);
        Assert.Equal(purse, Board.Reward);

        OpenBoard();
        Game.Click(Screen.ClaimBtn.Node);
        Game.Run(2);
        // The money was read before the long run, so exact equality also shows that no other
        // income came in meanwhile.
        Assert.Equal(money + purse, Game.Money);
        // A new period has begun, in which the gem may already have paid once.
        Assert.InRange(Player.GetMergeGemsInfo().currentMoney.ToMoney(), 0, pay);
        Assert.InRange(Board.GetGemSystemTimeCounter().CurrentTime, 0, 3);
    }

    [Fact]
    public void Boxes_alone_do_not_start_the_earning_period()
    {
        StartWith(B, B);

        Game.Run(10);

        Assert.Equal(0, Board.GetGemSystemTimeCounter().CurrentTime);
    }

    /// <summary>
    /// With six slots, empty = 3 means three nuggets and three free slots. An advert that is not
    /// granted adds nothing, and a granted one adds nothing to a full board.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 0, 0)]
    public void An_advert_fills_every_empty_slot_with_a_box(bool granted, int empty, int boxes)
    {
        StartWith([.. Enumerable.Repeat(Nugget, 6 - empty)]);

        Board.ADAddGem(granted);

        Assert.Equal(boxes, Board.GetBoxCount());
    }

    [Fact]
    public void The_offered_extra_gem_comes_alone_and_the_usual_boxes_fill_the_rest()
    {
        // YellowCrystal gives the board nine slots. Combining slots 1 and 2 leaves slot 1 empty
        // and CutEmerald in slot 2; the offered CutEmerald then takes slot 1, and boxes fill slots
        // 3, 6, 7 and 8.
        StartWith(GemType.YellowCrystal, GemType.Emerald, GemType.Emerald, _, Nugget, Nugget);
        Board.Combine(1, 2);
        Game.Run(1);
        Assert.NotNull(Mgr.uiMgr.Get<ExtraGemPanel>());

        DataStatic.shop.SetNoad(true);
        Game.Click(Game.Panel<ExtraGemPanel>().m_panel.ADBtn.Node);
        Game.Run(1);

        Assert.Equal(
            [GemType.YellowCrystal, GemType.CutEmerald, GemType.CutEmerald, B, Nugget, Nugget, B, B, B],
            Slots
        );
        Assert.Null(Mgr.uiMgr.Get<ExtraGemPanel>());
    }

    [Fact]
    public void A_new_best_grade_grows_the_board_and_is_shown_off()
    {
        StartWith(GemType.CutEmerald, GemType.CutEmerald);
        OpenBoard();
        var shown = Listen(Events.GetNewGem);

        // Two CutEmerald make the first YellowCrystal, which takes the board from six slots to
        // nine, in three columns.
        Game.Drag(GemAt(0).ScreenCenter, SlotAt(1).ScreenCenter);
        Game.Run(1);

        Assert.Equal(9, Slots.Count);
        Assert.Equal(GemType.YellowCrystal, Slots[1]);
        Assert.Single(shown);
        Assert.Equal(9, Screen.listAdapterBg.Data!.Length);
        Assert.Equal(3, Screen.MainGameBgLygp.Columns);
        // A merge that makes a new best grade brings no offer of an extra gem, unlike the merge of
        // two Emerald under a YellowCrystal.
        Assert.Null(Mgr.uiMgr.Get<ExtraGemPanel>());
    }

    [Fact]
    public void The_best_gems_never_merge_and_two_of_them_change_places()
    {
        StartWith(GemType.HeartOfFate, GemType.HeartOfFate);
        OpenBoard();
        Assert.Equal((16, 4, 87f), (Slots.Count, Screen.MainGameBgLygp.Columns, Screen.MainGameBgLygp.Padding.Top));

        Game.Drag(GemAt(0).ScreenCenter, SlotAt(1).ScreenCenter);
        Game.Run(0.5f);

        // Two equal gems look the same in the list whether they swapped or not, so the swap is
        // proved by the node's position and the absence of a merge by the count.
        Assert.Equal([GemType.HeartOfFate, GemType.HeartOfFate], Slots.Take(2));
        Assert.Equal(SlotAt(0).Position, GemAt(1).Position);
        Assert.Equal(0, DataStatic.GetRecordInfo().gemCombineTimes);
    }

    [Fact]
    public void Boxes_that_come_while_the_board_is_shut_fly_into_its_button_three_at_most()
    {
        StartWith(Nugget);
        Mgr.uiMgr.Add<SettingsPanel>();
        Game.Run(0.5f);

        // One gem leaves five free slots, so five boxes arrive, yet only three are shown flying.
        Board.ADAddGem(true);
        Mgr.uiMgr.Close<SettingsPanel>();
        Game.Run(0.5f);

        Assert.Equal(
            3,
            Widgets.MergeGemNodeCom.m_btn.Node.Children.Count(child => child.Name == "NewBox" && child.ActiveSelf)
        );
        Assert.True(Widgets.MergeGemNodeCom.m_redPoint.ActiveSelf);
    }

    /// <summary>
    /// Five gems leave one slot free and six leave none. The tapped box is used up in both cases:
    /// it is destroyed and the chapter's count falls from three to two.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void A_box_tapped_in_the_scene_goes_to_the_board_if_there_is_room(int gems, int added)
    {
        StartWith([.. Enumerable.Repeat(Nugget, gems)]);
        var boxes = Scene.FindAll<FixedSceneBoxCom>();
        Assert.Equal(3, boxes.Count);
        Game.Run(0.5f);

        Game.Tap(boxes[0]);
        Game.Run(1);

        Assert.Equal(added, Board.GetBoxCount());
        Assert.True(boxes[0].IsDestroyed);
        Assert.Equal(2, Player.GetCurrentNormalChapter().GetFixedBoxNum());
    }

    [Fact]
    public void A_drifting_box_comes_a_minute_after_the_last_was_taken()
    {
        StartWith(Nugget);
        static List<FixedSceneBoxCom> Drifting() => Scene.FindAll<FixedSceneBoxCom>().FindAll(box => box.isDrift);

        Game.Run(62);
        var drifting = Assert.Single(Drifting());
        // While the first box is left untaken, 70 more seconds bring no second one.
        Game.Run(70);
        Assert.Single(Drifting());

        TapWhenClear(drifting);
        // The wait is counted from the tap: none after 59 seconds, one after 62.
        Game.Run(59);
        Assert.Empty(Drifting());
        Game.Run(3);
        Assert.Single(Drifting());
    }

    [Fact]
    public void A_tap_on_the_sea_by_the_shoal_splashes_and_scatters_it()
    {
        StartWith();
        var shoal = Scene.Find<RandomFastMove>()!;

        Game.Tap(shoal);

        Assert.Contains(
            Scene.Roots.SelectMany(root => root.Subtree()),
            node => node.Name == "JumpFishStart" && node.ActiveInHierarchy
        );
    }

    /// <summary>As a player does, who waits for the boat in front of the box to sail on.</summary>
    void TapWhenClear(Component box)
    {
        // A failed tap is tried again every half second, up to 20 times or ten seconds in all. On
        // the 21st failure the filter no longer matches and the exception fails the test.
        for (var tries = 0; ; tries++)
        {
            try
            {
                Game.Tap(box);
                return;
            }
            catch (InvalidOperationException) when (tries < 20)
            {
                Game.Run(0.5f);
            }
        }
    }

    /// <summary>
    /// The gems are copied into a new list inside the callback given to Start, so the board finds
    /// them in the save.
    /// </summary>
    void StartWith(params GemType[] gems) => Start(() => Player.GetMergeGemsInfo().gemTypes = [.. gems]);

    void OpenBoard()
    {
        Game.Click("MergeGemNode");
        // Lets the window finish opening, since the tests read screen positions straight
        // afterwards.
        Game.Run(1);
    }

    /// <summary>
    /// The index names the gem's node, not the slot it now stands over: the node travels with its
    /// gem, so after a swap GemAt(0) may lie on slot 1.
    /// </summary>
    Node GemAt(int slot) => Screen.listAdapter.GetItem(slot).rowObject["Gem"];

    /// <summary>
    /// Slots stay where they are, which makes them the fixed points that gem positions are compared
    /// with.
    /// </summary>
    Node SlotAt(int slot) => Screen.listAdapterBg.GetItem(slot).rowObject;
}
