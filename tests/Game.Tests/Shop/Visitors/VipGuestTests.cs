/*
 * Follows the VIP guest's yacht, its HUD button and its offer panel. After StartEarning the button
 * shows by second 31 and the yacht is moored by about second 42, and most waits are built on those
 * two times. OnADFinish ends an offer, hides the button and sends the yacht off, while
 * OnShowAdRewardSceneObject calls it without the wait. In the town a guest also walks ashore, and
 * the yacht has to wait for him before it leaves.
 */
namespace Korvallo.Game.Tests;

public sealed class VipGuestTests : VisitorTest
{
    /// <summary>
    /// At 60 a minute this is 150 for two and a half minutes of income plus a flat 200, the 350
    /// shown on the panel.
    /// </summary>
    const int GuestReward = 60 * 5 / 2 + 200;

    [Fact]
    public void The_yacht_comes_with_its_button_pays_once_after_an_advert_and_sails_away()
    {
        StartEarning();
        Assert.False(Boat.Node.ActiveSelf);

        Game.Run(31);
        Assert.True(Button(EVipType.VipShip).IsShown);
        Assert.True(Hud.isShowVIP);
        Game.Run(11);
        Assert.True(Boat.Node.ActiveSelf);

        Game.Click(Button(EVipType.VipShip).Node);
        Game.Run(1);
        Assert.Equal("350", TextOf("VIPPanel/Num"));
        var before = Game.Money;
        WatchAdvert();
        Assert.Equal(before + GuestReward, Game.Money);
        Assert.Null(Mgr.uiMgr.Get<VIPPanel>());
        Assert.False(Button(EVipType.VipShip).IsShown);
        Assert.False(Hud.isShowVIP);

        // The yacht is still in sight on its way out, but a tap must not open the spent offer
        // again.
        TapOpen(Boat);
        Assert.Null(Mgr.uiMgr.Get<VIPPanel>());
        Game.Run(10);
        Assert.False(Boat.Node.ActiveSelf);
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_the_offer_stays()
    {
        StartEarning();
        Game.Run(42);
        TapOpen(Boat);
        var before = Game.Money;

        WatchAdvert(toTheEnd: false);

        Assert.Equal(before, Game.Money);
        // The panel stays open, so the player can try the advert again.
        Assert.NotNull(Mgr.uiMgr.Get<VIPPanel>());
        Assert.True(Boat.Node.ActiveSelf);
    }

    [Fact]
    public void An_offer_that_runs_out_ends_once_sends_the_yacht_away_and_comes_back_after_its_cooldown()
    {
        StartEarning();
        var ends = Listen(Events.OnADFinish);
        // 31 seconds bring the offer up and 180 more run it out.
        Game.Run(31 + 180);

        // An offer that runs out sends false after the type, unlike the single argument sent for a
        // paid chest.
        Assert.Equal([EVipType.VipShip, false], Assert.Single(ends));
        Assert.False(Button(EVipType.VipShip).IsShown);
        Game.Run(11);
        Assert.False(Boat.Node.ActiveSelf);
        // With the 11 seconds above this makes 89 since the end, just short of the cooldown; two
        // more seconds pass it.
        Game.Run(78);
        Assert.False(Button(EVipType.VipShip).IsShown);
        Game.Run(2);
        Assert.True(Button(EVipType.VipShip).IsShown);
    }

    [Fact]
    public void An_offer_ended_while_its_button_is_down_still_starts_the_cooldown_again()
    {
        StartEarning();
        Game.Run(10);

        EvtDispatcher.Trigger(Events.OnADFinish, EVipType.VipShip);
        // Unless the event restarted the wait, the button would have come at about second 31, well
        // within these 89 seconds.
        Game.Run(89);
        Assert.False(Button(EVipType.VipShip).IsShown);
        Game.Run(2);
        Assert.True(Button(EVipType.VipShip).IsShown);
    }

    [Fact]
    public void A_yacht_called_again_on_its_way_in_sets_out_from_the_open_sea_once_more()
    {
        StartEarning();
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.VipShip);
        Game.Run(5);

        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.VipShip);
        Game.Run(0.2f);

