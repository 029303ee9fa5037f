namespace Korvallo.Tutorial;

// The hole is kept as four numbers in the space of the cover, whose origin is the middle of the screen. A round one is
// its centre, its radius and whether it has settled; a square one is its left, bottom, right and top.
public sealed partial class TutorialPanel
{
    public const float HoleRadius = 200;

    /// <summary>Where a round hole starts to shrink from, and the mark of one that has settled.</summary>
    const float HoleStart = 2000;
    const float Settled = 2000;
    const float RadiusStep = 100;

    /// <summary>How far to the right of her fingertip, and how far below it, the hand reaches.</summary>
    const float HandReach = 120;
    const float HandDrop = 140;

    /// <summary>A hole so wide that nothing is dimmed.</summary>
    const float Cleared = 6000;

    /// <summary>A square hole closes in by this share of the way each frame, until its left side is this near.</summary>
    const float RectPace = 0.1f;
    const float RectNear = 10;

    const float RectCorner = 20;

    Vector4 center;
    Vector4 target;

    /// <summary>From the middle of the hole to the fingertip, for a hand that reaches in from the lower right.</summary>
    Vector2 aim;
    float maskType;
    float silder;

    public eCenterType eCenterType { get; private set; }

    /// <summary>The cover as last drawn: the hole's four numbers, and whether it is square.</summary>
    public (Vector4 Center, float MaskType, float Silder) MaskValues => (center, maskType, silder);

    /// <summary>Covers the whole screen, or clears it, with no hole to speak of, even one that was still shrinking.</summary>
    public void ShowMask(bool flag, bool showHand)
    {
        SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        m_panel.HandGo.SetActive(showHand);
        PointHandFromLeft(false);
        AimHandAt(Vector2.Zero);
        silder = flag ? 0 : Cleared;
        maskType = 0;
        eCenterType = eCenterType.Circle;
        center = flag ? Vector4.Zero : new(0, 0, Cleared, 0);
        MoveHoleTo(Vector3.Zero);
    }

    /// <summary>Only shows or hides the cover itself.</summary>
    public void ShowMask(bool flag) => m_panel.MaskMaterial.Node.SetActive(flag);

    /// <summary>Whether the cover is drawn and catches taps, while it stays in place.</summary>
    public void ShowTopInfo(bool flag) => m_panel.MaskMaterial.Enabled = flag;

    public void ShowRectMask(bool flag) => m_panel.RectMask.SetActive(flag);

    /// <summary>Opens a hole that shrinks onto a point of the cover, with a size for a square one.</summary>
    public void SetMaskHoleTo(Vector3 pos, Vector3 size, eCenterType centerType, bool showHand)
    {
        if (centerType == eCenterType.Rect)
            InitRect(pos, size);
        else
            InitCircle(pos);
        m_panel.HandGo.SetActive(showHand);
        MoveHoleTo(pos);
        StartHoleAnim();
    }

    public void InitCircle(Vector3 pos)
    {
        (eCenterType, maskType) = (eCenterType.Circle, 0);
        target = new(pos.X, pos.Y, HoleRadius, Settled);
        center = new(pos.X, pos.Y, HoleStart, 0);
    }

    public void InitRect(Vector3 pos, Vector3 size)
    {
        (eCenterType, maskType) = (eCenterType.Rect, 1);
        var half = new Vector2(size.X, size.Y) / 2;
        target = new(pos.X - half.X, pos.Y - half.Y, pos.X + half.X, pos.Y + half.Y);
        center = new(pos.X - HoleStart, pos.Y - HoleStart, pos.X + HoleStart, pos.Y + HoleStart);
    }

    /// <summary>Moves the hole, and the hand, to a point of the cover. A square one keeps its size, and closes in there.</summary>
    public void MoveHoleTo(Vector3 pos)
    {
        if (eCenterType == eCenterType.Rect)
        {
            var shift = new Vector2(pos.X, pos.Y) - new Vector2(target.X + target.Z, target.Y + target.W) / 2;
            var both = new Vector4(shift, shift.X, shift.Y);
            (center, target) = (center + both, target + both);
        }
        else
            (center.X, center.Y) = (pos.X, pos.Y);
        Write(center);
        var hand = m_panel.HandGo;
        hand.LocalPosition = hand.LocalPosition with { X = pos.X, Y = pos.Y };

        // Beside a button at the right edge of the screen the hand would leave it, and below one at its foot too: there
        // it reaches in from the left, or from above.
        var half = m_panel.MaskMaterial.Node.Rect.Size / 2;
        var tip = new Vector2(pos.X, pos.Y) + aim;
        var (atRightEdge, atFoot) = (tip.X > half.X - HandReach, tip.Y < HandDrop - half.Y);
        hand.LocalScale = hand.LocalScale with { X = handFromLeft || atRightEdge ? -1 : 1, Y = atFoot ? -1 : 1 };
    }

    /// <summary>
    /// The fingertip goes into the near lower quarter of a thing of this size, a third of the way down, so that the hand
    /// lies over its corner and beyond rather than over the number or the picture in its middle.
    /// </summary>
    public void AimHandAt(Vector2 size)
    {
        aim = new(size.X / 4, -size.Y / 3);
        m_panel.HandGo["Aim"].LocalPosition = new(aim, 0);
    }

    public void StartHoleAnim() => SupportBehavior.AddUpdateAction(OnHoleAnimFrame);

    public void CheckHandClose() => m_panel.HandGo.SetActive(false);

    /// <summary>Makes a thing the one to which taps on the cover are let through.</summary>
    public void SetClickTarget(Node? go) => m_panel.EvtPermeate.SetTarget(go);

    /// <summary>A point of the cover, whose origin is the middle of the screen, over a point of the screen.</summary>
    public Vector3 ToMask(Vector2 screen) => new(m_panel.MaskMaterial.Node.ScreenToLocal(screen), 0);

    /// <summary>Lays the proxy button over a point of the world, or in the middle of the screen without a camera.</summary>
    public void OpenBtnScreenPosition(Vector3 targetPos)
    {
        var button = m_panel.OpenBtn.Node;
        button.LocalPosition =
            Mgr.uiMgr.GetUICam() is not null && Camera.Main is { } camera
                ? new(button.Parent!.ScreenToLocal(camera.WorldToScreen(targetPos).XY), 0)
                : Vector3.Zero;
    }

    void OnHoleAnimFrame()
    {
        switch (eCenterType)
        {
            case eCenterType.Circle when center.Z > HoleRadius:
                center = center with { Z = center.Z - RadiusStep, W = 0 };
                Write(center);
                break;
            case eCenterType.Circle:
                m_panel.HandGo.SetActive(true);
                Write(target);
                SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
                break;
            case eCenterType.Rect when MathF.Abs(center.X - target.X) > RectNear:
                center += RectPace * (target - center);
                Write(center);
                break;
            case eCenterType.Rect:
                center = target;
                Write(target);
                SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
                break;
        }
    }

    void Write(Vector4 values)
    {
        var mask = m_panel.MaskMaterial;
        if (maskType == 0)
            mask.CutCircle(new(values.X, values.Y), values.Z);
        else
            mask.CutRectangle(new(new Vector2(values.X, values.Y), new Vector2(values.Z, values.W)), RectCorner);
    }
}
