/*
 * Follows the worker of the first machine between the main belt and his workplace. Tests place
 * cases on the belt by hand, run the game until a condition holds, and then compare where he
 * stands, what he carries and which events were raised. Start unlocks the machine before the idle
 * factory runs, and RunBelt keeps the belt clicked while waiting. The static properties look the
 * machine up afresh each time.
 */
namespace Korvallo.Game.Tests;

public sealed class MachineWorkerTests : FactoryTest
{
    static ProcessingMachineCom Machine => Factory.GetMachineComById(1)!;
    static WorkerBaseCom Worker => Machine.worker;

    /// <summary>
    /// Counts the visible loads on his body; switched-off ones do not count.
    /// </summary>
    static int Stacked =>
        Worker.Node[0]["body"].Children.Count(load => load.ActiveSelf && load.Name.StartsWith("Salmon"));

    [Fact]
    public void He_gathers_three_of_his_own_raw_cases_and_brings_one_product_back_to_the_belt()
    {
        Start(level: 200);
        var cycles = Listen(Events.OnMachineShowTime);
        CasesCom[] others =
        [
            Put(MainBelt(), 14, SeafoodType.Scallop, ProcessType.Raw),
            Put(MainBelt(), 12, SeafoodType.Salmon, ProcessType.Processed),
        ];
        Put(MainBelt(), 10, SeafoodType.Salmon, ProcessType.Raw);
        Put(MainBelt(), 8, SeafoodType.Salmon, ProcessType.Raw);

        RunBelt(() => Stacked == 2 && CasesOn(MainBelt()).Count == 2);
        Game.Run(2);
        Assert.Equal(others.Reverse(), CasesOn(MainBelt()));
        // With two cases he is back at his place and still holds them, for a cycle needs three.
        Assert.Equal((Worker.defaultPos, 2, 0), (Worker.Node.Position, Stacked, cycles.Count));

        // The belt is emptied so that the finished product is later the single case on it.
        MainBelt().ClearBelt();
        Put(MainBelt(), 15, SeafoodType.Salmon, ProcessType.Raw);
        RunBelt(() => cycles.Count == 1);
        EmptySceneTest.AssertNear(Machine.GetWorkPos(), Worker.Node.Position, within: 0.1f);
        Assert.Equal(0, Stacked);

        Game.RunUntil(() => Worker.GetCurrentState() is GetItemState, within: 20);
        Assert.Equal(3, (int)CasesOn(MainBelt()).Single().GetProcessType());
        EmptySceneTest.AssertNear(Worker.defaultPos, Worker.Node.Position, within: 0.1f);
    }

    [Fact]
    public void A_case_that_comes_while_he_turns_for_the_first_stays_on_the_belt()
    {
        Start(level: 200);
        // Put right at the machine's own point on the belt, so no travel is needed before he
        // reacts.
        Put(MainBelt(), Machine.SplineInPos, SeafoodType.Salmon, ProcessType.Raw);
        Game.RunUntil(() => CasesOn(MainBelt()) is []);

        var second = Put(MainBelt(), Machine.SplineInPos, SeafoodType.Salmon, ProcessType.Raw);
        Game.Run(0.15f);
        Assert.Equal([second], CasesOn(MainBelt()));

        Game.Run(2);
        // The second case may be in the machine or still on the belt by now; the sum shows that
        // none was lost or counted twice.
        Assert.Equal(2, Machine.BubbleInfo.curFishCount + CasesOn(MainBelt()).Count);
    }

    [Fact]
    public void Short_of_fish_he_speaks_up_once_and_the_count_of_talkers_falls_again()
    {
        Start(level: 200);
        // He may have spoken already, when the loading screen went.
        Game.Run(11);
        Player.SetFirstShipDialogBubble(true);
        Worker.ChangeGetItemState();
        var dialogs = Listen(Events.OnAddDialogBubble);

        EvtDispatcher.Trigger(Events.OnBackToMain);
        EvtDispatcher.Trigger(Events.OnBackToMain);

        var dialog = (DialogBubbleInfo)dialogs.Single()[0];
        Assert.Equal((1, 1, true, true), (dialog.WharfId, dialog.MachineId, dialog.IsMale, dialog.IsFirst));
        // The first bubble uses up the flag that was set above.
        Assert.False(Player.GetFirstShipDialogBubble());
        Game.Run(9.9f);
        Assert.Equal(1, GetItemState.TalkedCount);
        Game.Run(0.2f);
        Assert.Equal(0, GetItemState.TalkedCount);
    }

    void Start(int level) =>
        StartIdle(prepare: () =>
        {
            var machine = Player.GetMachineById(1)!.info;
            (machine.isUnlocked, machine.lv) = (true, level);
        });

    void RunBelt(Func<bool> until) =>
        Game.RunUntil(() =>
        {
            // Clicking inside the condition repeats the click at every check, up to the one that
            // succeeds.
            MainBelt().OnClick();
            return until();
        });
}
