/*
 * Checks how machines get built: when their signs go up, what building brings out, and how they
 * answer taps. Build and OpenScallopWharf change the player's data first and raise the event after
 * it, because the views read the data when the event reaches them. Signs sums up the visible signs
 * as text, so each stage of the building order can be compared at a glance.
 */
namespace Korvallo.Game.Tests;

public sealed class BuildingTests : MachineTest
{
    /// <summary>
    /// Ids in rising order with commas between, as in "2,4", and an empty text when no sign is up.
    /// </summary>
    static string Signs =>
        string.Join(",", new[] { 1, 2, 4, 5 }.Where(id => Machine(id).UnlockModel[0].ActiveInHierarchy));

    static void Build(int id)
    {
        Machine(id).machineModel.SetUnlocked(true);
        EvtDispatcher.Trigger(Events.OnMachineUnlock, id);
    }

    static void OpenScallopWharf()
    {
        Player.GetWharfById(2)!.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnWharfUnlock, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_goes_up_when_both_the_wharf_and_the_machine_before_are_there(bool wharfFirst)
    {
        // Machine 1 stands from the start, so 2 is on offer. With the wharf first, 2 stays up, as
        // 4 still waits for it. With machine 2 first, nothing is on offer until the wharf opens.
        // Both ways end at 4.
        Start();
        Assert.Equal("2", Signs);

        if (wharfFirst)
            OpenScallopWharf();
        else
            Build(2);
        Assert.Equal(wharfFirst ? "2" : "", Signs);

        if (wharfFirst)
            Build(2);
        else
            OpenScallopWharf();
        Assert.Equal("4", Signs);
    }

    [Fact]
    public void Building_brings_out_the_bench_its_worker_and_its_piece_of_belt()
    {
        Start();
        var machine = Machine(2);
        string[] parts = ["M01", "Worker", "R0_1_1"];
        Assert.DoesNotContain(parts, part => Shows(machine.Node, part));

        Build(2);

        Assert.All(parts, part => Assert.True(Shows(machine.Node, part), part));
        Assert.True(machine.UnlockEffect.IsPlaying);

        // A driver makes the belt automatic, which swaps the hand-run piece for the other one.
        var driver = Player.GetManagersByType(eManagerType.Selling)[0];
        driver.SetUsedCardNum(1);
        EvtDispatcher.Trigger(Events.OnUnlockManager, driver);
        Assert.Equal((false, true), (Shows(machine.Node, "R0_1_1"), Shows(machine.Node, "R0_1_2")));
    }

    /// <summary>
    /// The price is 1000, and having exactly that much is enough.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void A_sign_knows_whether_it_can_be_afforded(int money, bool affordable)
    {
        Start();
        Player.SetMoney(money, needAnim: false);
        EvtDispatcher.Trigger(Events.OnUpdateUI);

        Assert.Equal(affordable, Machine(2).UnlockModel.Require<UnlockSignCom>().CanUnlock);
    }

    /// <summary>
    /// Machine 2 has only its sign and still answers, while 4 is not on offer yet. A tapped case
    /// blocks taps for 0.5 s, so 0.3 s after it is too soon and 0.6 s is not.
    /// </summary>
    [Theory]
    [InlineData(1, null, true)]
    [InlineData(2, null, true)]
    [InlineData(4, null, false)]
    [InlineData(1, 0.3f, false)]
    [InlineData(1, 0.6f, true)]
    public void A_tap_is_answered_unless_the_machine_is_out_of_reach_or_a_case_was_just_tapped(
        int id,
        float? sinceCase,
        bool answers
    )
    {
        Start();
        if (sinceCase is { } seconds)
        {
            EvtDispatcher.Trigger(Events.OnClickFish, 0.5f);
            Game.Run(seconds);
        }

        Game.Tap(Machine(id));
        Game.Run(0.5f);

        // A tap that is answered brings the camera to a spot 5 off the machine on both axes.
        // Ending within 3 of that spot counts as answered.
        var miss = CameraMovementController.inst.ViewCentre.XZ - Machine(id).Node.Position.XZ - new Vector2(5);
        Assert.Equal(answers, miss.Length() < 3);
    }

    /// <summary>
    /// Positions are distances from the start of the belt, which runs towards lower X. With 21 and
    /// 24, the product is put down at start - 21 and the worker stands at start - 24.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 21, 24)]
    [InlineData(1, 9, 28.5f, 31.5f)]
    public void A_machine_stands_where_it_takes_from_the_belt_and_gives_back(
        int chapter,
        int id,
        float gives,
        float takes
    )
    {
        Start(save: () => Saves.FactoryBuilt(chapter));
        var machine = Machine(id);
        var start = machine._mainConveyorBeltCom!.Node.Position.X;

        Assert.Equal((gives, takes), (machine.SplineOutPos, machine.SplineInPos));
        Assert.Equal(gives, start - machine.GetPutOffCasePos().X, 0.01f);
        Assert.Equal(takes, start - machine.worker.defaultPos.X, 0.01f);
    }
}
