/*
 * Plays the tour of the shop that the chapter's first star sets off. ShopAhead leaves only this
 * tour undone, EarnFirstStar gives the star and waits for the tour to open, and the main test
 * follows the guide through the chest to the manager's first level. Other tests reach the tour by
 * claiming the star's reward, use up the free chest first, add stray clicks or restart the game.
 * The finished flag is read from the running game or from the save, since it is what keeps the
 * tour from coming back.
 */
namespace Korvallo.Game.Tests;

public sealed class ShopSequenceTests() : SequenceTest(ShopAhead)
{
    /// <summary>
    /// TutorialShop5 is absent because the last test holds it to a stricter rule, with no semicolon
    /// at all.
    /// </summary>
    static readonly string[] Keys =
    [
        "TutorialShop1",
        "TutorialShop2",
        "TutorialShop3",
        "TutorialShop4",
        "TutorialShop6",
    ];

    static ChapterInfo Chapter => Player.GetCurrentNormalChapter().GetChapterInfo();

    /// <summary>Everything done but the shop, with the chapter's first star still to come.</summary>
    static void ShopAhead()
    {
        Saves.TutorialsDone();
        // Cleared after TutorialsDone, which marks the tutorials finished; the other way round the
        // tour would not be ahead.
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
    }

    /// <summary>The first star, as the HUD sees it the next time it looks.</summary>
    void EarnFirstStar()
    {
        Chapter.StarLv = 1;
        // The panel serves every tour, so its being open is not enough and the type is checked as
        // well.
        Game.RunUntil(() => IsOpen<TutorialPanel>(), within: 3);
        Assert.Equal(TutorialType.Shop, Game.Panel<TutorialPanel>().CurrentType);
    }

    /// <summary>
    /// Returned as one tuple so that a test can compare all three amounts in a single assertion.
    /// Manager 0 must exist, as it is the one whose cards are counted.
    /// </summary>
    static (BigInteger Money, int Stars, int Cards) Holdings() =>
        (Player.GetMoney(), Player.GetStar(), Player.GetManagerById(0)!.GetUnusedCardNum());

    [Fact]
    public void The_first_star_opens_the_shop_and_its_free_chest_brings_the_first_manager()
    {
        Assert.False(Hud.ShopBtn.Interactable);
        Assert.False(Hud.ManagerBtn.Interactable);
        DataStatic.shop.SetCoupons(0);
        // Two quiet seconds show that the tour does not start before the star is there.
        Game.Run(2);
        Assert.False(IsOpen<TutorialPanel>());

        EarnFirstStar();
        var before = Holdings();
        Game.FollowGuide(until: () => IsOpen<ChestOpenPanel>());
        Assert.Equal(ChestType.ShopPanel_GUIDE, Game.Panel<ChestOpenPanel>().CurrentType);
        // The chest gives 500 money, two stars and one card, so holdings of 100, 4 and 0 would
        // become 600, 6 and 1.
        Assert.Equal((before.Money + 500, before.Stars + 2, before.Cards + 1), Holdings());

        Game.FollowGuide();

        // The card and the stars went into the manager's first level.
        Assert.Equal(1, Player.GetManagerById(0)!.GetLv());
        // Money is still exactly 500 up, so the manager's level took none of it.
        Assert.Equal(before.Money + 500, Player.GetMoney());
        Assert.Equal(0, DataStatic.shop.GetCoupons());
        Assert.True(Mgr.saveMgr.Load<TutorialInfo>().hasFinishShopTutorial);
        Assert.True(Hud.ShopBtn.Interactable && Hud.ManagerBtn.Interactable);
        Assert.False(IsOpen<ShopPanel>());
        Assert.True(IsOpen<DetailsPanel>());
    }

