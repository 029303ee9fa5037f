/*
 * LocalFlyTo or WorldFlyTo picks the space, and FlyTo then builds the curve and sets the departure
 * time. From then on OnFrame chases the curve's moving point until the node is near enough to the
 * target, where it snaps into place, calls back and destroys.
 */
namespace Korvallo.UI;

/// <summary>Flies its node to a target along a randomly bent curve, on the game's clock, and then does away with it.</summary>
public sealed class BezierFlyCom : Component
{
    /// <summary>The share of its lag behind the curve that it makes up in a frame.</summary>
    const float CatchUp = 0.3f;

    /// <summary>Off, only this component goes on arrival.</summary>
    public bool autoDestroy = true;

    Bezier? bezier;
    Vector3 targetPos;
    double departure;
    bool isLocalposition = true;
    float stopDistance;
    Action<Node>? arriveCallback;

    Vector3 Position
    {
        get => isLocalposition ? Node.LocalPosition : Node.Position;
        set
        {
            if (isLocalposition)
                Node.LocalPosition = value;
            else
                Node.Position = value;
        }
    }

    public void LocalFlyTo(
        float delaySec,
        Vector3 target,
        float sec,
        float stopDistance,
        bool is2D,
        Action<Node>? arrived
    )
    {
        // Has to precede FlyTo, which reads the start through Position and so in the chosen space.
        isLocalposition = true;
        FlyTo(delaySec, target, sec, stopDistance, is2D, arrived);
    }

    public void WorldFlyTo(
        float delaySec,
        Vector3 target,
        float sec,
        float stopDistance,
        bool is2D,
        Action<Node>? arrived
    )
    {
        isLocalposition = false;
        FlyTo(delaySec, target, sec, stopDistance, is2D, arrived);
    }

    /// <summary>
    /// Turns autoDestroy on again, so an owner who wants the node to survive must clear it after
    /// this call.
    /// </summary>
    public void Reset() => (bezier, arriveCallback, isLocalposition, autoDestroy) = (null, null, true, true);

    protected override void OnFrame()
    {
        // Negative until the delay is over, which keeps the node at rest.
        var flown = (float)(TimeScaleStatic.inst.GetGameTime() - departure);
        if (bezier is null || flown <= 0)
            return;

        // The step is per frame, not per second: towards a point standing still, a lag of 100
        // shrinks to 70 and then 49.
        Position = Vector3.Lerp(Position, bezier.GetPointAt(flown), CatchUp);
        // Arrival is strictly nearer than stopDistance, so that has to be above 0.
        if (Vector3.Distance(Position, targetPos) >= stopDistance)
            return;

        Position = targetPos;
        // The node still exists during the callback; whatever autoDestroy selects is destroyed
        // straight after.
        arriveCallback?.Invoke(Node);
        (autoDestroy ? (SceneObject)Node : this).DestroyNow();
    }

    void FlyTo(float delaySec, Vector3 target, float sec, float nearEnough, bool is2D, Action<Node>? arrived)
    {
        // The curve bends through a point around the middle of the way. For a flight of 300 that
        // point lies up to 100 from the middle in 2D, and exactly 100 from it in 3D.
        var middle = (Position + target) / 2;
        var bend = is2D
            ? new Vector3(middle.XY + Position.DistanceXY(target) / 3 * Scattering.InUnitCircle, 0)
            : middle + Vector3.Distance(Position, target) / 3 * Scattering.OnUnitSphere;
        (bezier, targetPos, stopDistance, arriveCallback) = (
            new(Position, target, bend, sec),
            target,
            nearEnough,
            arrived
        );
        departure = TimeScaleStatic.inst.GetGameTime() + delaySec;
    }
}
