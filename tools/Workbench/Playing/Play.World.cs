namespace Korvallo.Workbench;

public sealed partial class Play
{
    /// <summary>Of the current chapter.</summary>
    public BigInteger Money => DataStatic.player.GetMoney();

    /// <summary>Puts a point of the world in the middle of the screen, or as near as the camera may go.</summary>
    public void LookAt(Vector3 point) => CameraMovementController.inst.MoveTween(point, timeTransition: 0);

    /// <summary>Looks at a thing in the world and taps it with the pointer. It fails if the tap would land on anything else.</summary>
    public void Tap(Component thing) => Tap(thing.Node);

    public void Tap(Node thing) => Tap(thing, Vector3.Zero);

    /// <summary>Taps a thing off its middle, by a share of its size along each axis: a half reaches its edge.</summary>
    public void Tap(Node thing, Vector3 share)
    {
        var collider = thing.Require<Collider>();
        var middle = thing.ToWorld(collider.Center + share * collider.Size);
        LookAt(middle);

        var camera = CameraMovementController.inst.CurrentCamera;
        var point = camera.WorldToScreen(middle).XY;
        var sight = camera.ScreenRay(point);
        var obstacle = Cast.Ray(sight with { Origin = sight.At(-camera.Far) }, layers: Layers.Event)?.Node switch
        {
            _ when !Display.Area.Contains(point) => "it is off the screen",
            _ when HitTest.Top(point) is { } widget => $"it is covered by {widget}",
            null => "nothing there takes taps",
            var hit when hit != thing => $"{hit} is in the way",
            _ => null,
        };
        if (obstacle is not null)
            throw new InvalidOperationException($"Cannot tap {thing} at {point}: {obstacle}");
        Click(point);
    }
}
