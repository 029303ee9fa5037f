namespace Korvallo.Engine;

/// <summary>Tweens of widgets and materials.</summary>
public static class LookTweens
{
    extension(WidgetRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tweens.Value(rect.Node, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float seconds) =>
            Tweens.Value(rect.Node, () => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds);
    }

    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color to, float seconds) =>
            Tweens.Value(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tweens.Value(
                graphic,
                () => graphic.Color.A,
                value => graphic.Color = graphic.Color with { A = value },
                to,
                seconds
            );
    }

    extension(Material material)
    {
        public ValueTween<Color> TweenColor(Color to, float seconds) =>
            Tweens.Value(material, () => material.Color, value => material.Color = value, to, seconds);

        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tweens.Value(
                material,
                () => material.Color.A,
                value => material.Color = material.Color with { A = value },
                to,
                seconds
            );
    }
}
