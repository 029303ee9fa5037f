namespace Korvallo.UI;

/// <summary>The button that buys and upgrades. It clicks as it is pressed, and ever faster while it is held.</summary>
public sealed class AdvanceButton : RepeatingButton
{
    const float PressedScale = 0.9f;
    const float SqueezeSeconds = 0.3f;

    [Authored]
    public bool animate = true;

    [Authored]
    public float TriggerEvtTime = 0.1f;

    [Authored]
    public float AcceptTriggerTime = 0.5f;

    [Authored]
    public float AcceptTriggerMaxTime = 1;

    public Listeners<bool> onInteractableChange { get; } = new();

    /// <summary>Hears a press while it is not interactable.</summary>
    public Listeners onClickDis { get; } = new();

    /// <summary>Clear it to end the repeats of this hold. The next press sets it again.</summary>
    public bool CanTrigger { get; set; } = true;

    /// <summary>The whole resource path of its sprite.</summary>
    public string NormalPic
    {
        get;
        set
        {
            if (!string.IsNullOrEmpty(value))
                Image?.Sprite = Resources.Require<Sprite>(field = value);
        }
    } = "Texture/Common/btn_green";

    /// <summary>The whole resource path of its sprite while it is not interactable.</summary>
    public string DisPic
    {
        get;
        set
        {
            if (!string.IsNullOrEmpty(value) && value != field)
                (DisabledSprite, PressedSprite) = (Resources.Require<Sprite>(field = value), null);
        }
    } = "Texture/Common/btn_dis";

    public override bool Interactable
    {
        set
        {
            base.Interactable = value;
            onInteractableChange.Raise(value);
        }
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        Squeeze(PressedScale);
        CanTrigger = true;
        if (IsRunning)
            (Interactable ? Clicked : onClickDis).Raise();
    }

    public override void OnRelease(PointerEvent e)
    {
        base.OnRelease(e);
        Squeeze(1);
    }

    /// <summary>It has clicked already, when it was pressed.</summary>
    public override void OnClick(PointerEvent e) { }

    protected override void OnFrame()
    {
        if (!CanContinuousClick)
            return;

        if (!IsHeld)
        {
            hold = default;
            return;
        }

        if (CanTrigger && hold.SinceRepeat >= hold.Period(TriggerEvtTime, AcceptTriggerTime, AcceptTriggerMaxTime))
        {
            hold.SinceRepeat = 0;
            Clicked.Raise();
        }
        hold.Step();
    }

    // A button that its own click hides never hears the release, and would come back squeezed.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!animate)
            return;

        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onInteractableChange.Clear();
        onClickDis.Clear();
    }

    void Squeeze(float scale)
    {
        if (!animate)
            return;

        Tweens.Kill(Node);
        Node.TweenScale(scale, SqueezeSeconds);
    }
}
