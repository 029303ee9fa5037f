/*
 * Clicks flip a stored state through IsOn, which refreshes the look and raises Changed. Enabling
 * joins the group and disabling leaves it, so the group weighs only toggles that are present.
 */
namespace Korvallo.Engine;

/// <summary>A switch that each click turns on or off.</summary>
public class Toggle : Control, IHandlesClick
{
    [Authored]
    bool isOn;

    public Listeners<bool> Changed { get; } = new();

    /// <summary>Shown while it is on.</summary>
    [Authored(Optional = true)]
    public Node? Mark { get; set; }

    [Authored(Optional = true)]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsRunning)
                field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            ChangeLook(ref isOn, value);
            // The others go off through this same setter, so their Changed is raised before this
            // one's.
            if (value)
                Group?.Choose(this);
            Changed.Raise(value);
        }
    }

    public virtual void OnClick(PointerEvent e)
    {
        // Without a group the pattern also holds, so a lone toggle can be clicked off.
        if (Interactable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Join(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }

    protected override void RefreshLook()
    {
        base.RefreshLook();
        Mark?.SetActive(isOn);
    }
}
