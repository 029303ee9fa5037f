namespace Korvallo.Engine;

/// <summary>
/// A collider that tells when bodies enter and leave it, as of each fixed step. A body that is hidden or destroyed
/// inside has left. While the volume itself is off it forgets them all, and says nothing.
/// </summary>
public sealed class TriggerVolume : Collider
{
    readonly Roster<Collider> inside = new();

    public event Action<Collider>? Entered;
    public event Action<Collider>? Left;

    protected override void OnFixedStep()
    {
        foreach (var body in inside)
        {
            if (body.IsRunning && Overlaps(body))
                continue;

            inside.Remove(body);
            Left?.Invoke(body);
        }

        foreach (var body in Bodies)
        {
            if (!IsRunning || body.Node == Node || inside.Contains(body) || !Overlaps(body))
                continue;

            inside.Add(body);
            Entered?.Invoke(body);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var body in inside)
            inside.Remove(body);
    }
}
