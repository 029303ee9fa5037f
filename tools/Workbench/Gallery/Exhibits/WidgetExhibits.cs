/*
 * Shows widgets and list rows whose behaviour lives in game components, inside a game started from
 * a save. Three exhibits build a page through Open, which hangs it from the game's UI root, then
 * look up components by node path and feed them values. CoinPops has no page: it spawns effects in
 * the world and films them. The names given to nodes matter here, since a renamed one breaks its
 * lookup.
 */
using static Korvallo.Content.Kit;

namespace Korvallo.Workbench;

/// <summary>The widgets that the game's own code works, filled in as a screen would.</summary>
static class WidgetExhibits
{
    /// <summary>
    /// Sort order of the page's canvas; a value below that of the game's own canvases would leave
    /// the page hidden behind them.
    /// </summary>
    const int AboveTheHud = 9700;

    [Exhibit("Theme/Widgets")]
    static void Widgets(Studio studio)
    {
        var (game, page) = Open(
            studio,
            () =>
                [
                    Row(
                        "A",
                        HoldButton("Hold", Icons.Cash).Showing("3.4K"),
                        Switch("On"),
                        Switch("Off"),
                        Reel("Reel", 120)
                    ),
                    ProgressBar("Progress", Tone.Green),
                    ProgressBar("Little", Tone.Orange),
                    GlidingBar("Gliding", Tone.Blue),
                    OrderBar("Order"),
                    Ticker(
                        "Ticker",
                        Caption("Text").Showing("A line of text that is much too long for the window that it is in")
                    ),
                    Row(
                            "B",
                            Ring("Ring", Tone.Orange, 96),
                            SpeedButton("Speed"),
                            Icon("Grey", Chests.Epic, 96),
                            Icon("Blurred", Chests.Epic, 96)
                        )
                        .Gap(4 * Unit),
                    Row(
                            "Digits",
                            [
                                .. Resources
                                    .Require<Atlas>("SpriteAtlas/NumAtlas")
                                    .Sprites.Select(digit => Icon(digit.Name, digit, 56)),
                            ]
                        )
                        .Gap(-Unit),
                    Row("Mascots", Mascots.Alice("Alice"), Mascots.NightWatchman("Watchman")),
                ]
        );
        // Both switches are built alike, so one toggle is enough to make them differ.
        page.Require<UIToggleCom>("A/Off").Toggle();
        page.Require<RollNumCom>("A/Reel")
            .SetRandOptions(
                new()
                {
                    ["x2"] = 50,
                    ["x3"] = 30,
                    ["x5"] = 20,
                }
            );
        page.Require<RollNumCom>("A/Reel").Select(null);
        page.Require<UIProgressBarCom>("Progress").SetProgress(0.7f, numStr: "7/10");
        // The fraction and its text are separate arguments and have to be kept in step by hand:
        // 3/100 goes with 0.03. A value this low shows how the bar draws when almost empty.
        page.Require<UIProgressBarCom>("Little").SetProgress(0.03f, numStr: "3/100");
        page.Require<AnimateSlider>("Gliding").Value = 0.4f;
        page.Require<OrderSliderCom>("Order").Init(10);
        page.Require<OrderSliderCom>("Order").CurrentValue = 6;
        page.Require<Image>("B/Ring").FillAmount = 0.7f;
        page.Require<MainPanelSpeedBtnEvent>("B/Speed").CurContainer = 600;
        UIShader.SetUIGray(page.Require<Image>("B/Grey"));
        UIShader.SetUIVague(page.Require<Image>("B/Blurred"));
        game.Run(2);
        studio.Shoot();
        // Runs on until the closed-eye node is switched on, so that the picture catches the blink
        // whenever it comes, and crops it to the mascots' row.
        game.RunUntil(() => page["Mascots/Alice/Gobj/LeftClose"].ActiveSelf);
        studio.Shoot("blinking", page["Mascots"].ScreenArea);
    }

