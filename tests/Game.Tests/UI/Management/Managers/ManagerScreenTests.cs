/*
 * Tests the manager list, the detail card, the managers standing in the yard and the hint that
 * sends the player to a mission. List tests go through InTheList, which starts from a save and
 * opens the list; after a restart OpenTheList has to be called again, since the panel is gone.
 * Cards reads the entries from the panel that is open at that moment. Whoever gets a Play from
 * InTheList owns it and disposes of it.
 */
using static Korvallo.UI.ManagerRoastPanel;

namespace Korvallo.Game.Tests;

public class ManagerScreenTests
{
    static PlayerModel Player => DataStatic.player;

    /// <summary>She runs the first salmon machine.</summary>
    static ManagerModel Sigrid => Player.GetManagerById(0)!;

    [Fact]
    public void A_manager_is_hired_from_the_list_and_takes_her_place_in_the_scene()
    {
        using var game = InTheList(() =>
        {
            Saves.FactoryBuilt(0);
            // She gets exactly the cards of the first level and one star more than its price, so
            // one hire is possible and a second isn't.
            Sigrid.SetUnusedCardNum(Sigrid.GetUpgradeCard(0));
            Player.SetStar((int)Sigrid.GetUpgradeCost(0).GetRes(eRes.Star) + 1, needTween: false);
        });
        var card = Cards(game).Single(card => card.Name.Text == "Sigrid");
        // Before the hire the entry is grey but carries the red dot, which marks that she can be
        // hired now.
        Assert.Equal(
            (true, true, "card_grey"),
            (card.RedPoint.ActiveSelf, card.Manager.IsGrey, card.ManagerIconImg.Sprite!.Name)
        );

        game.Click(card.Node);
        game.Run(1);
        var details = game.Panel<DetailsPanel>().m_panel;
        Assert.Equal(("Hire", "Salmon Slicer 01"), (details.LevelUpTxt.Text, details.MachineNameTxt.Text));
        // The first click hires and turns the button into a promotion. The second lands on that
        // promotion, for which no cards are left, so it must open the shortage panel for her
        // instead of charging again.
        game.DoubleClick("DetailsPanel/LevelUpBtn");

        Assert.Equal(
            (1, 0, 1, "Promote"),
            (Sigrid.GetLv(), Sigrid.GetUnusedCardNum(), Player.GetStar(), details.LevelUpTxt.Text)
        );
        Assert.Same(Sigrid, game.Panel<ResourceNotEnoughPanel>().Manager);
        // The list lies open beneath the card and must have updated its entry without being
        // reopened.
        Assert.False(Cards(game).Single(card => card.Name.Text == "Sigrid").Manager.IsGrey);

        Mgr.uiMgr.CloseUntilMainPanel();
        game.Run(1);
        Assert.False(AppStatic.IsOpenManagerPanel);
        // Single also fails if the scene holds two nodes of that name, so a duplicate figure would
        // be noticed.
        Assert.True(
            SplineInitCom
                .inst.GetMachinePeopleComById(1)!
                .Node.Subtree()
                .Single(node => node.Name == "Sigrid")
                .ActiveInHierarchy
        );
    }

    [Fact]
    public void The_switch_shows_the_coves_strangers_too_and_is_remembered()
    {
        using var game = InTheList(Saves.TutorialsDone);
        Assert.Empty(Cards(game));
        Assert.Equal(0, game.Panel<ManagerPanel>().m_panel.BottomTip.Alpha);

        game.Click("ManagerPanel/MButton");
        // The restart wipes the state of the screen, so the strangers still appear only if the
        // switch was stored.
        game.Restart();
        OpenTheList(game);

        // Four machines, two boats, two porters, the open wharf's seller; then the rarer ones.
        Assert.Equal(
            "Sigrid Otto Pearl Nico Barnaby Marina Hank Zuri Penny Sprocket Sterling Stella Dash",
            string.Join(' ', Cards(game).Select(card => card.Name.Text))
        );
        var screen = game.Panel<ManagerPanel>().m_panel;
        // The tip shows while the list goes on below the visible part. With an empty list, or
        // scrolled to the end, it is invisible.
        Assert.Equal(1, screen.BottomTip.Alpha);
        game.TurnWheel(screen.ScrollRect.Node.ScreenCenter, -30);
        game.Run(2);
        Assert.Equal(0, screen.BottomTip.Alpha);
    }

