namespace Korvallo.Engine;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
enum Hook
{
    // The hooks that come round every frame are first: they number Stepping's rosters.
    FixedStep,
    Frame,
    Motion,
    LateStep,

    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    FocusLost,
    FocusGained,
    Quit,
}
