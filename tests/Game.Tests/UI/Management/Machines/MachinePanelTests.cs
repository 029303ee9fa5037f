/*
 * Tests the upgrade panel of a machine: holds, evolves, limits, the number images and the arrows
 * to the next machine. Most tests call Open, which starts at given levels, sets the evolve demands
 * and taps the machine in the scene. They then press a row's button and read level and money
 * together, since the flat prices make each tell on the other. Tests about benches or several
 * machines start from a save of their own.
 */
namespace Korvallo.Game.Tests;

/// <summary>Every level costs 10, and a jump of income 30.</summary>
public sealed class MachinePanelTests : MachineTest
{
    const string Income = "MenuItem1/Btn";
    const string Speed = "MenuItem2/Btn";

    static MachineModel Model => Player.GetMachineById(1)!;

    string Text(string path) => Game.Widget(path).Require<Label>().Text;

    void Open(int money, int level = 1, int speedLevel = 1, int managerNeeded = 0)
    {
        Start(level, speedLevel);
        (Model.data.EvolveDiamond[0], Model.data.NeedManagerLv[0]) = (7, managerNeeded);
        Player.SetMoney(money, needAnim: false);
        Game.Tap(Machine());
        Game.Run(0.5f);
    }

    [Fact]
    public void A_hold_speeds_up_and_stops_before_the_evolve_which_changes_the_machine()
    {
        Open(money: 1000);
        var bench = Machine().CurrentWorkMachine;

        Game.Press(Game.Widget(Income).ScreenCenter);
        Game.Run(0.5f);
        var early = Model.GetCurrentIncomeLv();
        Game.Run(0.5f);
        // The second half second must gain more levels than the first. The machine began at level
        // 1, so the first half gained early - 1.
        Assert.True(Model.GetCurrentIncomeLv() - early > early - 1);
        Game.Run(2);
        Game.Release();
        // Twenty-three levels from 1 to 24 cost 230 and leave 770. The hold stops there, because
        // the step to 25 is the evolve and takes a click of its own, at 30.
        Assert.Equal((24, 770, "EVOLVE"), (Model.GetCurrentIncomeLv(), Game.Money, Text("MenuItem1/BtnTitle")));

        Game.Click(Income);
        Game.Run(3);
        Assert.Equal((25, 740), (Model.GetCurrentIncomeLv(), Game.Money));
        // The evolve puts another machine object in place, so a reference kept from before goes
        // stale.
        Assert.NotSame(bench, Machine().CurrentWorkMachine);
    }

    [Fact]
    public void A_hold_ends_with_the_money_and_so_does_the_other_row()
    {
        Open(money: 45);

        Game.Hold(Income, 2);
        Game.Click(Speed);

        // Four levels cost 40 and the 5 left can't buy a fifth. The click on the speed row must
        // fail for the same reason.
        Assert.Equal((5, 1, 5), (Model.GetCurrentIncomeLv(), Model.GetCurrentSpeedLv(), Game.Money));
    }

    [Theory]
    [InlineData(6, 24, 6)]
    [InlineData(9, 25, 2)]
    public void A_speed_evolve_costs_gems_alone(int gems, int level, int gemsLeft)
    {
        Open(money: 500, speedLevel: 24);
        Player.SetGem(gems, needTween: false);

        Game.Click(Speed);

        Assert.Equal((level, gemsLeft, 500), (Model.GetCurrentSpeedLv(), Player.GetGem(), Game.Money));
    }

    [Fact]
    public void An_evolve_waits_for_its_manager_and_points_at_the_card()
    {
        Open(money: 500, level: 24, managerNeeded: 2);
        Assert.EndsWith(" Lv2", Text("MenuItem1/Warning"));

        Game.Click(Income);
        Game.Run(0.1f);
        Assert.Equal(24, Model.GetCurrentIncomeLv());
        // The refused press enlarges the manager card for a moment, so the scale is read only a
        // tenth of a second after the click.
        Assert.True(Game.Panel<MachinePanel>().m_panel.ManagerNode.LocalScale.X > 1);

        Hire(Machine());
        // The panel stays open while the manager is hired, so the event has to refresh its card
        // before the second press is tried.
        EvtDispatcher.Trigger(Events.OnRefreshMgrCard);
        Game.Click(Income);
        Assert.Equal((25, 470), (Model.GetCurrentIncomeLv(), Game.Money));
    }

