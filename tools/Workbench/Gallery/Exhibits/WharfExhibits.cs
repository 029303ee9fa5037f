/*
 * Films boats, quays and sea life in a played game with its canvases switched off. Open prepares a
 * save in which the rooms and wharves are unlocked, and each exhibit then waits for its moment or
 * runs the game up to it. Film shoots strips for Trip and Shoal, Quay takes a single picture, and
 * both aim the camera through Look.
 */
namespace Korvallo.Workbench;

/// <summary>Each boat on a trip of the real game, the quays in full swing, and what lives in the sea.</summary>
static class WharfExhibits
{
    const int Frames = 6;

    static readonly Rect Window = Rect.Around(new(360, 640), new(420, 480));

    /// <summary>
    /// Wharf ids count from 1 and run on from room to room: room 2 with look 1 gives WharvesPerRoom
    /// + 2, and is named Boat2_2.
    /// </summary>
    [ExhibitFamily]
    static IEnumerable<Exhibit> Trips() =>
        from room in Enumerable.Range(1, Fleet.Rooms)
        from look in Enumerable.Range(0, Fleet.Looks)
        let wharfId = (room - 1) * RoomCom.WharvesPerRoom + look + 1
        select new Exhibit($"Wharves/Boat{room}_{look + 1}", studio => Trip(studio, wharfId));

    [ExhibitFamily]
    static IEnumerable<Exhibit> Quays() =>
        Sites.All.Select(site => new Exhibit($"Wharves/{site.SceneName}", studio => Quay(studio, site)));

    [Exhibit("Wharves/Shoal")]
    static void Shoal(Studio studio)
    {
        var game = Open(studio, 0);
        game.Run(8);
        Film(studio, game, null, Scene.Find<RandomFastMove>()!.Node.Require<Collider>().Center, size: 28, every: 0.6f);
    }

    static void Trip(Studio studio, int wharfId)
    {
        // Wharf 1 opens chapter 0, wharf 2 chapter 1, and so on; ids past the number of sites stay
        // in the last chapter.
        var game = Open(studio, Math.Min(wharfId, Sites.All.Length) - 1);
        var wharf = SplineInitCom.inst.GetWharfComById(wharfId)!;
        var (ship, bin) = (wharf.ship, wharf.Node["Fishes"].Position);
        var mooring = wharf.Node.Require<SplineTrack>("parkingSpline");
        var berth = mooring.PositionAt(mooring.Length);

        // Waiting for the ship to be out of fishing first means that the film starts with a fresh
        // spell, not part-way through one.
        game.RunUntil(() => !ship.isInFishing);
        game.RunUntil(() => ship.isInFishing, within: 60);
        Film(studio, game, "fishing", ship.Node.Position, size: 15, every: 0.9f);

        game.RunUntil(() => Vector3.Distance(ship.Node.Position, berth) < 6);
        Film(studio, game, "mooring", (2 * berth + bin) / 3, size: 21, every: 0.85f);

        game.Run(2.8f);
        Film(studio, game, "landing", bin, size: 13, every: 0.15f);
    }

    /// <summary>With the managers at work, a boost on and the belts spurting.</summary>
    static void Quay(Studio studio, Site site)
    {
        var game = Open(studio, site.Index, Saves.ManagersHired);
        DataStatic.player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 600), isAddBuffTimes: false);
        game.Run(30);
        foreach (var belt in Scene.FindAll<MainConveyorBeltCom>())
        {
            // Odd belts get full energy and even ones none, so belts 1 and 2 take the click below
            // from opposite ends.
            BeltEnergeSystem.Inst.GetTimeCounter(belt.BeltId - 1)!.CurrentTime =
                belt.BeltId % 2 * BeltEnergeSystem.FullEnergy;
            belt.OnClick();
        }
        game.Run(0.45f);

        Look(new(site.QuayX, 0, site.Lines.Average(line => line.Start.Z)), size: 34);
        studio.Shoot();
    }

    /// <summary>Every wharf is open, and those of a room have a dinghy, a cutter and a trawler.</summary>
    static Play Open(Studio studio, int chapter, Action? more = null)
    {
        var game = studio.Start(setup => Play.From(Prepare, setup));
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        return game;

        void Prepare()
        {
            Saves.InChapter(chapter);
            DataStatic.player.GetAllRooms().ForEach(room => room.SetUnlock(true));
            foreach (var (index, wharf) in DataStatic.player.GetAllWharfModel().Index())
            {
                wharf.SetUnlock(true);
                // Level 1 comes first and then the levels at which the ship changes: index 0 takes
                // 1, index 1 the first change level, and the choice starts over after Fleet.Looks
                // wharves.
                wharf.info.ShipAmountLv = wharf.GetShipChangeLv().Prepend(1).ElementAt(index % Fleet.Looks);
            }
            more?.Invoke();
        }
    }

    static void Film(Studio studio, Play game, string? label, Vector3 spot, float size, float every) =>
        studio.ShootStrip(
            label,
            Frames,
            _ =>
            {
                game.Run(every);
                Look(spot + Vector3.Up * 2, size);
            },
            Window
        );

    static void Look(Vector3 spot, float size)
    {
        const float Distance = 63;
        // The camera keeps its angle and is moved 63 back from the spot along its own line of
        // sight, which puts the spot in the middle of the view.
        var camera = Camera.Main!;
        (camera.Node.Position, camera.Size) = (spot - Distance * camera.Node.Forward, size);
    }
}
