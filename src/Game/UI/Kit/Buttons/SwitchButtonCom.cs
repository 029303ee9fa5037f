namespace Korvallo.UI;

/// <summary>Shows on the button beside it whether something is on or off. Its owner does the switching.</summary>
public sealed class SwitchButtonCom : Component
{
    [Authored(Optional = true)]
    public Node? turnOnGo;

    [Authored(Optional = true)]
    public Node? turnOffGo;

    [Authored]
    public Color turnOnColor = Color.White;

    [Authored]
    public Color turnOffColor = Color.White;

    [Authored]
    bool m_turnOn;

    public Listeners onclick => Button.Clicked;

    public bool TurnOn
    {
        get => m_turnOn;
        set
        {
            if (m_turnOn != value)
                SetState(m_turnOn = value);
        }
    }

    Button Button => Node.Require<Button>();

    /// <summary>Changes the look alone.</summary>
    public void SetState(bool on)
    {
        turnOnGo?.SetActive(on);
        turnOffGo?.SetActive(!on);
        Button.Image?.Color = on ? turnOnColor : turnOffColor;
    }

    protected override void OnCreate() => SetState(m_turnOn);
}
