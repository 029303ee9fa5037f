namespace Korvallo.Engine;

/// <summary>Cuts its node and all below it to its rectangle, for the eye and for the pointer. The cut is always upright.</summary>
public sealed class RectMask : Component
{
    [Authored]
    public Edges Padding { get; set; }
}