    [Exhibit("Theme/Rows")]
    static void SharedRows(Studio studio)
    {
        var (game, page) = Open(
            studio,
            () =>
                [
                    Row("Props").Listing(Rows.Prop()),
                    Row("Rewards").Listing(Rows.Reward()),
                    Row("Skills").Listing(Rows.Skill()),
                    Row("Shop", Rows.PackageLine(), Rows.ChestOdds().Showing("Rare: 80%")),
                    Rows.Statistics(),
                ]
        );
        Fill<PropItem>("Props", [.. new[] { "1_500", "2_20", "3_85", "5_1" }.Select(PropInfo.GetNew)]);
        Fill<PropItem2>("Rewards", [.. new[] { "1_1500", "5_0", "6_2", "7_1", "8_1" }.Select(PropInfo.GetNew)]);
        Fill<SkillItem>(
            "Skills",
            [new SkillModel(1, 1, 3, 10), new SkillModel(2, 1, 10, 10), new SkillModel(3, 5, 1, 10)]
        );
        var contents = page.Require<PropItemSetCom>("Shop/PropItemSet");
        contents.PropItem_1Img.Node.ActiveSelf = contents.PropItem_3Img.Node.ActiveSelf = false;
        contents.DescTxt.Text = "No adverts";
        var line = page.Require<StatisticsLineCom>("StatisticsLine");
        // The slice needs at least three machines in the chapter. The first is unlocked before the
        // line gets them, and its id is the one marked highest afterwards.
        var machines = DataStatic.player.GetCurrentNormalChapter().GetAllMachine()[..3];
        machines[0].SetUnlocked(true);
        line.InitData(machines);
        line.Title.Text = "Salmon";
        line.SetEfficiency(machines[0].GetId(), isHighest: true);
        game.Step();
        studio.Shoot();

        void Fill<TRow>(string path, object[] data)
            where TRow : BaseItemAdapter, new()
        {
            // The tuple assigns from left to right, so the row factory is in place before the data
            // arrives.
            var list = page.Require<UIListAdapter>(path);
            (list.itemAdpterType, list.Data) = (() => new TRow(), data);
        }
    }

    [Exhibit("Theme/ChapterCards")]
    static void Chapters(Studio studio)
    {
        var (game, page) = Open(studio, () => [ScrollList("List", ChapterCards.Template())]);
        // The adapter sits on the scroll list's content node, not on the list itself, hence the
        // longer path.
        var list = page.Require<UIListAdapter>("List/Viewport/Content");
        (list.itemAdpterType, list.Data) = (() => new ChapterItem(), [.. DataStatic.player.GetAllChapter()]);
        game.Step();
        studio.Shoot();
    }

    [Exhibit("Effects/MultiCoin")]
    static void CoinPops(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.TutorialsDone, setup));
        var middle = Display.Area.Center;
        // Set before the effects are added, since Ground works from the camera's rays and would
        // give other places at another size.
        Camera.Main!.Size = 30;
        Mgr.resourcesMgr.AddMultiCoinEffect(Ground(-150), "1.2K");
        Mgr.resourcesMgr.AddMultiCoinEffect(Ground(0), "36.4K", isCrit: true);
        Mgr.resourcesMgr.AddMultiCoinEffect(Ground(150), "860", suffix: "_purple");
        // The pictures fall 0.2, 0.4, 0.6 and 3 seconds after the effects are added: three close
        // together for the pop, and one late for what is left of it.
        studio.ShootStrip(null, 4, frame => game.Run(frame == 3 ? 2.4f : 0.2f), Rect.Around(middle, new(480)));

        Vector3 Ground(float x)
        {
            var ray = Camera.Main!.ScreenRay(middle + new Vector2(x, -80));
            // Follows the ray to the height Y = 1. From an origin at Y = 41 with a direction whose
            // Y is -0.5, the factor is -40 / -0.5 = 80, and 41 - 40 = 1. The ray must not be
            // level, or this divides by zero.
            return ray.Origin + ray.Direction * (1 - ray.Origin.Y) / ray.Direction.Y;
        }
    }

    static (Play Game, Node Page) Open(Studio studio, Func<Node[]> pieces)
    {
        var game = studio.Start(setup => Play.From(Saves.TutorialsDone, setup));
        var page = Page("Page", null, pieces()).Filling(12).With(new Canvas { SortOrder = AboveTheHud });
        Mgr.uiMgr.GetUIRoot().Add(page);
        return (game, page);
    }
}