    [Fact]
    public void Every_managers_card_names_a_workplace_and_has_all_its_pictures()
    {
        using var game = Play.From(() => Saves.FactoryFlatOut(2));

        Assert.All(
            Player.GetAllManager(),
            manager =>
            {
                DetailsPanel.AddDetailPanel(manager);
                var details = game.Panel<DetailsPanel>().m_panel;
                Assert.NotEmpty(details.MachineNameTxt.Text);
                Assert.NotNull(details.MachineCardImg.Sprite);
                // In this save the managers have nothing left to buy, so the card must not offer
                // its upgrade button.
                Assert.False(details.LevelUpBtn.Node.ActiveSelf);
                // The card is closed in each round, so the next lookup can't find that of the
                // manager before.
                Mgr.uiMgr.CloseUntilMainPanel();
            }
        );
    }

    [Fact]
    public void A_tap_on_a_manager_in_the_yard_opens_the_card_and_a_tap_beside_it_closes_it()
    {
        using var game = Play.From(() =>
        {
            Saves.TutorialsDone();
            Saves.ManagersHired();
        });
        Mgr.uiMgr.CloseUntilMainPanel();

        // The tap goes to the click area of the first child under the Sell node, in the scene
        // itself and not in the user interface.
        game.Tap(Scene.Roots.SelectMany(root => root.Subtree()).First(node => node.Name == "Sell")[0]["ClickObj"]);
        game.Run(1);
        Assert.Equal("Salmon Belt", game.Panel<DetailsPanel>().m_panel.MachineNameTxt.Text);

        game.Click(new Vector2(360, 60));
        game.Run(1);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Theory]
    [InlineData("RoastMain", true)]
    [InlineData("Manager", true)]
    [InlineData(null, false)]
    public void A_hint_must_be_read_before_a_tap_follows_or_dismisses_it(string? piece, bool follows)
    {
        using var game = Play.From(Saves.TutorialsDone);
        Mgr.uiMgr.CloseUntilMainPanel();
        OpenWharf(RoastType.MarketLocked, isFirst: false);
        game.Run(1.2f);
        // The point is worked out once, so both taps hit the same spot and only the time passed
        // can explain why they differ.
        var point = piece is null ? new(100, 200) : game.Widget($"ManagerRoastPanel/{piece}").ScreenCenter;

        // Neither the early tap nor Escape may close the hint. A second later it is still open
        // with its text, and the same tap then works.
        game.Click(point);
        game.PressKey(Keys.Escape);
        game.Run(1);
        Assert.StartsWith("A fish market", game.Panel<ManagerRoastPanel>().m_panel.RoastDesc.Text);

        game.Click(point);
        game.Run(1);
        Assert.Null(Mgr.uiMgr.Get<ManagerRoastPanel>());
        Assert.Equal(follows, Mgr.uiMgr.Get<TaskPanel>() is not null);
    }

    static Play InTheList(Action save)
    {
        var game = Play.From(save);
        OpenTheList(game);
        return game;
    }

    static void OpenTheList(Play game)
    {
        Mgr.uiMgr.CloseUntilMainPanel();
        game.Run(0.5f);
        game.Click("MainPanel/BottomButton/Manager");
        game.Run(0.5f);
    }

    /// <summary>
    /// Looks up the open panel at each call, so entries are never taken from a panel that a restart
    /// or a reopening has replaced.
    /// </summary>
    static IEnumerable<ManagerNodeCom> Cards(Play game) =>
        game.Panel<ManagerPanel>().m_go.GetAllInChildren<ManagerNodeCom>();
}
