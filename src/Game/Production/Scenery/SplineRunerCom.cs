namespace TarvikGames;

/// <summary>The base of whatever runs along a spline, by the mover on its node, and wants to hear of each point.</summary>
public class SplineRunerCom : Component
{
    protected SplineMover? controller;

    public void SetSpline(SplineTrack? spline, float speed)
    {
        controller ??= Node.Get<SplineMover>();
        if (controller is null)
            return;

        (controller.Track, controller.Progress, controller.Speed) = (spline, 0, speed);
        controller.Enabled = spline is not null;
        controller.PointReached -= OnReachPoint;
        controller.PointReached += OnReachPoint;
    }

    public void SetSpeed(float speed) => controller?.Speed = speed;

    public void GoBack(bool back) => controller?.IsBackward = back;

    public bool IsBacking() => controller is { IsBackward: true };

    public int GetPointNum() => controller?.Track?.PointCount ?? 0;

    public void SetToPos(int id)
    {
        if (controller?.Track is { } track)
            controller.Distance = track.DistanceOfPoint(id);
    }

    protected virtual void OnReachPoint(int index) { }
}
