namespace Korvallo.Engine;

/// <summary>Which way a mover turns its node's +z, whichever way it travels.</summary>
public enum MoverFacing
{
    /// <summary>It leaves the rotation alone.</summary>
    Free,
    TowardsEnd,
    TowardsStart,
}

/// <summary>Carries its node along a track. A listener may put it anywhere else, and the rest of that step is dropped.</summary>
public sealed class SplineMover : Component
{
    // A double, so that the slots of a belt are still evenly spaced after days of rounding.
    [Authored]
    double distance;

    /// <summary>The end at which it has stopped and said so: 1 for the far one, -1 for the start.</summary>
    int restingAt;
    int jumps;

    /// <summary>Once a lap if it loops, and else once on running into either end.</summary>
    public event Action? EndReached;

    /// <summary>With the index of each control point that it runs onto or past, but not of one that it is put on.</summary>
    public event Action<int>? PointReached;

    [Authored(Optional = true)]
    public SplineTrack? Track
    {
        get;
        set
        {
            field = value;
            Jumped();
        }
    }

    /// <summary>World units a second.</summary>
    [Authored]
    public float Speed { get; set; }

    [Authored]
    public bool IsBackward { get; set; }

    /// <summary>Whether it goes on from the other end, or stops.</summary>
    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public MoverFacing Facing { get; set; }

    [Authored]
    public bool IsPlaying { get; set; } = true;

    /// <summary>World units from the start. Setting it moves the node at once, playing or not, and raises no event.</summary>
    public float Distance
    {
        get => (float)distance;
        set
        {
            distance = value;
            Jumped();
            if (Node is not null && Track is { } track)
                Place(track, Confine(value, track.Length));
        }
    }

    /// <summary>The <see cref="Distance"/> as a share of the track's length.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, Track?.Length ?? 0, Distance);
        set => Distance = value * (Track?.Length ?? 0);
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    private protected override void OnMotion()
    {
        if (!IsPlaying || Track is not { IsDestroyed: false, Length: var length } track)
            return;

        var step = (IsBackward ? -Speed : Speed) * Time.Delta;
        var (heading, from) = (Math.Sign(step), Confine(distance, length));
        if (heading == 0 || heading == restingAt && !Loops)
            return;

        var to = from + step;
        var ends = EndsPassed(to, heading, length);
        restingAt = ends > 0 && !Loops ? heading : 0;
        Place(track, Confine(to, length));
        if (ends > 0 || PointReached is not null)
            Announce(track, from, heading, ends);
    }

    int EndsPassed(double to, int heading, float length)
    {
        if (Loops)
            return length > 0 ? (int)Math.Abs(Math.Floor(to / length)) : 0;
        return (heading > 0 ? to >= length : to <= 0) ? 1 : 0;
    }

    double Confine(double value, float length) =>
        Loops && length > 0 ? value - Math.Floor(value / length) * length : Math.Clamp(value, 0, length);

    void Jumped() => (restingAt, jumps) = (0, jumps + 1);

    void Place(SplineTrack track, double at)
    {
        distance = at;
        var (position, direction) = track.At(Distance);
        Node.Position = position;
        if (Facing != MoverFacing.Free)
            Node.Forward = Facing == MoverFacing.TowardsEnd ? direction : -direction;
    }

    /// <summary>Raises the events of a step in the order that it met them, a stretch between two ends at a time.</summary>
    void Announce(SplineTrack track, double from, int heading, int ends)
    {
        var jumpsBefore = jumps;
        for (var stretch = 0; stretch <= (Loops ? ends : 0) && jumps == jumpsBefore; stretch++)
        {
            for (var i = 0; i < track.PointCount && PointReached is not null && jumps == jumpsBefore; i++)
            {
                var point = heading > 0 ? i : track.PointCount - 1 - i;
                var at = track.DistanceOfPoint(point);
                if ((stretch > 0 || (at - from) * heading > 0) && (stretch < ends || (distance - at) * heading >= 0))
                    PointReached(point);
            }
            if (stretch < ends && jumps == jumpsBefore)
                EndReached?.Invoke();
        }
    }
}
