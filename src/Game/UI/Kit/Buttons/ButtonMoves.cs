namespace Korvallo.UI;

public static class ButtonMoves
{
    const float PulseSeconds = 0.16f;
    const int PulseLaps = 6;

    /// <summary>Swells three times, to say "press here".</summary>
    public static void Pulse(this Node widget, float scale)
    {
        Tweens.Complete(widget);
        widget.TweenScale(scale, PulseSeconds).Yoyo(PulseLaps).Then(() => widget.LocalScale = Vector3.One);
    }

    /// <summary>Takes in a widget that was laid over the button, so that the two sink and swell as one.</summary>
    public static void Carry(this Button button, Node cover)
    {
        button.Node.Add(cover);
        (cover.Rect.AnchorMin, cover.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        cover.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
