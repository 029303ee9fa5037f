namespace Korvallo.UI;

/// <summary>After a while of game time, returns its node to the pool of its name, or destroys it if there is none.</summary>
public sealed class AutoDestroyCom : Component
{
    public double startTime;

    /// <summary>At 0 or less, never.</summary>
    [Authored]
    public float duration;

    public static void AutoDestroy(Node node, float seconds)
    {
        var timer = node.GetOrAdd<AutoDestroyCom>();
        timer.duration = seconds;
        timer.Reset();
    }

    public void Reset() => startTime = Time.Elapsed;

    protected override void OnFrame()
    {
        if (duration <= 0 || Time.Elapsed - startTime <= duration)
            return;

        if (!PoolManager.inst.HasPool(Node.Name))
        {
            Log.Debug(Node.Name);
            Node.Destroy();
            return;
        }

        if (PoolManager.inst.HasSpawned(Node))
            PoolManager.inst.Despawn(Node);
        else
            Node.SetActive(false);

        // At once: the node may be handed out again in this frame, and must then get a timer that lasts.
        DestroyNow();
    }
}
