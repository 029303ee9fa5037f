namespace Korvallo.Sales;

/// <summary>A vehicle with states, which follows a spline or drives straight to a point, and can wait for one ahead.</summary>
public class BaseCarCom : BaseFSMCom
{
    const float LongestTurn = 0.75f;
    const float LookAhead = 4;
    const float LookRadius = 1;
    const float RecheckSeconds = 1;
    const float PatienceSeconds = 5;

    public readonly List<BaseCarCom> frontCars = [];
    public bool isFrontHasCar;
    public bool ignoreFrontCar;

    /// <summary>When it has been held up for a while, it drives on regardless.</summary>
    public bool canForceGoIgnoreFrontCar = true;

    float currentSpeed = 5;

    public SplineMover? controller => field ??= Node.Get<SplineMover>();

    public virtual float GetNormalSpeed() => 3;

    public virtual float GetCurrentSpeed() => controller is { Track: not null } ? controller.Speed : currentSpeed;

    /// <summary>Sets off from its start, to stop at its end.</summary>
    public void SetSpline(SplineTrack? spline, float speed)
    {
        if (controller is null)
            return;

        (controller.Loops, controller.Track, controller.Speed) = (false, spline, spline is null ? 0 : speed);
        if (spline is null)
            return;

        controller.Distance = 0;
        controller.PointReached -= OnReachPoint;
        controller.PointReached += OnReachPoint;
        PlaySpline();
    }

    public void PlaySpline() => SetPlaying(true);

    public void PauseSpline() => SetPlaying(false);

    /// <summary>Whether it stops at the ends of its spline, or goes on from the other.</summary>
    public void SetControllerClamping(bool clamps) => controller?.Loops = !clamps;

    public SplineTrack? GetCurrentSpline() => controller?.Track;

    public int GetPointNum() => GetCurrentSpline()?.PointCount ?? 0;

    public void SetToPos(int id) => controller?.Distance = GetCurrentSpline()?.DistanceOfPoint(id) ?? 0;

    public void SetSpeed(float speed)
    {
        currentSpeed = speed;
        controller?.Speed = speed;
    }

    public void GoBack(bool back) => controller?.IsBackward = back;

    public bool IsBacking() => controller is { IsBackward: true };

    /// <summary>Straight there, at its own height. At a speed of 0 it stands, and never calls back.</summary>
    public void MoveTo(Vector3 point, float speed, Action<BaseCarCom>? cb)
    {
        Tweens.Kill(Node);
        PauseSpline();
        SetSpeed(speed);
        if (speed == 0)
            return;

        var seconds = Node.Position.DistanceXZ(point) / speed;
        Node.TweenFacing(point, MathF.Min(seconds, LongestTurn));
        Node.TweenPosition(point.WithY(Node.Position.Y), seconds)
            .Ease(Ease.Linear)
            .Then(() =>
            {
                if (!IsDestroyed)
                    cb?.Invoke(this);
            });
    }

    /// <summary>Two that face each other would wait for ever, so the second to notice drives on.</summary>
    public bool IsFrontHasTransportTruck()
    {
        List<CastHit> hits = [];
        Cast.Sphere(hits, new(Node.ToWorld(Vector3.Forward * LookAhead), Vector3.Up), LookRadius, float.MaxValue);
        var ahead = hits.Select(hit => hit.Node.Get<BaseCarCom>())
            .FirstOrDefault(car => car is not null && car != this);
        isFrontHasCar = ahead?.frontCars.Contains(this) == false;

        if (ahead is null)
            frontCars.Clear();
        else if (!isFrontHasCar)
            frontCars.Remove(ahead);
        else if (!frontCars.Contains(ahead))
            frontCars.Add(ahead);
        return isFrontHasCar;
    }

    public void CheckIfNoCarOnFrontThenGo()
    {
        var isBlocked = IsFrontHasTransportTruck() && !ignoreFrontCar;
        SetSpeed(isBlocked ? 0 : GetNormalSpeed());
        if (isBlocked)
        {
            Tweens.Pause(Node);
            if (canForceGoIgnoreFrontCar)
                SupportBehavior.AddCallbackAfter(PatienceSeconds, HasCarAndForceGo);
        }
        else
        {
            Tweens.Resume(Node);
            SupportBehavior.RemoveCallback(HasCarAndForceGo);
        }

        SupportBehavior.RemoveCallback(CheckIfNoCarOnFrontThenGo);
        if (isBlocked || ignoreFrontCar)
            SupportBehavior.AddCallbackAfter(RecheckSeconds, CheckIfNoCarOnFrontThenGo);
    }

    public void HasCarAndForceGo() => ignoreFrontCar = true;

    /// <summary>With the index of each control point that it comes to.</summary>
    protected virtual void OnReachPoint(int index) { }

    protected sealed override void OnDestroy() => OnDestroyed();

    protected virtual void OnDestroyed() => SupportBehavior.RemoveCallback(CheckIfNoCarOnFrontThenGo);

    void SetPlaying(bool isPlaying)
    {
        controller?.Enabled = isPlaying;
        controller?.IsPlaying = isPlaying;
    }
}
