/*
 * Plays two tours from start to end and takes a picture at each step worth showing. Shop and
 * Collect each start a game on a save where their tour is unfinished, then change the running game
 * so that the tour falls due. Both hand over to Shoot, which follows the guide and names each
 * picture by its step.
 */
namespace Korvallo.Workbench;

/// <summary>Each step of the shop's and the recipe book's tours with a hole, and the guide's words on the way.</summary>
static class ShopTourExhibits
{
    const float Settling = 0.6f;

    [Exhibit("Tours/Shop")]
    static void Shop(Studio studio)
    {
        var game = studio.Start(setup =>
            Play.From(
                () =>
                {
                    Saves.TutorialsDone();
                    DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
                },
                setup
            )
        );
        // Changed in the running game and not in the save; the wait below then gives the tour up
        // to three seconds to appear.
        DataStatic.player.GetCurrentNormalChapter().GetChapterInfo().StarLv = 1;
        game.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, within: 3);
        Shoot(studio, game);
    }

    [Exhibit("Tours/Collect")]
    static void Collect(Studio studio)
    {
        const int shortOfNextProduct = 99;
        var game = studio.Start(setup =>
            Play.From(
                () =>
                {
                    Saves.FactoryBuilt(0, level: shortOfNextProduct);
                    // Marks what each line's machine has reached so far as already recorded, so
                    // that only the level gained below is new.
                    foreach (var line in DataStatic.player.GetAllCollection())
                        line.SetReachIndex(DataStatic.player.GetMachineMaxClickLevel(line.GetSeafoodType()));
                    DataStatic.GetTutorialInfo().hasFinishCollectTutorial = false;
                },
                setup
            )
        );
        // Raises the salmon machine from 99 to 100 once the game is running, and the inspection
        // that follows makes the game notice it.
        DataStatic
            .player.GetAllUnlockMachine()
            .First(machine => machine.GetMachineType() == SeafoodType.Salmon.ToMachineType())
            .SetIncomeLv(shortOfNextProduct + 1);
        RedPointManager.Inst.InspectCollection();
        Shoot(studio, game);
    }

    /// <summary>Pictures each step that speaks or points once it has settled, and taps the chest's show along.</summary>
    static void Shoot(Studio studio, Play game)
    {
        // Index of the step last pictured; -1 matches no step, so the first one is taken.
        var shot = -1;
        game.FollowGuide(() =>
        {
            var panel = Mgr.uiMgr.Get<TutorialPanel>()!;
            if (panel.currentTutorial is DoSomethingTutorial && Mgr.uiMgr.Get<ChestOpenPanel>() is { CanPlay: true })
                game.Click(game.Widget("ChestOpenPanel/Chest").ScreenCenter);
            else if (
                panel.currentTutorial is ClickTutorial or ShowRectInfoTutorial or ShowInfoTutorial
                && panel.index != shot
            )
            {
                game.Run(Settling);
                // The tour may have moved on while settling. The step is looked at again, and the
                // index used below is the one after the wait: index 4 gives "step5".
                if (panel.currentTutorial is DoSomethingTutorial)
                    return false;
                studio.Shoot($"step{panel.index + 1}");
                shot = panel.index;
            }
            // False on each path, so this callback never ends the tour itself.
            return false;
        });
    }
}
