/*
 * Checks two kinds of pool: PoolManager, which keeps scene nodes in pools found by name, and
 * ObjectPool, which keeps objects of one type made by a factory. The tests take items out, give
 * them back in awkward ways, such as twice or after they were destroyed, and look at what is
 * handed out next. Where a node is to be destroyed by the pool, Host.Step has to run before that
 * can be seen.
 */
namespace Korvallo.Game.Tests;

public class PoolTests : EmptySceneTest
{
    static PoolManager Pools => PoolManager.inst;

    [Fact]
    public void A_returned_node_is_handed_out_again_once_and_a_destroyed_one_never()
    {
        Pools.AddPool("Gull", new());
        var (first, second) = (Pools.Spawn("Gull"), Pools.Spawn("Gull"));
        Pools.Despawn(second);
        Pools.Despawn(first);
        // Returning the same node twice must not make it available twice. After first has been
        // handed out again, the next Spawn can use neither it nor the destroyed second, so it has
        // to make a new node.
        Pools.Despawn(first);
        second.DestroyNow();
        Assert.False(first.ActiveSelf);
        Assert.True(Pools.HasSpawned(first));

        Assert.Same(first, Pools.Spawn("Gull"));
        Assert.True(first.ActiveInHierarchy);
        Assert.DoesNotContain(Pools.Spawn("Gull"), new[] { first, second });
    }

    [Fact]
    public void A_full_pool_takes_back_what_has_been_out_longest()
    {
        Pools.AddPool("Gull", new(), max: 2);
        var (first, second) = (Pools.Spawn("Gull"), Pools.Spawn("Gull"));

        // Both allowed nodes are out, so the older one is taken back and handed out again. That
        // makes second the oldest; as it has been destroyed, the next call brings a new node.
        Assert.Same(first, Pools.Spawn("Gull"));
        second.DestroyNow();
        Assert.True(Pools.Spawn("Gull") is { IsDestroyed: false } third && third != first);
    }

    [Fact]
    public void Misuse_is_reported()
    {
        Host.ExpectError("");
        Pools.AddPool("Gull", new());
        Pools.AddPool("Gull", new());
        // Despawn finds the pool by the node's name. The impostor bears a pool's name but was not
        // handed out, and is left as it is; the stray has no pool and is destroyed.
        var (impostor, stray) = (Scene.Add(new("Gull")), Scene.Add(new("Crab")));
        Pools.Despawn(impostor);
        Pools.Despawn(stray);
        Host.Step();

        Assert.Equal(
            ["Pool with same name!", "No found in pool!", "No pool found = Crab"],
            Host.Lines.Select(line => line.Message)
        );
        Assert.True(impostor.ActiveSelf && stray.IsDestroyed);
        Assert.Throws<KeyNotFoundException>(() => Pools.Spawn("Crab"));
    }

    [Fact]
    public void A_chapter_change_takes_nothing_back_and_then_destroys_it_all()
    {
        Pools.AddPool("Gull", new());
        var gull = Pools.Spawn("Gull");
        // While this flag is set, Despawn leaves the node active. Dispose then destroys it
        // although it was never returned.
        DataStatic.isSceneChange = true;
        Pools.Despawn(gull);
        Assert.True(gull.ActiveSelf);

        Pools.Dispose();
        Host.Step();
        Assert.True(gull.IsDestroyed);
        Assert.False(Pools.HasPool("Gull"));
    }

    [Fact]
    public void An_element_pool_keeps_only_so_many_and_refuses_one_that_is_idle()
    {
        var destroyed = new List<object>();
        var pool = new ObjectPool<object>(() => new(), onDestroy: destroyed.Add, maxSize: 1);
        var (kept, surplus) = (pool.Get(), pool.Get());
        pool.Release(kept);
        pool.Release(surplus);

        Assert.Equal([surplus], destroyed);
        // The limit holds for idle objects only: two may be out at once, and the surplus one is
        // destroyed on its return. CountAll still includes it.
        Assert.Equal((2, 1), (pool.CountAll, pool.CountInactive));
        Assert.Throws<InvalidOperationException>(() => pool.Release(kept));
        Assert.Same(kept, pool.Get());
    }
}
