namespace Korvallo.UI;

/// <summary>A content that follows a drag, and then glides to a whole number of gaps from where it started.</summary>
public class ScrollLimiterRect : Component, IHandlesDragStart, IHandlesDrag, IHandlesDragEnd
{
    const float StopDistancesPerGap = 1000;

    [Authored]
    public bool interactable = true;

    /// <summary>Off, it stays where it is let go.</summary>
    [Authored]
    public bool IsLimit = true;

    /// <summary>The bounds. Without them nothing is clamped.</summary>
    [Authored(Optional = true)]
    public WidgetRect? m_rect;

    [Authored]
    public bool IsClamp = true;

    [Authored]
    public bool Horizon = true;

    [Authored]
    public bool Vertical = true;

    [Authored]
    public int HorizonGap = 300;

    [Authored]
    public int VerticalGap = 300;

    /// <summary>The share of the way that is left which each fixed step covers.</summary>
    [Authored]
    public float step = 0.1f;

    /// <summary>At 0 or less it is worked out from the gaps.</summary>
    [Authored]
    public float StopDistance = -1;

    protected float minX;
    protected float minY;
    protected float maxX;
    protected float maxY;

    Vector2 m_init;
    Vector2? m_targetPos;

    Vector2 Position
    {
        get => Node.Rect.AnchoredPosition;
        set => Node.Rect.AnchoredPosition = value;
    }

    /// <summary>The nearest whole number of gaps below the origin. It pages one way only: above, it is the origin.</summary>
    public static float GetLimitedPos(float originPos, float initPos, float gap)
    {
        if (originPos == initPos)
            return initPos;
        if (originPos < initPos && gap <= 0)
            return originPos;

        var gaps = originPos < initPos ? MathF.Ceiling((initPos - originPos) / gap - 0.5f) : 0;
        Log.Debug(FormattableString.Invariant($"{originPos},{gaps * gap + initPos}"));
        return initPos - gaps * gap;
    }

    public void SetRange()
    {
        if (m_rect is null)
        {
            IsClamp = false;
            return;
        }

        var content = Node.Rect;
        var one = m_rect.AnchoredPosition - m_rect.Area.Max + content.Area.Max;
        var other = m_rect.AnchoredPosition - m_rect.Area.Min + content.Area.Min;
        (minX, maxX) = (MathF.Min(one.X, other.X), MathF.Max(one.X, other.X));
        (minY, maxY) = (MathF.Min(one.Y, other.Y), MathF.Max(one.Y, other.Y));
    }

    public virtual float ClampX(float x) => Math.Clamp(x, minX, maxX);

    public virtual float ClampY(float y) => Math.Clamp(y, minY, maxY);

    public virtual void OnDragStart(PointerEvent e)
    {
        if (!interactable)
            return;

        m_targetPos = null;
        if (IsClamp)
            SetRange();
    }

    public virtual void OnDrag(PointerEvent e) => Position = AlongAxes(Position + e.Delta);

    public virtual void OnDragEnd(PointerEvent e)
    {
        if (!IsLimit || !interactable)
            return;

        var (x, y) = (
            GetLimitedPos(Position.X, m_init.X, HorizonGap),
            GetLimitedPos(Position.Y, m_init.Y, VerticalGap)
        );
        GlideTo(IsClamp ? new(ClampX(x), ClampY(y)) : new(x, y));
    }

    protected void GlideTo(Vector2 target) => m_targetPos = AlongAxes(target);

    protected override void OnCreate()
    {
        if (StopDistance <= 0 && (Horizon || Vertical))
            StopDistance =
                Math.Min(Horizon ? HorizonGap : VerticalGap, Vertical ? VerticalGap : HorizonGap) / StopDistancesPerGap;

        Layout.Rebuild(Node);
        SetRange();
        if (IsClamp)
            Position = AlongAxes(new(maxX, maxY));
    }

    protected override void OnStart() =>
        m_init = new(HorizonGap == 0 ? 0 : Position.X, VerticalGap == 0 ? 0 : Position.Y);

    protected override void OnFixedStep()
    {
        if (!interactable || StopDistance <= 0 || m_targetPos is not { } target)
            return;

        Position = Vector2.Lerp(Position, target, Scalar.Clamp01(step));
        if (Vector2.Distance(Position, target) <= StopDistance)
            (Position, m_targetPos) = (target, null);
    }

    /// <summary>A place, but where it is now along an axis that does not move.</summary>
    Vector2 AlongAxes(Vector2 place) => new(Horizon ? place.X : Position.X, Vertical ? place.Y : Position.Y);
}
