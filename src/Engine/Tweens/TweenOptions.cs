namespace Korvallo.Engine;

/// <summary>
/// The words that follow a new tween:
/// <c>node.TweenPosition(to, 0.5f).Ease(Ease.OutBack).After(0.2f).Then(Arrive)</c>.
/// </summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this it is <see cref="Ease.OutQuad"/>.</summary>
        public T Ease(Ease ease) => tween.Having(tween.Easing = ease);

        /// <summary>The whole curve is stretched over one lap.</summary>
        public T Ease(Curve curve) => tween.Having(tween.EasingCurve = curve);

        /// <summary>Waits once, before its first lap.</summary>
        public T After(float seconds) => tween.Having(tween.Delay = Math.Max(0, seconds));

        /// <summary>Plays so many laps, each from the start. Without a number it never ends.</summary>
        public T Repeat(int? laps = null) =>
            tween.Having(tween.Laps = laps is { } count ? Math.Max(1, count) : double.PositiveInfinity);

        /// <summary>Like <see cref="Repeat"/>, but every second lap runs back: two laps are there and back once.</summary>
        public T Yoyo(int? laps = null) => tween.Repeat(laps).Having(tween.IsYoyo = true);

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime() => tween.Having(tween.IsInRealTime = true);

        /// <summary>Runs each time that it has set a value.</summary>
        public T EachStep(Action? action) => tween.Having(tween.Stepped += action);

        /// <summary>Runs when it completes, by itself or when told to, and not when it is killed.</summary>
        public T Then(Action? action) => tween.Having(tween.Completed += action);

        /// <summary>Runs last, however it ends.</summary>
        public T Finally(Action? action) => tween.Having(tween.Ended += action);

        T Having<TOption>(TOption _) => tween;
    }

    extension(ValueTween<Vector3> tween)
    {
        /// <summary>The same along every axis, as for a scale.</summary>
        public ValueTween<Vector3> From(float value) => tween.From(new Vector3(value));

        /// <summary>Sets whole numbers only.</summary>
        public ValueTween<Vector3> Rounded() => tween.Filter(Vector3.Round);
    }
}
