/*
 * Lands catches by raising the event itself and watches the pile on the first wharf hand them to
 * the belt. The boats stand at speed 0, so the fish in the pile are those the test landed. Whether
 * cases leave depends on the belt, which is either drained of energy or given a selling manager
 * before the catch lands.
 */
namespace Korvallo.Game.Tests;

public sealed class FishPileTests : HarbourTest
{
    static FishGeneratorMachineCom Pile => Wharf().FishGenerator;

    /// <summary>
    /// The event counts wharfs from 0, while Wharf() takes ids from 1.
    /// </summary>
    static void Land(int fish) => EvtDispatcher.Trigger(Events.AddGenerateTime, 0, fish);

    static void SetEnergy(float seconds) => BeltEnergeSystem.Inst.GetTimeCounter(0)!.CurrentTime = seconds;

    [Fact]
    public void The_pile_holds_thirty_and_gives_none_to_a_belt_that_stands_still()
    {
        using var game = Start(boatSpeed: 0);
        SetEnergy(0);
        Land(10);
        game.Run(3);
        var (fish, mark) = (Pile.Fishes.Node[0]["Salmon"], Pile.Fishes.Node.FindRecursive("ExclamationMarket")!);
        Assert.Equal((10, false), (Shown(fish), mark.ActiveInHierarchy));

        // 10 + 25 would make 35, so the pile stops at 30 and the mark comes up.
        Land(25);
        EvtDispatcher.Trigger(Events.AddGenerateTime, 1, 5);

        Assert.Equal((30, 30, true), (Pile.m_leftFish, Shown(fish), mark.ActiveInHierarchy));
    }

    [Fact]
    public void Cases_leave_at_the_pace_of_the_catch_with_a_rest_after_six()
    {
        using var game = Start(boatSpeed: 0);
        Hire(eManagerType.Selling);
        Land(12);

        List<double> times = [];
        // Eight departures give seven gaps. The sixth gap lies between the sixth and seventh case,
        // which is where the rest of 4 s falls.
        for (var left = 12; left > 4; left--)
        {
            game.RunUntil(() => Pile.m_leftFish < left);
            times.Add(Time.Elapsed);
        }

        Assert.Equal([2, 2, 2, 2, 2, 4, 2], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a, 1)));
    }

    [Fact]
    public void The_catch_after_the_tutorial_is_special_throughout_and_the_next_four_are_not()
    {
        using var game = Start(boatSpeed: 0);
        Hire(eManagerType.Selling);
        FishGeneratorMachineCom.SetSpecialCount();

        for (var landing = 0; landing < 5; landing++)
        {
            Land(1);
            game.RunUntil(() => Pile.m_leftFish == 0);
        }

        // Cases travel towards lower X, so the one that left first has the lowest and sorts to the
        // front.
        var cases = Scene.FindAll<CasesCom>().OrderBy(box => box.Node.Position.X);
        Assert.Equal(
            [true, false, false, false, false],
            cases.Select(box => box is { IsFloor: true } && box.GetClickTimes() == 5)
        );
    }
}
