namespace Korvallo.Engine;

/// <summary>
/// Moves a content behind a viewport by drag and wheel, on real time. The content's own position is the only record of
/// how far it has gone, so anyone may write that. The pointer finds it through a graphic that catches taps.
/// </summary>
public class ScrollView : Component, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd, IHandlesWheel
{
    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    const float GlideRetention = 0.1f;

    /// <summary>In units a second; anything slower stops.</summary>
    const float RestSpeed = 4;

    // What each frame takes of the way back from beyond an end, of a turn of the wheel, and of the finger's speed.
    const float SpringShare = 0.2f;
    const float WheelShare = 0.3f;
    const float SpeedShare = 0.35f;

    /// <summary>The share of its speed that a glide keeps for each frame beyond an end.</summary>
    const float OvershootRetention = 0.55f;

    /// <summary>How far a pull beyond an end moves the content at first, for each unit of the finger.</summary>
    const float Give = 0.55f;

    /// <summary>Less than this is no distance.</summary>
    const float Hair = 0.05f;

    bool isDragged;
    Vector2 grip;
    Vector2 wheelAhead;
    Vector2 lastPosition;
    (Vector2 Position, Rect Range)? reported;

    /// <summary>Hears the normalised position in each frame in which the content has moved or changed its size.</summary>
    public Listeners<Vector2> Scrolled { get; } = new();

    [Authored]
    public Node Content { get; set; } = null!;

    /// <summary>Unless one is set, its own node.</summary>
    [Authored(Optional = true)]
    public Node Viewport
    {
        get => field ?? Node;
        set;
    }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether it glides on after a drag.</summary>
    [Authored]
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves it.</summary>
    [Authored]
    public float WheelStep { get; set; } = 120;

    public Vector2 Velocity { get; set; }

    /// <summary>
    /// (0, 0) shows the lower left of the content and (1, 1) its upper right. Along an axis on which it all fits, this is 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Settle();
            return Normalize(Range);
        }
        set
        {
            Layout.Settle();
            Stop();
            Position = Vector2.Lerp(Position, Range.At(Vector2.One - value), Axes);
        }
    }

    /// <summary>1 along each axis that moves, or else 0.</summary>
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Position
    {
        get => Content.Rect.AnchoredPosition;
        set => Content.Rect.AnchoredPosition = value;
    }

    /// <summary>The positions at which the content may rest. One that is smaller than the view has one, by its pivot.</summary>
    Rect Range
    {
        get
        {
            var (view, content) = (Viewport.AreaIn(Node), Content.AreaIn(Node));
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var max = Position + view.Min - content.Min + spare * Content.Rect.Pivot;
            return new(max - (content.Size + spare - view.Size), max);
        }
    }

    public void Stop() => Velocity = wheelAhead = Vector2.Zero;

    /// <summary>It leaves a drag across its direction to a scroll view around it.</summary>
    public bool TakesDrag(Vector2 travel) =>
        (MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Horizontal : Vertical)
        || Node.Parent?.GetInParents<ScrollView>() is null;

    public virtual void OnDragStart(PointerEvent e)
    {
        Stop();
        isDragged = true;
        grip = Position - Node.ScreenToLocal(e.Position - e.Delta) * Axes;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!isDragged)
            return;

        var wanted = grip + Node.ScreenToLocal(e.Position) * Axes;
        var allowed = Limit(wanted, Range);
        var pull = (wanted - allowed) * Give;

        // The further it is pulled the less it yields, and never by more than the view.
        Position = allowed + pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Rect.Size, Vector2.One));
    }

    public virtual void OnDragEnd(PointerEvent e) => isDragged = false;

    public virtual void OnWheel(PointerEvent e)
    {
        var step = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * (e.Wheel * WheelStep);
        Velocity = Vector2.Zero;
        wheelAhead = Limit(Position + wheelAhead + step * Axes, Range) - Position;
    }

    protected override void OnDisable()
    {
        Stop();
        isDragged = false;
    }

    protected override void OnLateStep()
    {
        if (!Content.IsAlive())
            return;

        // Rows may have come or gone in this frame.
        Layout.Settle();
        if (PointerRouter.JustPressed?.IsWithin(Node) == true)
            Stop();

        var range = Range;
        if (isDragged)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / Time.RealDelta, SpeedShare);
        else
            Glide(range);
        lastPosition = Position;

        if (reported == (Position, range))
            return;

        reported = (Position, range);
        Scrolled.Raise(Normalize(range));
    }

    void Glide(Rect range)
    {
        var keepsGoing = Inertia && Velocity.Length() > RestSpeed;
        Velocity = keepsGoing ? Velocity * Axes * MathF.Pow(GlideRetention, Time.RealDelta) : Vector2.Zero;

        var wheeled = wheelAhead.Length() > Hair ? wheelAhead * WheelShare : wheelAhead;
        wheelAhead -= wheeled;

        var position = Position + wheeled + Velocity * Time.RealDelta;
        var beyond = position - Limit(position, range);
        if (beyond.Length() > Hair)
        {
            Velocity = Vector2.ConditionalSelect(Vector2.IsZero(beyond), Velocity, Velocity * OvershootRetention);
            position -= beyond * SpringShare;
        }
        Position = position;
    }

    Vector2 Limit(Vector2 position, Rect range) =>
        Vector2.Lerp(position, Vector2.Clamp(position, range.Min, range.Max), Axes);

    Vector2 Normalize(Rect range) =>
        Vector2.ConditionalSelect(
            Vector2.GreaterThan(range.Size, new(Hair)),
            (range.Max - Position) / range.Size,
            Vector2.Zero
        );
}
