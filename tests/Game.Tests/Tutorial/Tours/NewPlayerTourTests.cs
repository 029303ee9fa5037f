/*
 * Plays the first tour of a new player, which teaches machine, hammer, upgrade, belt and missions
 * in 48 steps. The constructor starts a fresh game for each test, with a sink that records the
 * steps reported to analytics. Tests mostly let FollowGuide run until its condition holds, look or
 * tap for themselves at that step, and then let it run on. Step numbers such as 16 or 27 are
 * indexes into the tour, so adding or removing a step shifts them.
 */
namespace Korvallo.Game.Tests;

public sealed class NewPlayerTourTests : IDisposable
{
    /// <summary>
    /// The indexes run from 0 to 47, and the count is used both for the expected reports and to
    /// tell the last step.
    /// </summary>
    const int Steps = 48;

    readonly Reports reports = new();
    readonly Play game;

    /// <summary>
    /// The sink goes in through the setup, as the services are made, so that the report of step 0
    /// is caught as well. The reports field has its value before this body runs.
    /// </summary>
    public NewPlayerTourTests() => game = Play.ToChapter(new() { Services = () => Outside.Reports = reports });

    public void Dispose() => game.Dispose();

    static TutorialModel Progress => DataStatic.tutorial;

    /// <summary>Steps of each kind, the paused one among them, and the last, after which the tour is done. Some are killed.</summary>
    public static TheoryData<int, bool> QuittingSteps =>
        new()
        {
            { 0, false },
            { 5, true },
            { 16, false },
            { 27, true },
            { 34, true },
            { 43, false },
            { 47, true },
        };