        var (sea, mooring) = (Boat.enterPos[0], Boat.enterPos[1]);
        // After 0.2 seconds it must be within the first tenth of the route, which it had left
        // behind during the five seconds before.
        Assert.True(Vector3.Distance(Boat.Node.Position, sea) < Vector3.Distance(sea, mooring) / 10);
    }

    [Fact]
    public void In_the_town_the_guest_walks_ashore_and_back_before_the_yacht_leaves()
    {
        Start(() =>
        {
            Saves.InChapter(1);
            // Machine ids are spaced a hundred apart by chapter index, so index 1 gives 101. If
            // there is no such machine, nothing is set.
            Player.GetMachineById(Player.GetCurrentChapterUseIndex() * 100 + 1)?.info.isUnlocked = true;
        });
        Game.Run(42);
        var guest = Assert.IsType<VipManCom>(Boat.GetVipMan());
        Game.Run(8);
        // Ashore lies towards smaller X, so more than 2 below the yacht means that the guest has
        // left it.
        Assert.True(guest.Node.Position.X < Boat.Node.Position.X - 2);

        EvtDispatcher.Trigger(Events.OnADFinish, EVipType.VipShip);
        Game.Run(2);
        // The guest is still walking back, which holds the yacht at its mooring.
        Assert.True(Boat.Node.ActiveSelf);
        Game.Run(30);

        Assert.Null(Boat.GetVipMan());
        Assert.False(Boat.Node.ActiveSelf);
    }

    [Fact]
    public void A_guest_seen_to_before_the_yacht_has_berthed_never_goes_ashore()
    {
        Start(() =>
        {
            Saves.InChapter(1);
            Player.GetMachineById(Player.GetCurrentChapterUseIndex() * 100 + 1)?.info.isUnlocked = true;
        });
        // Second 35 falls between the call at 31 and the mooring at about 42, so the yacht is
        // still under way.
        Game.Run(35);
        Assert.True(Boat.Node.ActiveSelf);

        EvtDispatcher.Trigger(Events.OnADFinish, EVipType.VipShip);
        Game.Run(1);
        Assert.Null(Boat.GetVipMan());
        Assert.Empty(Scene.FindAll<VipManCom>());
        Assert.All(Boat.shipParticleSystems, effect => Assert.False(effect.IsPlaying));
        Game.Run(12);
        Assert.False(Boat.Node.ActiveSelf);
    }

    [Fact]
    public void A_cove_yacht_that_berths_while_the_player_sails_on_keeps_its_guest_aboard()
    {
        Start(Saves.ReadyToSail);
        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.VipShip);
        // Sailing on takes a few seconds behind the clouds, in which the cove's yacht berths.
        Game.Run(9);
        Game.Click("MainPanel/Setting/Map");
        Game.Run(0.5f);
        Game.Click("MapPanel/RightBtn");
        Game.DoubleClick("MapPanel/BuildBtn");

        Game.RunUntil(() => Scene.Name == "Chapter2" && !Mgr.sceneMgr.IsLoadingScene(), within: 5);
        // Inactive objects are searched too, so a hidden guest carried into the new chapter would
        // also fail this.
        Assert.Empty(Scene.FindAll<VipManCom>(includeInactive: true));
    }

    [Fact]
    public void Before_its_tutorial_the_guest_offers_a_flat_sum_and_the_club_is_left_as_it_is()
    {
        StartEarning(() => Tutorials.hasFinishVipAdTutorial = false);
        VIPPanel.OpenVipPannel(EVipType.VipShip);
        Game.Run(1);

        // The same offer reads 350 once the tutorial is done.
        Assert.Equal("500", TextOf("VIPPanel/Num"));
        Assert.False(Game.Panel<VIPPanel>().m_panel.NoAdRoot.ActiveSelf);
    }

    string TextOf(string path) => Game.Widget(path).Require<Label>().Text;
}
