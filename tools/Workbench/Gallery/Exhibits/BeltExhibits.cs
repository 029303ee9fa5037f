namespace Korvallo.Workbench;

/// <summary>Each chapter's factory in full swing, along the road of a case.</summary>
static class BeltExhibits
{
    const float RunningIn = 100;
    const float Zoom = 16;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Factory/{site.SceneName}Belts", studio => Show(studio, site)));

    static void Show(Studio studio, Site site)
    {
        var game = studio.Start(setup =>
            Play.From(() => Saves.FactoryBuilt(site.Index, Const.MACHINECHANGELV[0] * site.Index + 1), setup)
        );
        game.Run(RunningIn);
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        Camera.Main!.Size = Zoom;

        var room = site.Rooms[0];
        Vector3[] stops = [room.Lines[0].OnBelt(8), room.Lines[0].End, room.EndBelts[0].To];
        studio.ShootStrip(null, stops.Length, stop => game.LookAt(stops[stop]));
    }
}
