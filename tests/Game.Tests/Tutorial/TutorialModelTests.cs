/*
 * Checks the tutorial flags both in the live model and in the record that is saved. Reflection
 * collects the tour names from the model's SetFinish methods, and the tests use each name again to
 * reach the matching HasFinish method and hasFinish field. A tour therefore has to keep all three
 * names alike, or the lookup returns null and the test throws. xUnit builds the class anew for
 * each test, so each one starts with its own game and disposes it.
 */
using System.Reflection;

namespace Korvallo.Game.Tests;

public sealed class TutorialModelTests : IDisposable
{
    readonly Play game = Play.ToChapter();

    static TutorialModel Model => DataStatic.tutorial;

    /// <summary>
    /// Cuts the prefix off, so that SetFinishShopTutorial is listed as ShopTutorial.
    /// </summary>
    static readonly string[] Names =
    [
        .. typeof(TutorialModel).GetMethods().Where(IsSetter).Select(method => method.Name["SetFinish".Length..]),
    ];

    public static TheoryData<string> Tours => [.. Names];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_has_done_none_of_the_thirteen()
    {
        // Assert.All passes on an empty list, so this count catches a lookup that finds no
        // setters.
        Assert.Equal(13, Names.Length);
        Assert.All(Names, tour => Assert.False(Has(tour)));
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void Each_flag_is_stored_alone_the_moment_it_is_set(string tour)
    {
        Call($"SetFinish{tour}", true);

        var saved = Mgr.saveMgr.Load<TutorialInfo>();
        foreach (var other in Names)
        {
            Assert.Equal(other == tour, Has(other));
            Assert.Equal(other == tour, Flag(saved, other));
        }
    }

    [Fact]
    public void A_reset_stores_a_new_players_record()
    {
        foreach (var tour in Names)
            Call($"SetFinish{tour}", true);

        Model.Reset();

        var saved = Mgr.saveMgr.Load<TutorialInfo>();
        Assert.All(Names, tour => Assert.False(Has(tour) || Flag(saved, tour)));
    }

    [Fact]
    public void A_start_after_the_first_tour_gives_an_older_save_its_conveyor_flag_and_before_it_begins_anew()
    {
        // The shop flag alone is lost in the restart. Once the NewerTutorial flag is set, the
        // restart keeps the progress and adds the conveyor flag, to the model and to the save.
        Model.SetFinishShopTutorial(true);
        game.Step();
        game.Restart(killed: true);
        Assert.False(Model.HasFinishShopTutorial());

        Model.SetFinishNewerTutorial(true);
        game.Step();
        game.Restart(killed: true);
        Assert.True(Model.HasFinishConveyorTutorial());
        Assert.True(Mgr.saveMgr.Load<TutorialInfo>().hasFinishConveyorTutorial);
    }

    static bool IsSetter(MethodInfo method) => method.Name.StartsWith("SetFinish", StringComparison.Ordinal);

    static bool Has(string tour) => (bool)Call($"HasFinish{tour}")!;

    static object? Call(string method, params object[] arguments) =>
        typeof(TutorialModel).GetMethod(method)!.Invoke(Model, arguments);

    static bool Flag(TutorialInfo info, string tour) =>
        (bool)typeof(TutorialInfo).GetField($"hasFinish{tour}")!.GetValue(info)!;
}
