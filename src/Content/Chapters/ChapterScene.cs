namespace Korvallo.Content;

/// <summary>Builds a chapter's scene from its <see cref="Site"/>. Every builder places its nodes in world coordinates.</summary>
static class ChapterScene
{
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var site in Sites.All)
            catalogue.Add(Scene.Folder + site.SceneName, () => Build(site));
    }

    static SceneParts Build(Site site) => new(Parts(site));

    // A chapter takes seconds to build on a slow machine, so it is built over several frames, a room or a hall at a
    // time, in the order in which the roots and their parts have always been made.
    static IEnumerable<Node?> Parts(Site site)
    {
        yield return ChapterCamera.Build(site);
        yield return Landscape.Build(site);
        yield return SeaLife.Build(site);
        yield return GemBoxes.Build(site);

        var managers = ManagerFigures.Build(site);
        var rooms = new List<Node>();
        foreach (var room in site.Rooms)
        {
            rooms.Add(FactoryRoom.Build(site, room));
            yield return null;
        }

        var root = new Node("Root").With(new SplineInitCom { m_beltObjs = [.. rooms.SelectMany(EndBelt.BandsIn)] });
        root.Add(new S1 { chapter = root.Add<ChapterCom>(), managersCtrl = managers.Require<ManagersCtrlCom>() });
        root.Add(Warehouse.Build(site), managers);
        yield return null;
        root.Add([.. Visitors.Build(site)]);
        yield return null;

        if (site.Town is { } town)
        {
            root.Add(VipLounge.Build(site, town), Market.Build(site, town));
            yield return null;
            root.Add(Restaurant.Build(town), SupplyLine.Build(site, town));
            yield return null;
        }

        // The first room comes with the chapter.
        yield return root.Add([.. rooms]).Add([.. site.Rooms.Skip(1).Select(FactoryRoom.Sign)]);

        foreach (var room in site.Rooms[1..])
            yield return BuildingSite.Build(room);
    }
}
