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

    static Node Build(Site site) =>
        new Node()
            .Add(
                ChapterCamera.Build(site),
                Landscape.Build(site),
                SeaLife.Build(site),
                GemBoxes.Build(site),
                Root(site)
            )
            .Add([.. site.Rooms[1..].Select(BuildingSite.Build)]);

    static Node Root(Site site)
    {
        var managers = ManagerFigures.Build(site);
        Node[] rooms = [.. site.Rooms.Select(room => FactoryRoom.Build(site, room))];
        var root = new Node("Root").With(new SplineInitCom { m_beltObjs = [.. rooms.SelectMany(EndBelt.BandsIn)] });
        root.Add(new S1 { chapter = root.Add<ChapterCom>(), managersCtrl = managers.Require<ManagersCtrlCom>() });
        root.Add(Warehouse.Build(site), managers);
        root.Add([.. Visitors.Build(site)]);

        if (site.Town is { } town)
            root.Add(
                VipLounge.Build(site, town),
                Market.Build(site, town),
                Restaurant.Build(town),
                SupplyLine.Build(site, town)
            );

        // The first room comes with the chapter.
        return root.Add(rooms).Add([.. site.Rooms.Skip(1).Select(FactoryRoom.Sign)]);
    }
}
