using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>
/// A gem, or a box, that the pointer picks up and carries over the board. A press opens a box; a drag lights the
/// slots over which it passes, and its release drops the gem on what lies under it.
/// </summary>
public sealed class MergeGemImage
    : Component,
        IHandlesPress,
        IHandlesRelease,
        IHandlesDragStart,
        IHandlesDrag,
        IHandlesDragEnd,
        IHandlesDrop
{
    readonly List<GemsRecevier> m_raycastTargets = [];
    readonly List<Node> delivered = [];

    GemsRecevier? m_recevier;
    bool m_changed;
    bool m_mutilTouch;

    /// <summary>A box was opened by a press.</summary>
    public event Action? onClick;

    public Image Image { get; private set; }

    /// <summary>The slot that owns the image.</summary>
    public GemsRecevier? Recevier => m_recevier;

    static MergeGemSystem Board => MergeGemSystem.Inst;

    GemType Held => Board.GetGemTypeByIndex(Recevier?.Index ?? -1);

    public void SetRecevier(GemsRecevier recevier) => m_recevier = recevier;

    /// <summary>Above all the other gems, while it is carried or falls in.</summary>
    public void SetFront(bool isFront)
    {
        var canvas = Node.Require<Canvas>();
        canvas.HasOwnOrder = isFront;
        if (isFront && Node.Parent?.GetInParents<Canvas>() is { } grid)
            canvas.SortOrder = grid.SortOrder + 1;
    }

    public void OnPress(PointerEvent e)
    {
        if (Held != GemType.Box || Recevier is null)
            return;

        Board.OpenBox(Recevier.Index);
        onClick?.Invoke();
        m_changed = true;
    }

    public void OnRelease(PointerEvent e) => m_changed = false;

    public void OnDragStart(PointerEvent e)
    {
        // The mouse is a single finger.
        m_mutilTouch = false;
        m_raycastTargets.Clear();
        if (m_changed || Recevier is null)
            return;

        MergeGemsPanel.Select(Held);
        Board.StartIndex = Recevier.Index;
        SetFront(true);
    }

    public void OnDrag(PointerEvent e)
    {
        if (m_changed || m_mutilTouch || !Board.IsDragging || Node.Parent is not { } parent)
            return;

        Node.Position = parent.ScreenToWorld(e.Position);
        var now = HitTest
            .All(e.Position)
            .Select(hit => hit.GetInParents<GemsRecevier>())
            .OfType<GemsRecevier>()
            .Distinct()
            .ToList();
        foreach (var gone in m_raycastTargets.Except(now))
            PointerRouter.Send(gone.Node, PointerAction.Exit);
        foreach (var come in now.Except(m_raycastTargets))
            PointerRouter.Send(come.Node, PointerAction.Enter);
        m_raycastTargets.Clear();
        m_raycastTargets.AddRange(now);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (!m_changed && Board.IsDragging)
        {
            // A release that the window lost, outside it, lies over nothing: the gem goes home.
            if (!e.IsCancelled)
                DropOnWhatLiesBelow(e.Position);
            if (Board.IsDragging)
                Board.ExitIndex = -1;
        }

        m_changed = m_mutilTouch = false;
        foreach (var target in m_raycastTargets.Where(target => target.IsAlive()))
            PointerRouter.Send(target.Node, PointerAction.Exit);
        m_raycastTargets.Clear();
    }

    /// <summary>The engine's drop lands on the carried gem itself, which passes it on when the drag ends.</summary>
    public void OnDrop(PointerEvent e) { }

    protected override void OnCreate() => Image = Node.Require<Image>();

    void DropOnWhatLiesBelow(Vector2 point)
    {
        delivered.Clear();
        foreach (var hit in HitTest.All(point))
        {
            if (hit.GetInParents<MergeGemImage>() is not null)
                continue;
            if (PointerRouter.HandlerOf(hit, PointerAction.Drop) is { } taker && !delivered.Contains(taker))
            {
                delivered.Add(taker);
                PointerRouter.Send(taker, PointerAction.Drop);
            }
        }
    }
}
