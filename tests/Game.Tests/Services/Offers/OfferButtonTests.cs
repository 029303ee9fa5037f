/*
 * Checks what the offer button shows and whether a click reaches its owner, given adverts,
 * membership, coupons and the tutorial. The tests that need adverts install ScriptedAdverts, whose
 * state they change and announce by hand. AddButton comes after the start and after the settings
 * that the button should begin with. Shown then gives the active paths out of Signs.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public class OfferButtonTests : ServiceTest
{
    static readonly string[] Signs = ["Root/Waiting", "Root/Ready", "Root/Coupon", "Light"];

    readonly ScriptedAdverts service = new();
    ADBtnCom button = null!;
    int clicks;

    /// <summary>
    /// No advert is loaded in these rows. An open tutorial, a coupon or membership each lets the
    /// click through; with none of them the button shows that it waits and the click is lost.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, "Root/Waiting", "Common_Waiting", 0)]
    [InlineData(false, 0, true, "Root/Ready Light", "Common_IWantIt", 1)]
    [InlineData(false, 2, false, "Root/Coupon Light", "Common_IWantIt", 1)]
    [InlineData(true, 2, false, "Light", "Common_IWantIt", 1)]
    public void Without_an_advert_the_button_waits_unless_there_is_another_way(
        bool member,
        int coupons,
        bool tutorial,
        string shown,
        string title,
        int taken
    )
    {
        Start(() => Outside.Adverts = service);
        DataStatic.shop.SetNoad(member);
        DataStatic.shop.SetCoupons(coupons);
        if (tutorial)
            Mgr.uiMgr.Add<TutorialPanel>();

        AddButton();
        Game.Click("Offer");

        Assert.Equal((shown, Mgr.localizationMgr.GetStr(title), taken), (Shown(), button.Btn.Title!.Text, clicks));
        // Membership goes before coupons: a member with 2 coupons does not get the coupon
        // background.
        Assert.Equal(coupons > 0 && !member, button.Node.Require<Image>().Sprite == button.CouponBgImg);
    }

    [Fact]
    public void A_load_turns_it_on_by_itself_unless_its_owner_has_turned_it_off()
    {
        Start(() => Outside.Adverts = service);
        AddButton();
        // The owner's title has to survive the load that changes the signs.
        button.SetTitle("Double");

        service.HasAdverts = true;
        service.Tell(AdStage.Loaded);
        Assert.Equal(("Root/Ready Light", "Double"), (Shown(), button.Btn.Title!.Text));

        // Once the owner has turned it off, another load still shows Ready, but without the light,
        // and clicks do nothing.
        button.interactable = false;
        service.Tell(AdStage.Loaded);
        Game.Click("Offer");
        Assert.Equal(("Root/Ready", 0), (Shown(), clicks));
    }

    [Fact]
    public void The_coupon_bubble_takes_no_offer_and_is_not_shown_again_once_clicked()
    {
        Start();
        AddButton();

        Game.Click("Offer/CouponBubble");
        // Removes the whole first screen, so the second button starts afresh and can only know of
        // the click from what the game has kept.
        button.Node.Parent!.DestroyNow();
        AddButton();

        Assert.Equal((0, false), (clicks, button.couponBubble!.Node.ActiveSelf));
    }

    string Shown() => string.Join(' ', Signs.Where(path => button.Node[path].ActiveSelf));

    void AddButton()
    {
        var offer = Kit.OfferButton("Offer", couponBubble: true).At(Anchor.Center);
        // The highest sort order keeps the game's own panels, such as the tutorial, from covering
        // the button.
        Scene.Add(Kit.Box("Screen", offer).With(new Canvas { SortOrder = int.MaxValue }));
        button = offer.Require<ADBtnCom>();
        button.OnClickCB = () => clicks++;
        Game.Step(2);
    }
}
