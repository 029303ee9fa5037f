/*
 * Starts a game in a chosen state, lets it run until the belts carry goods, then hides the screens
 * and moves the camera in close. Show does this for each site through the exhibits that All
 * returns, and Manual does it for the hand-driven belt of the cove.
 */
namespace Korvallo.Workbench;

/// <summary>Each chapter's factory in full swing, along the road of a case.</summary>
static class BeltExhibits
{
    const float RunningIn = 100;
    const float Zoom = 16;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Factory/{site.SceneName}Belts", studio => Show(studio, site)));

    /// <summary>A belt that is driven by hand, half run down, with a special fish on it.</summary>
    [Exhibit("Factory/ManualBelt")]
    static void Manual(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.TutorialsDone, setup));
        var belt = Scene.Find<MainConveyorBeltCom>()!;
        BeltEnergeSystem.Inst.AddActiveTime(0, BeltEnergeSystem.FullEnergy * 0.6f);
        belt.GenerateFish(enterPos: 4);
        belt.GetRestaurantTutorialFish()!.SetClickTimes(5, isFloor: false);
        game.Run(2);
        CloseIn();
        game.LookAt(Sites.Cove.Lines.First().OnBelt(8));
        studio.Shoot();
    }

    /// <summary>
    /// Only canvases that exist at the time of the call are switched off, so it comes after the
    /// game has run.
    /// </summary>
    static void CloseIn()
    {
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        Camera.Main!.Size = Zoom;
    }

    static void Show(Studio studio, Site site)
    {
        var game = studio.Start(setup => Play.From(() => Saves.FactoryFlatOut(site.Index), setup));
        game.Run(RunningIn);
        CloseIn();

        var room = site.Rooms[0];
        // The strip follows the goods: a point on the first line, that line's end, and the far end
        // of the first end belt.
        Vector3[] stops = [room.Lines[0].OnBelt(8), room.Lines[0].End, room.EndBelts[0].To];
        studio.ShootStrip(null, stops.Length, stop => game.LookAt(stops[stop]));
    }
}
