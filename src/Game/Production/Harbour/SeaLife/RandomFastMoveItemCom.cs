/*
 * Swims from one random point within its bounds to the next through a chain of tweens that lead
 * back to MoveArea. MoveArea counts the legs, and the last one goes down and ends in Vanish. Init
 * sets the bounds, speed and number of legs, and must run before MoveArea.
 */
namespace Korvallo.Production;

/// <summary>A creature that swims some legs about its area, darts away from a tap, and dives for good.</summary>
public sealed class RandomFastMoveItemCom : Component
{
    const float Swell = 0.5f;
    const float DiveDepth = 3;
    const float FirstLegDelay = 0.1f;
    const float TurnSeconds = 0.2f;
    const float DartDistance = 3;

    public List<Vector3> workerArea = [];
    public bool isDeath;

    Bounds area;
    float posY;
    float speed = 1;
    int CurMoveTime;

    /// <summary>The last leg is the dive.</summary>
    int MaxMoveTime = 10;

    /// <summary>How far two directions are from a right angle, signed by the way that one turns into the other about z.</summary>
    public static float ComputePlusMinusEulerAngle(Vector3 from, Vector3 to)
    {
        // Rounding can put the dot product of two unit vectors just beyond 1, where Acos gives
        // NaN.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1, 1)));
        return angle == 90 ? 90 : MathF.Abs(angle - 90) * (Vector3.Cross(from, to).Z < 0 ? -1 : 1);
    }

    public void Init(List<Vector3> workerArea)
    {
        this.workerArea = workerArea;
        area = workerArea.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner));
        posY = Node.Position.Y;
        Node.SetActive(false);
        (speed, MaxMoveTime) = (Dice.Range(1f, 3f), Dice.Range(7, 12));
    }

    public void MoveArea()
    {
        // With a maximum of 7, six legs roam and the seventh dives. A tap during the dive counts
        // on to 8, which still passes, so the creature dives again.
        if (++CurMoveTime >= MaxMoveTime)
        {
            SwimTo(Anywhere(posY - DiveDepth)).Then(Vanish);
            return;
        }

        var target = Anywhere(posY + Dice.Range(-Swell, Swell));
        if (CurMoveTime == 1)
            SwimTo(target).After(FirstLegDelay).Then(MoveArea);
        else
            Node.TweenFacing(target, TurnSeconds).Ease(Ease.Linear).Then(() => SwimTo(target).Then(MoveArea));
    }

    public void OnClick(Vector3 point)
    {
        // Also drops the call that waits at the end of the cut leg, so that only the dart leads on
        // to MoveArea.
        Tweens.Kill(Node);
        Node.Forward = (Node.Position - point) with { Y = 0 };
        Node.TweenPosition(Node.Position + Node.Forward * DartDistance, 1).Ease(Ease.OutQuint).Then(MoveArea);
    }

    public void Death() => Tweens.Kill(Node);

    Vector3 Anywhere(float y) => new(Dice.Range(area.Min.X, area.Max.X), y, Dice.Range(area.Min.Z, area.Max.Z));

    /// <summary>
    /// The time is level distance over speed: 6 units at speed 2 take 3 seconds, whatever the
    /// change in depth.
    /// </summary>
    Tween SwimTo(Vector3 target) =>
        Node.TweenPath([target], Vector2.Distance(Node.Position.XZ, target.XZ) / speed, smooth: false, facing: true)
            .Ease(Ease.Linear);

    void Vanish()
    {
        EvtDispatcher.Trigger(Events.OnSeaFishMoveEnd, this);
        Node.Destroy();
    }
}
