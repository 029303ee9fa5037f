namespace Korvallo.Engine;

/// <summary>Fades its node and all below it as one.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through the whole group. Alpha has no say in that.</summary>
    [Authored]
    public bool CatchesTaps { get; set; } = true;
}
