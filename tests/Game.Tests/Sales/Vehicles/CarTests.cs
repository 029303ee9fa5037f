/*
 * Drives vehicles in an otherwise empty scene and reads their position, heading and case slots
 * after measured stretches of time. Cars come from one helper that spawns them with a collider and
 * places them; the forklift test builds its own slots.
 */
namespace Korvallo.Game.Tests;

public sealed class CarTests : EmptySceneTest
{
    [Fact]
    public void A_car_turns_on_its_way_and_calls_back_unless_it_has_no_speed()
    {
        var (car, arrivals) = (Car(Vector3.Up), 0);

        car.MoveTo(new(12, 5, 0), 6, _ => arrivals++);
        Host.Run(1);
        AssertNear(new(6, 1, 0), car.Node.Position, 0.11f);
        AssertNear(Vector3.Right, car.Node.Forward);
        Host.Run(1.1f);
        car.MoveTo(Vector3.Zero, 0, _ => arrivals++);
        // The first trip covers 12 units at speed 6, so it has arrived before this second order.
        // With speed 0 the car stays put and its callback is not called, leaving one arrival.
        Host.Run(3);

        Assert.Equal((1, new Vector3(12, 1, 0)), (arrivals, car.Node.Position));
    }

    [Fact]
    public void A_car_waits_five_seconds_for_one_ahead_which_does_not_wait_for_it()
    {
        var (car, oncoming) = (Car(Vector3.Zero), Car(new(0, 0, 4)));
        oncoming.Node.Forward = Vector3.Back;
        car.MoveTo(new(0, 0, 3), 3, null);

        car.CheckIfNoCarOnFrontThenGo();
        Assert.False(oncoming.IsFrontHasTransportTruck());
        Host.Run(4.9f);
        Assert.Equal(0, car.Node.Position.Z);
        // The five-second wait ends early in this stretch, and 3 units at speed 3 take one second
        // more.
        Host.Run(2.5f);
        Assert.Equal(3, car.Node.Position.Z);
    }

    [Fact]
    public void A_forklift_gives_its_cases_one_by_one_from_the_top()
    {
        var slots = new Node().Add(new(), new(), new(), new(), new());
        var forklift = new ForkliftCom { casePosRoot = slots };
        Spawn(forklift).Add(slots);
        Host.Step();
        forklift.Take(5);

        forklift.Give(3);
        // Only one of the three cases leaves at once; the others follow over time.
        Assert.Equal(4, forklift.GetCurrentCaseNum());
        Host.Run(1);

        Assert.Equal([true, true, false, false, false], slots.Children.Select(slot => slot.ActiveSelf));
    }

    static BaseCarCom Car(Vector3 at)
    {
        var car = new BaseCarCom();
        Spawn(car, new Collider()).Position = at;
        return car;
    }
}
