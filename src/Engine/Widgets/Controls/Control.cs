namespace Korvallo.Engine;

/// <summary>
/// A widget that the player works, and that looks pressed or unavailable when it is. The pointer finds it through a
/// graphic that catches taps, on its node or below it.
/// </summary>
public abstract class Control : Component, IHandlesPress, IHandlesRelease
{
    bool isPressed;

    /// <summary>Off, it does not act, though it still gets the pointer's events.</summary>
    [Authored]
    public virtual bool Interactable
    {
        get;
        set => ChangeLook(ref field, value);
    } = true;

    /// <summary>The image whose sprite is swapped: unless one is set, that of its own node.</summary>
    [Authored(Optional = true)]
    public Image? Image
    {
        get => field ?? Node?.Get<Image>();
        set => ChangeLook(ref field, value);
    }

    [Authored(Optional = true)]
    public Sprite? PressedSprite
    {
        get;
        set => ChangeLook(ref field, value);
    }

    [Authored(Optional = true)]
    public Sprite? DisabledSprite
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>How far the face is drawn below its place while it is held.</summary>
    [Authored]
    public float Sink { get; set; }

    /// <summary>The part that sinks: unless one is set, all the children of its node.</summary>
    [Authored(Optional = true)]
    public Node? Face { get; set; }

    public bool IsUsable => IsRunning && Interactable;

    /// <summary>Usable, with a press on it that has not ended.</summary>
    public bool IsHeld => isPressed && IsUsable && !InputLock.Covers(Node);

    public virtual void OnPress(PointerEvent e) => ChangeLook(ref isPressed, true);

    public virtual void OnRelease(PointerEvent e) => ChangeLook(ref isPressed, false);

    protected override void OnEnable() => RefreshLook();

    protected override void OnDisable() => ChangeLook(ref isPressed, false);

    /// <summary>Called when it is shown, pressed or released, or becomes interactable or not.</summary>
    protected virtual void RefreshLook()
    {
        var isHeld = IsHeld;
        Image?.Swapped =
            !Interactable ? DisabledSprite
            : isHeld ? PressedSprite ?? Image.Sprite?.Pressed
            : null;

        if (Sink == 0)
            return;

        foreach (var part in Face is null ? Node.ChildSpan : [Face])
        {
            if (part.IsWidget)
                part.Rect.Nudge = new(0, isHeld ? -Sink : 0);
        }
    }

    private protected void ChangeLook<T>(ref T member, T value)
    {
        member = value;
        if (IsCreated)
            RefreshLook();
    }
}
