/*
 * Covers how assets are loaded, handed out and given back: preloaded bundles, timed effects,
 * seafood cases, coin pop-ups and a GamePool. Each test gets its own game, started with extra
 * catalogue entries from EnterFixtures and disposed afterwards. The managers are reached through
 * the global Mgr, so the game field must be set up before a test touches them.
 */
using System.IO.Compression;

namespace Korvallo.Game.Tests;

public sealed class AssetTests : IDisposable
{
    readonly Play game = Play.ToState(new() { Content = EnterFixtures });

    static ResourcesManager Cases => Mgr.resourcesMgr;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bundles_are_preloaded_in_turn_and_a_missing_one_holds_nothing_up()
    {
        // Only two of the four bundles requested below get a file. Each type's list holds one that
        // exists and one that doesn't, in opposite order.
        WriteBundle("map");
        WriteBundle("menu");
        game.ExpectError("LoadError!");
        var progress = new List<float>();

        Mgr.cacheMgr.PreLoadAssetBundle(
            new() { [eAssetType.UI] = ["map", "lost"], [eAssetType.Text] = ["gone", "menu"] }
        );
        game.RunUntil(() =>
        {
            progress.Add(Mgr.cacheMgr.GetLoadingProgress());
            return !Mgr.cacheMgr.IsLoadingAsset();
        });

        // Four bundles make steps of 0.25, and a missing one counts as done like the rest.
        // Distinct drops the repeats from frames in which nothing finished; two bundles finishing
        // between two polls would lose a step and fail this.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress.Distinct());
        Assert.Equal(new TextFile("menu", "Chowder"), Mgr.cacheMgr.GetResource("menu"));
        Assert.Null(Mgr.cacheMgr.GetResource("lost"));
        Mgr.cacheMgr.UnLoadResource("map");
        Assert.Null(Mgr.cacheMgr.GetResource("map"));
    }

    [Fact]
    public void An_effect_returns_to_its_pool_in_time_and_so_does_its_next_showing()
    {
        var first = Mgr.effectMgr.CreateEffect("Sparkle", new(1, 2, 3), autoDestroy: true, 0.5f);
        Assert.Equal((true, new Vector3(1, 2, 3)), (first.ActiveInHierarchy, first.Position));
        // 0.4 of the 0.5 seconds have passed, so the effect must still show. The wait below then
        // allows it until 0.6.
        game.Run(0.4f);
        Assert.True(first.ActiveSelf);
        game.RunUntil(() => !first.ActiveSelf, within: 0.2f);

        // The same node comes back from the pool, and its second showing must be timed afresh
        // rather than stay up or end early.
        Assert.Same(first, Mgr.effectMgr.CreateEffect("Sparkle", default, autoDestroy: true, 0.5f));
        game.RunUntil(() => !first.ActiveSelf, within: 0.6f);
    }

    [Fact]
    public void A_case_is_used_again_by_its_own_kind_unless_it_was_forced_back()
    {
        var box = Take(covered: false);
        Assert.False(box.Node.ActiveSelf);
        Assert.True(Cases.ReleaseCaseObject(box));
        // The case is already in the pool, so a second release is refused. Accepting it would let
        // one case be handed out twice.
        Assert.False(Cases.ReleaseCaseObject(box));
        // Cover is part of the kind: the parked open case is passed over for a covered request and
        // still there for the next open one.
        Assert.NotSame(box, Take(covered: true));
        Assert.Same(box, Take(covered: false));

        Scene.Add(box.Node).SetActive(true);
        // A forced release takes the case even out of the scene and parks it, inactive, under
        // PoolNode, but doesn't offer it for reuse.
        Assert.True(Cases.ReleaseCaseObject(box, force: true));
        Assert.Equal(("PoolNode", false), (box.Node.Parent!.Name, box.Node.ActiveSelf));
        Assert.NotSame(box, Take(covered: false));
    }

    [Fact]
    public void Cases_that_are_forced_back_do_not_pile_up_and_none_that_is_the_pools_again_is_lost()
    {
        var (idle, inUse) = (Take(covered: true), Take(covered: true));
        foreach (var box in new[] { idle, inUse })
        {
            Cases.ReleaseCaseObject(box, force: true);
            // The plain release after the forced one makes the case available again, so it must
            // survive the clearing that the loop below provokes.
            Cases.ReleaseCaseObject(box);
        }
        Scene.Add(Take(covered: true).Node);

        for (var i = 0; i < 500; i++)
            Cases.ReleaseCaseObject(Take(covered: false), force: true);
        game.Step();

        // Of 500 forced cases at most 100 children may remain beside the idle one, so the surplus
        // has to be destroyed. The lower bound of 2 shows that the parent still holds something
        // besides the idle case.
        Assert.InRange(idle.Node.Parent!.ChildCount, 2, 100);
        Assert.False(idle.IsDestroyed || inUse.IsDestroyed);
    }

