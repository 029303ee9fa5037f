namespace Korvallo.Engine;

/// <summary>A tween that is more than a way from one value to another. Its script looks at the start, and says what to show at each eased share of the time.</summary>
sealed class ScriptedTween(object target, float seconds, Func<Action<float>> script) : Tween(target, seconds)
{
    Action<float>? show;

    private protected override void Begin() => show = script();

    private protected override void Show(float time) => show?.Invoke(Eased(time));
}
