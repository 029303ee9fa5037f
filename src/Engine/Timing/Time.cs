namespace Korvallo.Engine;

/// <summary>
/// The clocks of the frame loop, in seconds. Game time follows <see cref="Scale"/>; real time counts frames.
/// The totals are doubles because the game is left running for days.
/// </summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float FixedStepLength = 1f / FixedStepsPerSecond;

    /// <summary>Sums of frames fall a hair short of the round times that they are meant to reach.</summary>
    internal const double Tolerance = 1e-5;

    const int FixedStepsPerSecond = 50;

    static double frameElapsed;
    static float frameDelta;
    static long fixedSteps;
    static bool inFixedStep;

    /// <summary>Game seconds to a real one, from the next frame on. At 0 the fixed steps stop at once.</summary>
    public static float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>The number of frames begun.</summary>
    public static long Frame { get; private set; }

    /// <summary>Game time since the boot; inside a fixed step, the time of that step.</summary>
    public static double Elapsed => inFixedStep ? (double)fixedSteps / FixedStepsPerSecond : frameElapsed;

    /// <summary>The game time that this frame covers; inside a fixed step, the length of that step.</summary>
    public static float Delta => inFixedStep ? FixedStepLength : frameDelta;

    public static double RealElapsed => (double)Frame / FramesPerSecond;
    public static float RealDelta => FrameLength;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = FrameLength * Scale;
        frameElapsed += (double)Scale / FramesPerSecond;
    }

    /// <summary>Enters the next fixed step, if game time has reached it.</summary>
    internal static bool BeginFixedStep()
    {
        inFixedStep = Scale > 0 && (fixedSteps + 1.0) / FixedStepsPerSecond <= frameElapsed + Tolerance;
        if (inFixedStep)
            fixedSteps++;
        return inFixedStep;
    }

    internal static void EndFixedStep() => inFixedStep = false;
}