    /// <summary>
    /// After the position come the amount, an optional crit flag that counts as false when left
    /// out, and an optional suffix: "_purple" turns MultiCoin into MultiCoin_purple. An amount of
    /// "0" hides the text.
    /// </summary>
    [Theory]
    [InlineData(new object[] { "1.2K" }, "MultiCoin", false, true)]
    [InlineData(new object[] { "0", false }, "MultiCoin", false, false)]
    [InlineData(new object[] { "860", true, "_purple" }, "MultiCoin_purple", true, true)]
    public void Money_pops_out_where_the_event_says_with_its_amount_unless_that_is_nothing(
        object[] args,
        string effect,
        bool isCrit,
        bool showsAmount
    )
    {
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, [new Vector3(1, 2, 3), .. args]);

        var coins = Assert.Single(Scene.FindAll<MultiCoinCom>());
        Assert.Equal(
            (effect, new Vector3(1, 2, 3), isCrit, showsAmount),
            (coins.Node.Name, coins.Node.Position, coins.isCrit, coins._needText)
        );
        // The text is filled in even where it isn't shown, as in the "0" case.
        Assert.EndsWith((string)args[0], coins.MoneyText);
    }

    [Fact]
    public void A_game_pool_places_what_it_hands_out_uses_it_again_and_destroys_it_at_the_end()
    {
        var pool = new GamePool("Sparkle", eAssetType.Effect);
        var shelf = Scene.Add(new("Shelf") { LocalPosition = new(5, 0, 0) });
        var first = pool.Get(null, Vector3.Zero, node => node.LocalScale *= 3);
        pool.Unspawn(first, "Sparkle");
        Assert.False(first.ActiveSelf);

        // Position is local to the new parent: (0, 1, 0) on a shelf at (5, 0, 0) is (5, 1, 0) in
        // the world. The scale tripled by the first call's callback must be back at one.
        Assert.Same(first, pool.Get(shelf, new(0, 1, 0)));
        Assert.Equal((true, new Vector3(5, 1, 0), Vector3.One), (first.ActiveSelf, first.Position, first.LocalScale));

        // The node is still handed out at this point, and is destroyed nonetheless.
        pool.Dispose(destroyPool: false);
        game.Step();
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void A_chapter_change_destroys_the_parked_cases_and_any_that_comes_back_late()
    {
        // One case for each state a chapter change can meet: parked for reuse, forced back, and
        // still in use.
        CasesCom[] boxes = [Take(false), Take(false), Take(false)];
        Cases.ReleaseCaseObject(boxes[0]);
        Cases.ReleaseCaseObject(boxes[1], force: true);
        Scene.Add(boxes[2].Node);

        Cases.Refresh();
        Assert.False(Cases.ReleaseCaseObject(boxes[2]));
        game.Step();

        Assert.All(boxes, box => Assert.True(box.IsDestroyed));
    }

    static CasesCom Take(bool covered) =>
        Cases.GetCaseObject(SeafoodType.Carp, ProcessType.Processed, covered).Require<CasesCom>();

    static void EnterFixtures(Catalogue catalogue)
    {
        catalogue.Add("Effect/Sparkle", () => new Node());
        // The path's last digit tells the cover, 0 for open and 1 for covered, and must agree with
        // isCovered on the case built.
        catalogue.Add("Template/SeafoodBox/Carp_1_0", () => Case(covered: false));
        catalogue.Add("Template/SeafoodBox/Carp_1_1", () => Case(covered: true));
        foreach (var path in (string[])["Effect/MultiCoin", "Effect/MultiCoin_purple"])
        {
            // An entry the catalogue already has is kept; the stand-alone node only fills a gap.
            if (!catalogue.Contains(path))
                catalogue.Add(path, () => new Node { ActiveSelf = false }.With(new MultiCoinCom()));
        }

        static Node Case(bool covered) =>
            new Node().With(
                new CasesCom
                {
                    _seafoodType = SeafoodType.Carp,
                    _processType = ProcessType.Processed,
                    isCovered = covered,
                }
            );
    }

    void WriteBundle(string name)
    {
        var folder = Directory.CreateDirectory($"{game.DataFolder}/AssetBundle");
        // Create mode throws if the file exists, so a name can be written once per game. The
        // writer is disposed before the archive, which flushes the text into its entry in time.
        using var zip = ZipFile.Open($"{folder}/{name}.ab", ZipArchiveMode.Create);
        using var text = new StreamWriter(zip.CreateEntry($"{name}.txt").Open());
        text.Write("Chowder");
    }
}
