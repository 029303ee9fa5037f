namespace Korvallo.Engine;

/// <summary>
/// What an object means to walkers while it is running: ground that they may walk on, and ground that it takes up.
/// The patches are convex, in its node's x and z. The floor does not notice a move, so a running one must stand still.
/// </summary>
public sealed class Footprint : Component
{
    [Authored(Optional = true)]
    public Corners[] Floors { get; set; } = [];

    [Authored(Optional = true)]
    public Corners[] Obstacles { get; set; } = [];

    protected override void OnEnable() => Floor.Add(this);

    protected override void OnDisable() => Floor.Remove(this);
}
