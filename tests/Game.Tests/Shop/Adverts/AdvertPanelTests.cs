/*
 * Opens ADPanel in the running game and checks how its reward button follows the adverts.
 * OpenPanel needs a started game; it adds the panel, gives it half a second and returns its
 * component.
 */
namespace Korvallo.Game.Tests;

public sealed class AdvertPanelTests : HudTest
{
    [Fact]
    public void Its_button_is_ready_only_while_an_advert_is_loaded_and_no_closes_it()
    {
        Start();
        var button = OpenPanel().RewardBtn;
        Assert.True(button.Interactable && button.Node["Ready"].ActiveSelf);

        Game.Click("ADPanel/RewardBtn");
        // The click uses up the loaded advert, so the button is off until another is there, at the
        // latest after 8 seconds.
        Assert.False(button.Interactable || button.Node["Ready"].ActiveSelf);
        Game.Run(8);
        Assert.True(button.Interactable);
        // Watching does not close the panel; NoBtn does.
        Assert.NotNull(Mgr.uiMgr.Get<ADPanel>());

        Game.Click("ADPanel/NoBtn");
        Game.Run(1);
        Assert.Null(Mgr.uiMgr.Get<ADPanel>());
    }

    [Fact]
    public void Without_adverts_it_shows_the_ready_face_without_the_advert_sign_and_ignores_the_service()
    {
        Start(() => DataStatic.shop.SetNoad(true));
        var button = OpenPanel().RewardBtn;

        // Announces that no advert is ready, which must not change the button of a player who
        // needs none.
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, false);

        Assert.True(button.Node["Ready"].ActiveSelf && !button.Node["NotReady"].ActiveSelf);
        Assert.False(button.Node["Ready/Root/Icon"].ActiveSelf);
    }

    ADPanelCom OpenPanel()
    {
        Mgr.uiMgr.Add<ADPanel>();
        Game.Run(0.5f);
        return Game.Panel<ADPanel>().m_panel;
    }
}
