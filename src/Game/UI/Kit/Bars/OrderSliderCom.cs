namespace Korvallo.UI;

/// <summary>How much of one kind of goods an order has, out of what it needs. The text may go past the end of the bar.</summary>
public sealed class OrderSliderCom : Component
{
    public Label ProcessNum => field ??= Node.Require<Label>("ProcessNum");
    public Image TypeIcon => field ??= Node.Require<Image>("TypeIcon");
    public Slider slider => field ??= Node.Require<Slider>();

    /// <summary>Setting it empties the bar.</summary>
    public int MaxValue
    {
        get => (int)slider.Max;
        set => (slider.Max, slider.Min, CurrentValue) = (value, 0, 0);
    }

    public int CurrentValue
    {
        get;
        set
        {
            slider.Value = field = value;
            ProcessNum.Text = FormattableString.Invariant($"{value}/{MaxValue}");
        }
    }

    public void Init(int maxValue, Sprite? icon = null)
    {
        MaxValue = maxValue;
        if (icon is not null)
            TypeIcon.Sprite = icon;
    }
}