    [Fact]
    public void A_new_player_is_led_from_the_first_boat_to_the_missions_and_left_with_a_working_factory()
    {
        Assert.Equal(TutorialType.NewPlayer, game.Panel<TutorialPanel>().CurrentType);

        game.FollowGuide();

        // Compares the whole sequence, so a step that is left out, repeated or out of order fails,
        // not just a wrong count.
        Assert.Equal(Enumerable.Range(0, Steps).Select(step => $"STEP_Tutorial_NewPlayer:{step}"), reports.Steps);
        var saved = Mgr.saveMgr.Load<TutorialInfo>();
        // Read back from the save rather than from memory, and with both flags, since this tour
        // also covers the belt lesson that can be run on its own.
        Assert.True(saved.hasFinishNewerTutorial && saved.hasFinishConveyorTutorial);
        Assert.True(DataStatic.player.GetMachineById(1)!.GetCurrentIncomeLv() >= 10);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        Assert.True(CameraMovementController.inst.GetCanControl());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Stray_clicks_and_the_back_key_at_every_step_change_nothing()
    {
        var corner = new Vector2(Display.Size.X - 20, Display.Size.Y / 3);
        // The stop condition serves as a hook here: it makes the stray moves and returns false, so
        // the guide carries on to the end of the tour.
        game.FollowGuide(() =>
        {
            game.PressKey(Keys.Escape);
            game.Click(corner);
            return false;
        });

        Assert.True(Progress.HasFinishNewerTutorial());
        Assert.Equal(Steps, reports.Steps.Count);
        Assert.Null(Mgr.uiMgr.Get<ExitPanel>());
    }

    [Fact]
    public void Running_short_of_money_mid_tour_starts_no_other_tour_over_it()
    {
        game.FollowGuide(() => Mgr.uiMgr.Get<MachinePanel>() is not null);

        MoneyPanel.AddMoneyPanel();

        var panel = game.Panel<TutorialPanel>();
        // The panel must still hold the same tour with all 48 steps after the call for money.
        Assert.Equal((TutorialType.NewPlayer, Steps), (panel.CurrentType, panel.tutorials.Count));
        game.FollowGuide();
        Assert.True(Progress.HasFinishNewerTutorial());
    }

    [Fact]
    public void The_upgrade_and_the_belt_lessons_go_on_only_at_level_ten_and_above_ninety_seconds_of_belt()
    {
        const int upgrades = 16;
        const int beltTaps = 27;
        var panel = game.Panel<TutorialPanel>();
        var machine = DataStatic.player.GetMachineById(1)!;

        game.FollowGuide(() => panel.index == upgrades);
        game.Run(1);
        // The taps stop at level 9 so that the step can be seen still waiting one level short. The
        // next tap makes it 10 and must move the tour on.
        while (machine.GetCurrentIncomeLv() < 9)
        {
            game.ClickThroughHole(game.Guide.EvtPermeate.target!);
            game.Run(0.2f);
        }
        Assert.Equal(upgrades, panel.index);
        game.ClickThroughHole(game.Guide.EvtPermeate.target!);
        game.Run(0.2f);
        Assert.Equal(10, machine.GetCurrentIncomeLv());
        Assert.True(panel.index > upgrades);

        game.FollowGuide(() => panel.index == beltTaps);
        game.Run(1);
        var belt = BeltEnergeSystem.Inst.GetTimeCounter(0)!;
        // The index is checked before each tap, so the tour may not move on while the belt is
        // below 90. When the loop ends the belt has reached 90 and the step still has to be
        // waiting; one more tap then ends it.
        while (belt.CurrentTime < 90)
        {
            Assert.Equal(beltTaps, panel.index);
            game.ClickThroughHole(game.Guide.EvtPermeate.target!);
            game.Run(0.2f);
        }
        Assert.Equal(beltTaps, panel.index);
        game.ClickThroughHole(game.Guide.EvtPermeate.target!);
        game.Run(0.2f);
        Assert.True(panel.index > beltTaps);
    }

    [Fact]
    public void The_hand_on_the_belt_button_reaches_in_from_the_left_and_leaves_the_charge_beside_it_readable()
    {
        const int beltTaps = 27;
        game.FollowGuide(() => game.Panel<TutorialPanel>().index == beltTaps);
        game.Run(1);

        var (hand, fingertip) = (game.Guide.HandGo["Finger"].ScreenArea, game.Guide.OpenBtn.Node.ScreenCenter);
        Assert.True(game.Guide.HandGo.ActiveInHierarchy);
        // Compares how far the hand reaches to either side of the fingertip. A hand from 100 to
        // 300 with its tip at 280 has 20 on the right and 180 on the left, so it comes from the
        // left.
        Assert.True(hand.Max.X - fingertip.X < fingertip.X - hand.Min.X, $"hand {hand}, fingertip {fingertip}");

        const int missionsButton = 39;
        game.FollowGuide(() => game.Panel<TutorialPanel>().index == missionsButton);
        game.Run(1);
        var (later, target) = (game.Guide.HandGo["Finger"].ScreenArea, game.Guide.EvtPermeate.target!.ScreenCenter);
        // The same comparison turned round: at this step the larger part of the hand lies to the
        // right of the target.
        Assert.True(later.Max.X - target.X > target.X - later.Min.X, "the hand comes from the right again");
    }

    [Fact]
    public void The_hand_that_asks_for_the_hammer_points_at_the_hammer_and_a_tap_on_it_builds()
    {
        const int hammer = 8;
        game.FollowGuide(() => game.Panel<TutorialPanel>().index == hammer);
        game.Run(1);

        var proxy = game.Guide.OpenBtn.Node.ScreenCenter;
        var camera = CameraMovementController.inst.CurrentCamera;
        var sight = camera.ScreenRay(proxy);
        // The ray keeps its line but starts further back by the camera's far distance, so a sign
        // that lies behind the ray's usual start is still hit.
        var hit = Cast.Ray(sight with { Origin = sight.At(-camera.Far) }, layers: Layers.Event);
        var sign = SplineInitCom.inst.GetMachineComById(1)!.UnlockModel;
        // The collider may sit on a child of the sign, so the sign is looked up among the parents
        // of what was hit. A miss gives null and fails the comparison.
        Assert.Same(sign.Get<UnlockSignCom>(), hit?.Collider.Node.GetInParents<UnlockSignCom>());

        game.ClickThroughHole(game.Guide.EvtPermeate.target!);
        game.Run(0.5f);
        Assert.NotNull(Mgr.uiMgr.Get<MachineBuildPanel>());
    }

    [Theory]
    [MemberData(nameof(QuittingSteps))]
    public void Quitting_at_any_step_never_leaves_the_next_game_stuck(int step, bool killed)
    {
        game.FollowGuide(() => game.Panel<TutorialPanel>().index == step);

        game.Restart(killed: killed);

        // Quitting at any index up to 46 starts the tour over with the machine locked again. At 47
        // the tour already counts as done, so the next game has none to follow and goes straight
        // to the checks below.
        if (step < Steps - 1)
        {
            Assert.Equal(0, game.Panel<TutorialPanel>().index);
            Assert.False(DataStatic.player.GetMachineById(1)!.IsUnlocked());
            game.FollowGuide();
        }
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        Assert.True(Progress.HasFinishNewerTutorial());
        Assert.Equal(1, Time.Scale);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    sealed class Reports : LocalSink
    {
        public List<string> Steps { get; } = [];

        public override void Send(Report report)
        {
            // Keeps name and step together, as in "STEP_Tutorial_NewPlayer:0", and leaves other
            // reports out of the list. Each report is still passed to the base, so the sink goes
            // on working as usual.
            if (report.To == Recipient.Analytics && report.Name.StartsWith("STEP_", StringComparison.Ordinal))
                Steps.Add($"{report.Name}:{report.Parameters["Step"]}");
            base.Send(report);
        }
    }
}
