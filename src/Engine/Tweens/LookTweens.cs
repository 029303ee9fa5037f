/*
 * Builds tweens that read and write one property of a widget, graphic, group, label or material.
 * Most pass a getter, a setter, an end value and a length to Tweens.Value, with the object itself
 * as target. TweenText instead scripts a growing count of visible characters.
 */
namespace Korvallo.Engine;

/// <summary>Tweens of widgets and materials.</summary>
public static class LookTweens
{
    extension(WidgetRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tweens.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);
    }

    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color to, float seconds) =>
            Tweens.Value(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

        // Each write reads the colour afresh and replaces only A, so changes made to red, green
        // and blue meanwhile are kept.
        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tweens.Value(
                graphic,
                () => graphic.Color.A,
                value => graphic.Color = graphic.Color with { A = value },
                to,
                seconds
            );
    }

    extension(CanvasGroup group)
    {
        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, to, seconds);
    }

    extension(Label label)
    {
        /// <summary>Types a text out at an even pace, its tags aside. If it is killed, the rest appears at once.</summary>
        public Tween TweenText(string text, float seconds)
        {
            // The count is taken once, under the label's present ReadsTags; changing that setting
            // later does not update it.
            var rich = new RichText();
            rich.Read(text, label.ReadsTags);
            var count = rich.Characters.Length;
            return new ScriptedTween(label, seconds, Type)
                .Ease(Ease.Linear)
                .Finally(() => label.VisibleCharacters = int.MaxValue);

            // The label keeps its old text until the tween invokes this; the returned action then
            // only moves the visible count.
            Action<float> Type()
            {
                label.Text = text;
                // Of 10 characters, a share of 0.26 gives 2.6, which shows 3.
                return share => label.VisibleCharacters = (int)MathF.Round(share * count);
            }
        }
    }

    extension(Material material)
    {
        public ValueTween<Color> TweenColor(Color to, float seconds) =>
            Tweens.Value(material, () => material.Color, value => material.Color = value, to, seconds);

        // As with a graphic, the other channels are read again at each write.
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
