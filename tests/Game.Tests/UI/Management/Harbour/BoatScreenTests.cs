/*
 * Tests the screens of the boats: the detail panel with its upgrades and camera, the fleet list
 * and the crew list. The upgrade and camera tests go through Open, which swaps in the price table
 * of Moored and clicks the ship of the wharf. The list tests use Start from the base class
 * instead. Each test owns its Play and disposes of it at the end.
 */
namespace Korvallo.Game.Tests;

public sealed class BoatScreenTests : HarbourTest
{
    static WharfModel Boat => DataStatic.player.GetWharfById(1)!;
    static CameraMovementController View => CameraMovementController.inst;

    /// <summary>A speed level costs 10. The third level of the catch brings a bigger boat.</summary>
    static WharfData Moored =>
        new()
        {
            Id = 1,
            Type = 1,
            Roomid = 1,
            UnlockMachineCondition = -1,
            Price = "0",
            SpeedPrice = "10",
            SpeedPriceValue = 1,
            AmountPriceAll = ["1", "2", "3"],
            FishAmount = [4, 12, 25],
            ChangeLv = [3, 25],
            BoatSpeed = new float[25],
            FishWaitTime = new float[25],
            FishSpeed = [3, 2, 1],
        };

    static Play Open(int money)
    {
        // The table row is replaced as the game is built, before the ship is clicked, so the panel
        // opens on these prices. Money is set without animation so that the full sum is there at
        // once.
        var game = Play.From(Saves.TutorialsDone, new() { Tables = tables => tables.m_WharfData[0] = Moored });
        DataStatic.player.SetMoney(money, needAnim: false);
        Wharf().ship.OnClick();
        game.Run(1);
        return game;
    }

    [Fact]
    public void A_hold_on_the_catch_stops_before_the_bigger_boat()
    {
        using var game = Open(money: 100);

        game.Hold("ShipDetailItem1/Btn", 1);
        // The hold pays 1 for level 2 and then stops, though 99 would buy more. Level 3 changes
        // the boat and takes a separate click, which costs 2 and leaves 97.
        Assert.Equal((2, 99), (Boat.GetCurrentShipAmountLv(), game.Money));

        game.Click("ShipDetailItem1/Btn");
        Assert.Equal((1, 97), (Boat.GetCurrentShipAppearanceLv(), game.Money));
    }

    [Theory]
    [InlineData(35, 4, 5)]
    [InlineData(1000, 25, 760)]
    public void A_hold_on_the_speed_ends_with_the_money_or_at_the_top(int money, int level, int left)
    {
        using var game = Open(money);

        game.Hold("ShipDetailItem2/Btn", 3);

        Assert.Equal((level, left), (Boat.GetCurrentShipLv(), game.Money));
    }

    [Fact]
    public void The_camera_follows_the_one_boat_until_escape()
    {
        using var game = Open(money: 0);

        // With a single boat the arrow has nowhere else to go: the panel has to stay on that boat
        // and the camera stay locked to it.
        game.Click("ChangeBtn/Right");
        Assert.Equal("Salmon Boat", game.Widget("MainBg").Require<Label>("Top/Name").Text);
        Assert.True(View.IsLockedOnElement);

        game.PressKey(Keys.Escape);
        game.Run(1);
        Assert.True(View.GetCanControl() && !View.IsLocked);
    }

    [Fact]
    public void The_fleet_keeps_its_tab_and_leads_to_a_boat()
    {
        using var game = Start();
        ShipPanel.OpenShipPanel(onBoats: true);
        game.Run(1);

        game.Click("ShipPanel/ManagerBtn");
        // A refresh must not throw the panel back to the boats tab it was opened on, so the
        // managers are counted only after the event.
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        Assert.Equal(2, Shown(game.Widget("ManagerScrollRect/Content/Right")));

        game.Click("ShipPanel/BoatBtn");
        game.Step();
        game.Click("ShipPanel/GotoBtn");
        game.Run(1);
        game.Panel<ShipDetailPanel>();
        Assert.Null(Mgr.uiMgr.Get<ShipPanel>());
    }

    [Fact]
    public void A_crew_with_nobody_in_it_is_left_out()
    {
        using var game = Start();

        // The base setup leaves this crew without a manager, so the list must show no entry for it
        // rather than an empty one.
        WharfPanel.OpenWharfPanel(onCranes: false);
        game.Run(1);

        Assert.Equal(0, Shown(game.Widget("ManagerScrollRect/Content/Right")));
    }
}
