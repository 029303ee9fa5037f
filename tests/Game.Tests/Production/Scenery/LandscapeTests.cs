/*
 * Checks the surroundings of the factory: props and plots, the building site, cable cars and a
 * scrolling belt. The first two tests load a chapter and examine what it put into the scene. The
 * other two need just a running game and add their own small object with round numbers, so that
 * positions can be worked out by hand after a given time.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class LandscapeTests
{
    public static TheoryData<int> Chapters => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Scenery_keeps_off_the_plots_and_every_plot_can_be_walked_on(int chapter)
    {
        using var game = Play.From(() => Saves.InChapter(chapter));
        var plots = Sites.All[chapter].Plots;

        // What is modelled in the chapter's own coordinates stands on the origin, and is ground.
        var places = Scene
            .Roots.Single(root => root.Name == "Landscape")["Props"]
            .Children.Where(prop => prop.Get<MeshView>()?.Mesh.PartBounds[0].Size.Y > 0.1f)
            .Select(prop => prop.Position.XZ);
        // Inset(1) leaves a margin, so a prop may stand within one unit of a plot's edge. Flat
        // props and those without a mesh were filtered out above.
        Assert.DoesNotContain(places, at => at != Vector2.Zero && plots.Any(plot => plot.Inset(1).Contains(at)));
        // Only the corner at Min is tried for each plot.
        Assert.All(plots, plot => Assert.NotNull(Engine.Floor.Snap(plot.Min.AddY(0))));
    }

    [Fact]
    public void The_building_site_is_cleared_when_its_room_is_built_and_stays_away()
    {
        using var game = Play.From(() => Saves.InChapter(2));
        var labourers = Scene.Find<RoomSiteCom>()!.Node.GetAllInChildren<BackgroundWorkerCom>();
        game.Run(5);
        Assert.Equal(
            ["animation_drill_work", "animation_pick_work"],
            labourers.Select(labourer => labourer.Node.GetInChildren<Animator>()!.Current!.Name).Distinct()
        );

        // The model is unlocked before the event is triggered. The restart below sends no event,
        // so there the site has to stay away because of the unlocked room alone.
        DataStatic.player.GetRoomById(2)!.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnRoomUnlock, 2);
        Assert.Null(Scene.Find<RoomSiteCom>());

        game.Restart();
        Assert.Null(Scene.Find<RoomSiteCom>());
    }

    [Fact]
    public void Cable_cars_set_off_evenly_with_some_seats_empty()
    {
        using var game = Play.From(Saves.TutorialsDone);
        var car = new Node { LocalPosition = new(0, 0, 20) }
            .Hidden()
            .Add([.. Enumerable.Range(0, 5).Select(_ => People.Person("Rider", Skins.Residents))]);
        var line = Scene.Add(
            new Node().With(
                new CableCarCom
                {
                    m_cableCar = car.Add<CableSingleCarCom>(),
                    m_totalTime = 8,
                    m_totalCars = 4,
                }
            )
        );

        game.Run(9);

        // Four cars in 8 seconds set off 2 seconds apart, and the gaps of 100 mean 50 units a
        // second. From z = 20, the first car has done 450 after 9 seconds; less a full lap of 400
        // that gives 70. The others have done 350, 250 and 150.
        Assert.Equal([70, 370, 270, 170], line.Children.Select(each => MathF.Round(each.Position.Z / 10) * 10));
        var riders = line.GetAllInChildren<WorkerBaseCom>();
        // Four cars with five seats hold 20, so this range asks for at least one rider and at
        // least one empty seat.
        Assert.InRange(riders.Count, 1, 19);
        Assert.All(riders, rider => Assert.StartsWith("resident0", rider.Node.GetInChildren<MeshView>()!.Node.Name));
    }

    [Fact]
    public void A_belt_scrolls_by_its_speed_and_buff_and_holds_still_while_paused()
    {
        using var game = Play.From(Saves.TutorialsDone);
        var belt = Scene.Add(new Model().Patch(1, Color.White).ToNode("Belt"));
        var scroller = belt.Add(
            new LumaroUvScrollDemo { SpeedBuff = 3, moveType = LumaroUvScrollDemo.MoveType.LeftToRight }
        );

        game.Run(1);
        scroller.Pause = true;
        game.Run(1);

        // One second with a buff of 3 moves the texture by -3 along x; the paused second adds
        // nothing.
        Assert.True(Vector2.Distance(new(-3, 0), belt.Require<MeshView>().Material.TextureOffset) < 1e-3f);
    }
}
