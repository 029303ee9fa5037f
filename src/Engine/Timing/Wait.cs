namespace Korvallo.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
enum WaitPhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>The next frame, after the frame hooks.</summary>
    public static Wait Frame => default;
    public static Wait FixedStep => new() { Phase = WaitPhase.FixedStep };
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; private init; }
    internal float GameLength { get; private init; }
    internal float RealLength { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameLength = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealLength = seconds };

    /// <summary>Asks at once and then every frame; a condition that already holds is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    /// <summary>Runs these steps as part of this routine, and goes on the moment that they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}