    [Fact]
    public void The_hand_on_the_shop_button_at_the_foot_of_the_screen_stays_on_it()
    {
        EarnFirstStar();
        Game.FollowGuide(until: () => Step is ClickTutorial);
        // The extra second lets the hand settle on the button before its area is measured.
        Game.Run(1);

        var hand = Game.Guide.HandGo["Aim/Finger"].ScreenArea;
        Assert.True(Game.Guide.HandGo.ActiveInHierarchy);
        Assert.True(hand.Min.X >= 0 && hand.Min.Y >= 0, $"hand {hand}");
        Assert.True(hand.Max.X <= Display.Size.X && hand.Max.Y <= Display.Size.Y, $"hand {hand}");
    }

    [Fact]
    public void Claiming_the_first_star_starts_the_tour_at_once()
    {
        Chapter.StarLv = 1;
        TaskRewardPanel.OpenPanel([], 1);
        // The star already counts, but the tour holds back while the reward panel is open. The
        // claim closes that panel, and a single step is then enough for the tour to start.
        Game.Run(1);
        Assert.False(IsOpen<TutorialPanel>());

        Game.Click(Game.Panel<TaskRewardPanel>().m_panel.ClaimBtn.Node);
        Game.Step();

        Assert.Equal(TutorialType.Shop, Game.Panel<TutorialPanel>().CurrentType);
        Assert.False(IsOpen<TaskRewardPanel>());
        Game.FollowGuide();
        Assert.True(DataStatic.tutorial.HasFinishShopTutorial());
    }

    [Fact]
    public void With_the_free_chest_cooling_down_the_guide_opens_her_own_and_a_coupon_already_held_is_kept()
    {
        var shop = DataStatic.shop;
        shop.SetCoupons(3);
        shop.RecordLastWatchADFreeChestTime();
        // Raises today's count to the limit, so the free chest is ruled out by number as well as
        // by the recorded time. With a limit of 3 and a count of 1 it adds two, and at the limit
        // it adds none.
        while (shop.GetWatchADFreeChestToday() < shop.GetFreeBox())
            shop.AddWatchADFreeChestToday();
        EarnFirstStar();

        Game.FollowGuide(until: () => IsOpen<ChestOpenPanel>());
        Assert.Equal(ChestType.ShopPanel_GUIDE, Game.Panel<ChestOpenPanel>().CurrentType);
        // The flag is set by the time the chest opens, while part of the tour is still to be
        // followed.
        Assert.True(DataStatic.tutorial.HasFinishShopTutorial());
        Game.FollowGuide();

        Assert.Equal(3, shop.GetCoupons());
        Assert.True(Mgr.saveMgr.Load<TutorialInfo>().hasFinishShopTutorial);
    }

    [Fact]
    public void Stray_clicks_and_the_back_key_at_every_step_leave_the_tour_to_finish()
    {
        EarnFirstStar();
        Game.FollowGuide(stray: Strays.Wander(Game));

        Assert.True(DataStatic.tutorial.HasFinishShopTutorial());
        Assert.Equal(1, Player.GetManagerById(0)!.GetLv());
        Assert.False(IsOpen<TutorialPanel>());
    }

    [Fact]
    public void Quitting_once_the_chest_is_out_does_not_bring_the_tour_back()
    {
        EarnFirstStar();
        // Stops as soon as the flag is set, so the restart comes with the tour unfinished on the
        // screen.
        Game.FollowGuide(until: () => DataStatic.tutorial.HasFinishShopTutorial());

        Game.Restart();
        Game.Run(3);

        Assert.False(IsOpen<TutorialPanel>());
        Assert.True(Hud.ShopBtn.Interactable && Hud.ManagerBtn.Interactable);
    }

    [Fact]
    public void Her_words_fit_what_the_screen_shows_and_the_one_on_the_card_is_a_single_page()
    {
        var texts = Mgr.localizationMgr;
        // Semicolons part the pages, so one at the end or two in a row would mark off a part
        // without words.
        foreach (var key in Keys)
        {
            var text = texts.GetStr(key);
            Assert.False(text.EndsWith(';'), key);
            Assert.DoesNotContain(";;", text, StringComparison.Ordinal);
        }
        Assert.DoesNotContain(';', texts.GetStr("TutorialShop5"));
    }
}
