namespace Korvallo.Engine;

/// <summary>When an animator goes over to a clip: <c>Rule.To("Doze").From("Idle").If("LazyState", 1).Unless("Walk")</c>.</summary>
public sealed record Rule
{
    public const float UsualFade = 0.15f;

    Rule(string clip) => Clip = clip;

    internal string Clip { get; }
    internal string[] Sources { get; init; } = [];
    internal string? Trigger { get; init; }
    internal (string Name, int Value)[] Conditions { get; init; } = [];
    internal bool WaitsForEnd { get; init; }
    internal float FadeSeconds { get; init; } = UsualFade;

    public static Rule To(string clip) => new(clip);

    /// <summary>Without this, a rule holds whatever is playing.</summary>
    public Rule From(params string[] clips) => this with { Sources = clips };

    public Rule On(string trigger) => this with { Trigger = trigger };

    /// <summary>While a bool is set, or an int has the value.</summary>
    public Rule If(string parameter, int value = 1) => this with { Conditions = [.. Conditions, (parameter, value)] };

    public Rule Unless(string parameter) => If(parameter, 0);

    /// <summary>Not before the clip that is playing has been through once.</summary>
    public Rule AtEnd() => this with { WaitsForEnd = true };

    public Rule Fade(float seconds) => this with { FadeSeconds = seconds };
}
