/*
 * Stages people in a real game and photographs the plot where they stand. Each exhibit calls Start
 * with a save, places or awaits its people, runs the game so that they move and their effects
 * appear, and ends in Shoot, which aims the camera and hides the screens.
 */
namespace Korvallo.Workbench;

/// <summary>The managers' yard and the VIP lounge in the real game, and what pops up over people.</summary>
static class PeopleExhibits
{
    /// <summary>
    /// A square as wide as the display, around its middle.
    /// </summary>
    static Rect Window => Rect.Around(Display.Area.Center, new(Display.Width));

    [Exhibit("People/Yard")]
    static void Yard(Studio studio)
    {
        Start(studio, () => Saves.InChapter(0)).Run(1);
        Shoot(studio, "empty", Sites.Cove.Office, size: 19);

        foreach (var site in (Site[])[Sites.Cove, Sites.Port])
        {
            // Each site needs a fresh start, and a longer run than the empty yard, to give the
            // managers time to appear.
            Start(
                    studio,
                    () =>
                    {
                        Saves.InChapter(site.Index);
                        Saves.ManagersHired();
                    }
                )
                .Run(8);
            Shoot(studio, site.SceneName, site.Office, size: 19);
        }
    }

    [Exhibit("People/Lounge")]
    static void Lounge(Studio studio)
    {
        var game = Start(studio, () => Saves.InChapter(Sites.Port.Index));
        var visitor = Resources.Require<Node>("Template/VipMan").Clone().Require<VipManCom>();
        visitor.SetPoint(SplineInitCom.inst.vipManMovePoint);
        // The value is dropped; the property is read only for what its getter does.
        _ = visitor.Particle;
        game.Run(4);
        Shoot(studio, label: null, Sites.Port.Town!.Lounge, size: 26);
    }

    [Exhibit("People/Moods")]
    static void Moods(Studio studio)
    {
        var (game, plot) = (Start(studio, Saves.TutorialsDone), Sites.Cove.Helipad);
        // Twelve people stand in rows of four, 3.4 apart, from the plot's lowest corner: number 11
        // is 10.2 across and 6.8 along from it. ToArray matters, because every pass over the bare
        // query would clone them again.
        var people = Skins
            .Residents[..12]
            .Select((skin, i) => Stand(skin, plot.Min + new Vector2(i % 4, i / 4) * 3.4f))
            .ToArray();
        people[^1].ShowManagerEffect();
        people[^2].GetAnim().SetInt(nameof(eAnimType.LazyState), 1);
        game.Run(1.8f);
        // Passing the index gives each person a different number, and the run that follows lets
        // the emoji come up before the picture.
        foreach (var (index, person) in people.Index())
            person.PlayRandomEmoji(index);
        game.Run(0.7f);
        Shoot(studio, label: null, plot, size: 15);
    }

    /// <summary>
    /// The map's Y becomes the world's Z. The clone is initialised before it gets its character.
    /// </summary>
    static WorkerBaseCom Stand(Skin skin, Vector2 at)
    {
        var person = People
            .Person(skin.Name, skin)
            .Clone(new(at.X, 0, at.Y), Quaternion.Identity)
            .Require<WorkerBaseCom>();
        person.Init(0);
        person.ChangeCurrentCharacter(skin.Name);
        return person;
    }

    static Play Start(Studio studio, Action save) => studio.Start(setup => Play.From(save, setup));

    static void Shoot(Studio studio, string? label, Rect plot, float size)
    {
        var camera = Camera.Main!;
        // The camera keeps its angle and steps back 63 units along its own view from a point just
        // above the ground, which puts the plot's centre in the middle of the picture.
        var middle = new Vector3(plot.Center.X, Terrain.Level + 1, plot.Center.Y);
        (camera.Node.Position, camera.Size) = (middle - 63 * camera.Node.Forward, size);
        Mgr.uiMgr.GetUIRoot().SetActive(false);
        studio.Shoot(label, Window);
    }
}
