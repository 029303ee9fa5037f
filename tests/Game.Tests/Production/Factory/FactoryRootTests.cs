/*
 * Checks how a factory is put together from its rooms and machines, and how the camera and the
 * hint arrow find their way in it. Unlocking takes two steps throughout: the player state is
 * changed first, then the event is raised that makes the scene follow it. The lookups in
 * SplineInitCom take an id by reference, change it to the one they settled on and return the point
 * to look at.
 */
namespace Korvallo.Game.Tests;

public sealed class FactoryRootTests : FactoryTest
{
    [Fact]
    public void The_last_room_opens_as_soon_as_it_is_bought_with_its_free_wharf_running()
    {
        StartIdle(2);
        var hall = Factory.GetRoomComs()[1];
        Assert.False(hall.Node.ActiveSelf);
        // Machines of a closed room cannot be looked up yet.
        Assert.Null(Factory.GetMachineComByID(10));

        Player.GetRoomById(2)!.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnRoomUnlock, 2);
        Game.Run(1);

        Assert.True(hall.Node.ActiveSelf);
        Assert.Equal([true, false, false], hall.wharf.Select(wharf => wharf.IsUnlocked()));
        Assert.NotNull(MainBelt(4).Node.GetInChildren<BeltProgressCom>());
        // Wharf 5 is still locked, but its machine is already tied to its main belt.
        Assert.Same(MainBelt(5), Factory.GetMachineComById(13)!._mainConveyorBeltCom);
        Assert.Null(Scene.Find<RoomBuildSignCom>());
    }

    [Fact]
    public void The_last_room_gets_a_sign_to_tap_once_the_machine_before_it_stands()
    {
        StartIdle(2, setup: new());
        Assert.Null(Scene.Find<RoomBuildSignCom>());

        var machine = Player.GetRoomById(2)!.GetUnlockNeedMachine();
        Player.GetMachineById(machine)!.SetUnlocked(true);
        EvtDispatcher.Trigger(Events.OnMachineUnlock, machine);

        Game.Tap(Assert.Single(Scene.FindAll<RoomBuildSignCom>()));
    }

    /// <summary>
    /// Only machines 1 and 5 are unlocked. The id passed in is itself the first candidate: 2 going
    /// up finds 5, 6 going up runs past 9 and starts again at 1, and 0 going down starts again from
    /// the top and finds 5. With force a locked machine will do, so 3 stays 3, and only ids off the
    /// ends move: 10 to 1 and 0 to 9, whatever the direction.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, 1)]
    [InlineData(2, true, false, 5)]
    [InlineData(4, false, false, 1)]
    [InlineData(6, true, false, 1)]
    [InlineData(0, false, false, 5)]
    [InlineData(3, true, true, 3)]
    [InlineData(10, false, true, 1)]
    [InlineData(0, true, true, 9)]
    public void The_camera_steps_over_locked_machines_and_round_the_ends(int id, bool isAdd, bool force, int reached)
    {
        StartIdle(
            1,
            () => Player.GetAllRooms()[0].Machines.ForEach(machine => machine.SetUnlocked(machine.GetId() is 1 or 5))
        );

        var point = SplineInitCom.GetMachinePos(ref id, isAdd, force);

        Assert.Equal((reached, Factory.GetMachineComByID(reached)!.Position + new Vector3(5, 0, 5)), (id, point));
    }

    [Fact]
    public void Houses_are_stepped_through_to_the_next_and_counters_by_one_id()
    {
        StartIdle();
        var (house, counter, bench) = (2, 2, 7);
        foreach (var id in (int[])[1, 4, 4])
        {
            // Adds (3), (7) and (8) in turn. Id 4 comes twice, and the 7 expected below shows that
            // its first point is kept.
            SplineInitCom.AddMarketRoomVector(id, new(id + house++));
            SplineInitCom.AddMarketSellVector(id, new(id));
        }
        house = 2;

        // The call comes before the variable in the tuple, so the id is read after it was changed.
        // House 2 moves on to 4, the next one known.
        Assert.Equal((new Vector3(7), 4), (SplineInitCom.GetMarketRoomPos(ref house, isAdd: true), house));
        // Counter 3 was never added and still is the next stop; its point is the origin plus the
        // usual 5 in x and z. The bench keeps its id.
        Assert.Equal((new Vector3(5, 0, 5), 3), (SplineInitCom.GetMarketSellPos(ref counter, isAdd: true), counter));
        Assert.Equal((new Vector3(5, 0, 5), 7), (SplineInitCom.GetRestaurantBenchPos(ref bench, isAdd: true), bench));
    }

    [Fact]
    public void The_camera_closes_in_on_the_best_machine_once_in_a_run()
    {
        StartIdle(prepare: () =>
            Player
                .GetMachinesByType(SeafoodType.Salmon.ToMachineType())[..2]
                .ForEach(machine => machine.SetUnlocked(true))
        );
        var camera = CameraMovementController.inst;

        SplineInitCom.ZoomCameraToMachine();
        Game.Run(3.5f);
        Assert.Equal(0.3f, camera.cameraZoom.CurrentZoomFactor, 0.001f);
        Assert.Equal(
            Display.Area.Center.X,
            camera.CurrentCamera.WorldToScreen(Factory.GetMachineComByID(2)!.Position).X,
            1f
        );

        // Zooms out by hand, so that a second closing in would show.
        camera.cameraZoom.SetZoom(1);
        SplineInitCom.ZoomCameraToMachine();
        Game.Run(1);
        Assert.Equal(1, camera.cameraZoom.CurrentZoomFactor);
    }

    [Fact]
    public void The_arrow_points_at_a_machine_only_while_an_upgrade_can_be_paid()
    {
        StartIdle(prepare: () => Player.GetMachineById(1)!.SetUnlocked(true));
        var arrows = Listen(Events.UpdateMachineArrowBubble);

        // With 1000 the arrow goes to machine 1. Without money its id is -1, and its target must
        // be what that id looks up.
        foreach (var (money, id) in ((int, int)[])[(1000, 1), (0, -1)])
        {
            Player.SetMoney(money, needAnim: false);
            EvtDispatcher.Trigger(Events.OnUpdateUI);
            var arrow = (BubbleInfo)arrows[^1][0];
            Assert.Equal((id, Factory.GetMachineComByID(id)), (arrow.Id, arrow.target));
        }
    }
}
