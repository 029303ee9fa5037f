/*
 * Covers how remote values reach the game: defaults answer while the managers come up, the fetch
 * ends, OnRCFetched is announced, and switches, adverts and shop products follow. Tests fill
 * Remote before the launch. Launch with BringUpState stops before the fetch has ended, which suits
 * tests of the moments in between, while Start runs on until adverts are initialised.
 */
namespace Korvallo.Game.Tests;

public class RemoteConfigTests : ServiceTest
{
    [Fact]
    public void A_new_player_has_the_remote_values_an_advert_and_every_product_before_and_after_a_chapter_change()
    {
        // Started directly and not through Launch, so Remote and Sink play no part and the
        // inherited Game stays unset.
        using var game = Play.ToChapter();
        AssertAllIsThere();

        DataStatic.player.ChangeChapter();
        Mgr.sceneMgr.ChangeToStartScene(() => { });
        // The change runs over several frames; both flags must be down before the new scene is
        // looked at.
        game.RunUntil(() => !DataStatic.isSceneChange && !Mgr.sceneMgr.IsLoadingScene());

        Assert.Equal(DicStatic.GetAllChapters()[1].SceneName, Scene.Name);
        AssertAllIsThere();

        static void AssertAllIsThere()
        {
            Assert.True(AppStatic.IsRecycleSeafood);
            Assert.True(Mgr.adMgr.IsRewardADReady());
            Assert.Contains("mix_revenue", DataStatic.playerRecord.GetRevenueReportsName());
            // A static reference can outlast its component, so each one is asked whether it is
            // still alive after the change.
            Component[] residents = [NetworkConnectHandler.Inst, NotificationHandler.Inst, IAPListenerCom.inst];
            Assert.All(residents, resident => Assert.True(resident.IsAlive()));

            var products = RCProducts.Read(DataStatic.shop.GetShopId2ProductIdStr()).products;
            Assert.Equal(24, products.Count);
            // Looks every product up again by its shop id; a missing shop item gives null and
            // fails the comparison.
            Assert.All(
                products,
                product =>
                    Assert.Equal(
                        product.productId,
                        DataStatic.shop.GetShopGiftItemInfoByShopId(product.shopId)?.ProductId
                    )
            );
        }
    }

    [Fact]
    public void The_defaults_answer_until_the_fetch_ends_a_frame_after_the_managers_are_up()
    {
        (Remote[eRC_KEY.INT_GAP], Remote[eRC_KEY.BI_ADMOB_SELF_REV]) = ("7.5", "TRUE");
        Launch();
        Game.ExpectError("Try to get a unavailble string value!");
        Game.ExpectError("Try to get a unavailble bool value!");
        var announcements = 0;
        // Added before the managers come up, so that no announcement is missed.
        EvtDispatcher.AddListener(Events.OnRCFetched, _ => announcements++);
        Game.BringUpState();
        var remote = Mgr.remoteMgr;

        // Remote already holds "7.5", but until the fetch ends the default of 150 answers.
        Assert.Equal((false, "150", 150f, "0", false), Read());
        Assert.Equal(Const.RV_ID, remote.GetStringValueByPlatform("RV_ID"));
        Assert.Equal(0.01, remote.GetDoubleValue("total_ads_revenue_threshold"));

        Game.Step();
        // One frame later the same calls give the remote values, and "TRUE" in capitals reads as
        // true.
        Assert.Equal((true, "7.5", 7.5f, "", true), Read());
        // "7.5" is no whole number, and the call throws instead of rounding.
        Assert.Throws<FormatException>(() => remote.GetLongValue("INT_GAP"));
        Game.Run(1);
        Assert.Equal(1, announcements);

        (bool, string, float, string, bool) Read() =>
            (
                remote.IsFetched(),
                remote.GetStringValue("INT_GAP"),
                remote.GetFloatValueByPlatform("INT_GAP"),
                remote.GetStringValueByPlatform("BNR_ID"),
                remote.GetBoolValue("BI_ADMOB_SELF_REV")
            );
    }

