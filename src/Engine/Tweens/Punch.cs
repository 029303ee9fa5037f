namespace Korvallo.Engine;

/// <summary>Throws a value out and lets it swing back to rest, each swing smaller, slower and eased by itself.</summary>
sealed class Punch(
    Node target,
    Func<Vector3> get,
    Action<Vector3> set,
    Vector3 reach,
    float seconds,
    int vibrato,
    float elasticity
) : Tween(target, seconds)
{
    readonly int swings = Math.Max(2, (int)(vibrato * seconds));
    Vector3 rest;

    private protected override void Begin() => rest = get();

    private protected override void Show(float time)
    {
        // Swing n lasts n beats.
        var (swing, beats) = (1, time * swings * (swings + 1) / 2);
        while (swing < swings && beats > swing)
            beats -= swing++;
        set(rest + reach * float.Lerp(Peak(swing - 1), Peak(swing), Eased(beats / swing)));
    }

    float Peak(int swing) =>
        swing == 0 || swing == swings ? 0 : (1 - (swing - 1f) / swings) * (int.IsOddInteger(swing) ? 1 : -elasticity);
}