    [Fact]
    public void A_newcomer_cannot_pass_level_25()
    {
        Open(money: 500, level: 25);
        // The money would cover the next level, so only the unfinished tutorial can be what blocks
        // the press.
        DataStatic.GetTutorialInfo().hasFinishNewerTutorial = false;

        Game.Click(Income);

        Assert.Equal((25, 500), (Model.GetCurrentIncomeLv(), Game.Money));
    }

    [Fact]
    public void The_top_level_takes_the_button_away_in_the_middle_of_a_hold()
    {
        Open(money: 1000, speedLevel: 49);

        // The step from 49 to 50 costs 10 and is the last. The button vanishes under the held
        // pointer, and the rest of the hold must neither charge nor raise anything.
        Game.Hold(Speed, 1);

        Assert.Equal((50, 990), (Model.GetCurrentSpeedLv(), Game.Money));
        Assert.True(Shows(Game.Widget("MenuItem2"), "MaxText"));
        Assert.False(Shows(Game.Widget("MenuItem2"), "Btn"));
    }

    [Fact]
    public void A_bench_counts_no_cases_and_its_last_speed_level_costs_money()
    {
        Start(save: () => Saves.InChapter(1));
        var bench = Player.GetCookingBenchModelById(1)!;
        // One level below the next jump, which for this bench is also its last speed level. The
        // cost is read after this call, so it is the price of that final step.
        bench.SetSpeedLv(bench.GetNextSpeedJumpLv() - 1);
        Player.SetMoney(bench.GetCurrentSpeedLvUpCost() + 5, needAnim: false);
        MachinePanel.AddMachine(bench);
        Game.Run(0.5f);

        Game.Click(Speed);

        Assert.Equal((true, 5), (bench.IsSpeedLvMax(), Game.Money));
        Assert.True(Shows(Game.Widget("Progressing"), "SingleIcon"));
        Assert.False(Shows(Game.Widget("Progressing"), "CurrIcon"));
    }

    [Fact]
    public void A_shorter_count_leaves_no_digit_behind()
    {
        Open(money: 0);
        var holder = Game.Widget("CurrIcon/Times");

        // The longer number comes first so that a third digit exists. 36 needs two, and the third
        // has to be switched off rather than keep its old image.
        MachinePanel.SetNumImage(holder, 120);
        MachinePanel.SetNumImage(holder, 36);

        Assert.Equal(
            ["num_3", "num_6"],
            from digit in holder.Children
            where digit.ActiveSelf
            select digit.Require<Image>().Sprite!.Name
        );
    }

    [Fact]
    public void The_arrows_go_round_the_built_machines_and_escape_gives_the_camera_back()
    {
        Start(save: () => Saves.FactoryBuilt(0));
        Game.Tap(Machine());
        Game.Run(0.5f);
        // The open panel holds the camera. Control comes back only when Escape closes it, which
        // the end of the test checks.
        Assert.False(CameraMovementController.inst.GetCanControl());

        Game.Click("ChangeBtn/Right");
        Assert.EndsWith("02", Game.Panel<MachinePanel>().m_panel.Name.Text);
        Game.Click("ChangeBtn/Left");
        Assert.EndsWith("01", Game.Panel<MachinePanel>().m_panel.Name.Text);

        // The news of the missions that the built factory has finished would go first, at a press of its own.
        Game.RunUntil(() => Mgr.uiMgr.Get<PromptPopPanel>() is null, within: 30);
        Game.PressKey(Keys.Escape);
        Game.Run(1);
        Assert.Null(Mgr.uiMgr.Get<MachinePanel>());
        Assert.True(CameraMovementController.inst.GetCanControl());
    }
}
