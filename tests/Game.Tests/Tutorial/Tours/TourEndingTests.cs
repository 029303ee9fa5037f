/*
 * Checks what happens when a tour ends, apart from the tours themselves. The constructor loads a
 * save with every tutorial done, clears the screen and counts the finish events in a field that
 * each test reads. One test runs every ending in TutorialMgr behind a tiny tour; the other plays
 * the belt lesson, whose flag is set before its ending.
 */
namespace Korvallo.Game.Tests;

public sealed class TourEndingTests : IDisposable
{
    readonly Play game = Play.From(Saves.TutorialsDone);
    int finishes;

    public TourEndingTests()
    {
        Mgr.uiMgr.CloseUntilMainPanel();
        EvtDispatcher.AddListener(Events.OnTutorialFinish, _ => finishes++);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pairs each ending with the rest of its flag's name after "hasFinish". The methods are
    /// checked by the compiler, but the flags are plain strings looked up at run time, so a renamed
    /// field shows only as a failing test.
    /// </summary>
    public static TheoryData<string, string> Endings =>
        new()
        {
            { nameof(TutorialMgr.OnFinishNewTutorial), "NewerTutorial" },
            { nameof(TutorialMgr.OnFinishConveyorTutorial), "ConveyorTutorial" },
            { nameof(TutorialMgr.OnFinishOpenMarketTutorial), "OpenMarketTutorial" },
            { nameof(TutorialMgr.OnFinishMarketTutorial), "MarketTutorial" },
            { nameof(TutorialMgr.OnFinishOpenMapTutorial), "OpenMapTutorial" },
            { nameof(TutorialMgr.OnFinishMapTutorial), "MapTutorial" },
            { nameof(TutorialMgr.OnFinishOrderTutorial), "OrderTutorial" },
            { nameof(TutorialMgr.OnFinishVipAdTutorial), "VipAdTutorial" },
            { nameof(TutorialMgr.OnFinishShopTutorial), "ShopTutorial" },
            { nameof(TutorialMgr.OnFinishWharfTutorial), "WharfTutorial" },
            { nameof(TutorialMgr.OnFinishCollectTutorial), "CollectTutorial" },
            { nameof(TutorialMgr.OnFinishOpenResantTutorial), "OpenResantTutorial" },
            { nameof(TutorialMgr.OnFinishResantTutorial), "ResantTutorial" },
        };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_ending_closes_the_panel_for_good_saves_its_own_flag_and_tells_everyone_once(
        string ending,
        string flag
    )
    {
        var field = typeof(TutorialInfo).GetField($"hasFinish{flag}")!;
        // The save has the flag set already, so without clearing it the test would pass even if
        // the ending did nothing.
        field.SetValue(DataStatic.GetTutorialInfo(), false);
        // This needs a public static method with no parameters and no result.
        var handler = typeof(TutorialMgr).GetMethod(ending)!.CreateDelegate<Action>();

        // The type is Shop for every ending, since only the handler matters here. The single step
        // lasts 0.1 seconds, so the run of one second takes in the ending.
        Play.Tour(TutorialType.Shop, panel => [new DoSomethingTutorial(null, 0.1f, panel)], handler);
        game.Run(1);

        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        Assert.True((bool)field.GetValue(Mgr.saveMgr.Load<TutorialInfo>())!);
        Assert.Equal(1, finishes);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void The_belt_lesson_on_its_own_charges_the_first_belt_and_sets_its_flag_on_the_charging_tap()
    {
        DataStatic.tutorial.SetFinishConveyorTutorial(false);
        // Starts from an empty belt, so that the charge above 90 can only come from the lesson.
        BeltEnergeSystem.Inst.GetTimeCounter(0)!.CurrentTime = 0;
        TutorialMgr.AddConveyorTutorial();

        game.FollowGuide(() => DataStatic.tutorial.HasFinishConveyorTutorial());
        Assert.True(BeltEnergeSystem.Inst.GetTimeCounter(0)!.CurrentTime > 90);
        // The charging tap sets the flag but does not end the tour; the event follows when the
        // guide has been followed to its end.
        Assert.Equal(0, finishes);
        game.FollowGuide();

        Assert.Equal(1, finishes);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }
}
