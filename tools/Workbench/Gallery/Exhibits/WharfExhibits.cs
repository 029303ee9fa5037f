namespace Korvallo.Workbench;

/// <summary>Each boat on a trip of the real game: it fishes, comes in, and is unloaded.</summary>
static class WharfExhibits
{
    const int Frames = 6;

    static readonly Rect Window = Rect.Around(new(Display.Width / 2f, 640), new(420, 480));

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        from room in Enumerable.Range(1, Fleet.Rooms)
        from look in Enumerable.Range(0, Fleet.Looks)
        select new Exhibit($"Wharves/Boat{room}_{look + 1}", studio => Trip(studio, room, look));

    static void Trip(Studio studio, int room, int look)
    {
        var wharfId = (room - 1) * RoomCom.WharvesPerRoom + look + 1;
        var game = studio.Start(setup => Play.From(() => Prepare(wharfId, look), setup));
        var wharf = SplineInitCom.inst.GetWharfComById(wharfId)!;
        var ship = wharf.ship;
        

        game.RunUntil(() => !ship.isInFishing);
        game.RunUntil(() => ship.isInFishing, within: 60);
        Film("fishing", ship.Node.Position, size: 15, every: 0.9f);

        var berth = wharf.Node.Require<SplineTrack>("parkingSpline").PositionOfPoint(2);
        game.RunUntil(() => Vector3.Distance(ship.Node.Position, berth) < 6);
        Film("mooring", berth + Vector3.Left * 2, size: 21, every: 0.85f);
        Film("landing", berth + Vector3.Left * 4, size: 19, every: 0.7f);

        void Film(string label, Vector3 spot, float size, float every)
        {
            var camera = Camera.Main!;
            studio.ShootStrip(
                label,
                Frames,
                _ =>
                {
                    game.Run(every);
                    (camera.Node.Position, camera.Size) = (spot + Vector3.Up * 2.5f - 63 * camera.Node.Forward, size);
                },
                Window
            );
        }
    }

    static void Prepare(int wharfId, int look)
    {
        Saves.InChapter(Math.Min(wharfId - 1, 2));
        foreach (var room in DataStatic.player.GetAllRooms())
            room.SetUnlock(true);
        DataStatic.player.GetAllWharfModel().ForEach(wharf => wharf.SetUnlock(true));

        var model = DataStatic.player.GetWharfById(wharfId)!;
        model.info.ShipAmountLv = model.GetShipChangeLv().Prepend(1).ElementAt(look);
    }
}
