/*
 * Spawns pooled coins one after another in real time, each with a two-leg tween that returns it to
 * its pool. The stream and the coins are not linked: onComplete follows from the count alone.
 */
namespace Korvallo.UI;

/// <summary>A stream of coins that burst out of one place on the screen and fly to another.</summary>
public static class ResourceAnimEffCom
{
    const float SecondsBetweenCoins = 0.02f;
    const float RestPerCoin = 0.05f;
    const float LegSeconds = 0.5f;
    const float MostTilt = 90;

    static readonly Vector2 Spread = new(150, 200);

    public static void CreateResourceEffect(Action? onComplete, Node? template, Vector3 start, Vector3 end, int count)
    {
        // The routine belongs to the SupportBehavior instance. Without one nothing runs,
        // onComplete included.
        SupportBehavior.inst?.StartRoutine(Stream());

        IEnumerable<Wait> Stream()
        {
            for (var i = 0; i < count; i++)
            {
                yield return Wait.RealSeconds(SecondsBetweenCoins);
                CreateCoinAnim(template, start, end);
            }
            // For 10 coins this is 0.5 s after the last spawn, so onComplete comes about 0.7 s
            // after the start. A coin's own flight lasts 1 s.
            yield return Wait.RealSeconds(count * RestPerCoin);
            onComplete?.Invoke();
        }
    }

    /// <summary>One coin, beside its template and from the pool of that one's name.</summary>
    public static void CreateCoinAnim(Node? template, Vector3 start, Vector3 end)
    {
        // Checked for each coin, because the template can be destroyed while the stream runs. The
        // stream then goes on without coins and still completes.
        if (template is not { IsDestroyed: false, Parent: { } parent })
            return;

        var pools = PoolManager.inst;
        // Pools are keyed by name alone, so templates that share a name share the pool of
        // whichever came first.
        if (!pools.HasPool(template.Name))
            pools.AddPool(template.Name, template);

        var coin = pools.Spawn(template.Name);
        coin.SetParent(parent, keepWorldPose: false);
        (coin.LocalPosition, coin.LocalScale) = (parent.ToLocal(start), Vector3.One);
        coin.LocalEulerAngles = new(0, 0, Dice.Range(-MostTilt, MostTilt));
        coin.SetActive(true);
        // Both goals are worked out now, so a parent that moves during the flight carries the path
        // along with it.
        Tweens
            .Sequence(coin)
            .Append(
                coin.TweenLocalPosition(new(coin.LocalPosition.XY + Spread * Scattering.InUnitCircle, 0), LegSeconds)
            )
            .Append(coin.TweenLocalPosition(parent.ToLocal(end), LegSeconds))
            .Then(() => pools.Despawn(coin));
    }
}