    /// <summary>
    /// Recycling is off for "0" and on for "1" and "3". The expected salmon fit one less than the
    /// remote number, held between 1 and 100: "12" gives 11, "1" gives 1 and "200" gives 100.
    /// </summary>
    [Theory]
    [InlineData("0", "1", false, 1)]
    [InlineData("3", "12", true, 11)]
    [InlineData("1", "200", true, 100)]
    public void The_switches_of_the_game_follow_the_remote_values_even_if_a_table_is_broken(
        string recycling,
        string order,
        bool recycles,
        int salmon
    )
    {
        (Remote[eRC_KEY.seafood_recycling], Remote[eRC_KEY.tutorial_openorder]) = (recycling, order);
        (Remote[eRC_KEY.TAICHIV5], Remote[eRC_KEY.AND_RV_ID]) = ("{broken", "");
        Start();
        // The cut-off threshold table is logged as a JSON error, and the values checked below are
        // applied all the same.
        Game.ExpectError("Error:System.Text.Json");

        Assert.Equal((recycles, salmon), (AppStatic.IsRecycleSeafood, AppStatic.OpenOrderTutorial));
        Assert.Equal((Const.RV_ID, true), (Mgr.adMgr.rewardVideo, Mgr.adMgr.IsRewardADReady()));
    }

    [Fact]
    public void A_remote_catalogue_is_stored_as_soon_as_it_arrives_and_is_there_before_the_next_fetch()
    {
        const string Catalogue = """{"products":[{"shopId":"Gem2","productId":"gems","type":0}]}""";
        Remote[eRC_KEY.SHOP_IAP_PRODUCTIDS] = Catalogue;
        Launch();
        Game.BringUpState();

        Game.Step();
        // The catalogue is in the saved shop data while the advert SDK is still not initialised,
        // so storing it does not wait for that.
        Assert.Equal((Catalogue, false), (DataStatic.GetShopInfo().ShopId2ProductId, Mgr.adMgr.isSDKInited));

        // Nothing else has changed since, and the game is killed where it stands.
        Game.Run(10);
        // With the remote value gone, the product can only come from what was saved before the
        // kill.
        Remote.Clear();
        Game.Restart(killed: true, enterChapter: false);

        Assert.False(Mgr.remoteMgr.isFetch);
        Assert.Equal("gems", DataStatic.shop.GetShopGiftItemInfoByShopId("Gem2")!.ProductId);
    }

    [Fact]
    public void A_platform_that_fails_on_another_thread_costs_only_the_analytics_service()
    {
        var platform = new SlowPlatform();
        // The replacement runs after the default services are set, so InstantConfig takes the
        // place of the tuned one.
        Launch(() => (Outside.Platform, Outside.RemoteConfig) = (platform, new InstantConfig()));
        Game.ExpectError("dependencies: Outdated");
        Game.BringUpState();
        Thread? announcer = null;
        EvtDispatcher.AddListener(Events.OnRCFetched, _ => announcer = Thread.CurrentThread);

        // Join makes sure that the failure has been delivered before the next check. isFetch is
        // still false then: the rest waits for the game's own thread, where Settle lets it run.
        var worker = new Thread(() => platform.Checks.Single()("Outdated"));
        worker.Start();
        worker.Join();
        Assert.False(Mgr.remoteMgr.isFetch);
        Settle();

        Assert.Same(Thread.CurrentThread, announcer);
        bool? answer = null;
        // Asked late, it answers at once with the remembered failure, and the single entry in
        // Checks shows that the platform was not asked again.
        FirebaseInstance.InitIfOK(isOK => answer = isOK);
        Assert.Equal((false, 1), (answer, platform.Checks.Count));
        Mgr.analyMgr.Event("RV_ALL");
        // Analytics is missing from the recipients because its dependencies failed; the other two
        // still get the event.
        Assert.Equal([Recipient.GameAnalytics, Recipient.Social], Sink.Reports.Select(report => report.To));
    }

    /// <summary>
    /// Keeps each callback without answering, so the test picks the moment and the thread.
    /// </summary>
    sealed class SlowPlatform : IServicePlatform
    {
        public List<Action<string?>> Checks { get; } = [];

        public void CheckDependencies(Action<string?> answer) => Checks.Add(answer);
    }

    /// <summary>
    /// Ends the fetch inside the call itself, with no frame in between.
    /// </summary>
    sealed class InstantConfig : BuiltInConfig
    {
        public override void Fetch(TimeSpan cacheExpiry, Action ended) => ended();
    }
}
