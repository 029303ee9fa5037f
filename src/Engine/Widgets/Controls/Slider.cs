namespace Korvallo.Engine;

/// <summary>A value between two ends, from left to right. When it is not interactable it is a plain bar.</summary>
public class Slider : Control, IHandlesDrag
{
    [Authored]
    float min;

    [Authored]
    float max = 1;

    [Authored]
    float current;

    public Listeners<float> Changed { get; } = new();

    /// <summary>Covers its parent up to the value: by its fill amount if it is a filled image, or else by its anchors.</summary>
    [Authored(Optional = true)]
    public Node? Bar { get; set; }

    /// <summary>Travels across its parent.</summary>
    [Authored(Optional = true)]
    public Node? Handle { get; set; }

    [Authored]
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => min;
        set => ChangeEnd(ref min, value);
    }

    public float Max
    {
        get => max;
        set => ChangeEnd(ref max, value);
    }

    public virtual float Value
    {
        get => current;
        set => MoveTo(value);
    }

    /// <summary>The value from 0 to 1; 0 when the ends are the same.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(min, max, current);
        set => Value = Scalar.Lerp(min, max, value);
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        OnDrag(e);
    }

    public bool TakesDrag(Vector2 travel) => Interactable;

    public virtual void OnDrag(PointerEvent e)
    {
        if (!Interactable)
            return;

        var track = (Handle ?? Bar)?.Parent ?? Node;
        Fraction = Scalar.InverseLerp(track.Rect.Area.Min.X, track.Rect.Area.Max.X, track.ScreenToLocal(e.Position).X);
    }

    protected override void RefreshLook()
    {
        base.RefreshLook();
        if (Bar?.Get<Image>() is { Fill: not Fill.None } image)
            image.FillAmount = Fraction;
        else if (Bar is not null)
            Span(Bar.Rect, 0, Fraction);

        if (Handle is not null)
            Span(Handle.Rect, Fraction, Fraction);
    }

    static void Span(WidgetRect rect, float from, float to) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = from }, rect.AnchorMax with { X = to });

    void ChangeEnd(ref float end, float value)
    {
        end = value;
        MoveTo(current);
    }

    void MoveTo(float value)
    {
        var (before, rounded) = (current, WholeNumbers ? MathF.Round(value) : value);
        ChangeLook(ref current, float.MaxNumber(min, MathF.Min(rounded, max)));
        if (current != before)
            Changed.Raise(current);
    }
}
