namespace Korvallo.Engine;

/// <summary>Runs its script when its delay ends. That returns what to show at each share of the way.</summary>
sealed class ScriptedTween(object target, float seconds, Func<Action<float>> script) : Tween(target, seconds)
{
    Action<float>? show;

    private protected override void Begin() => show = script();

    private protected override void Show(float time) => show?.Invoke(Eased(time));
}
