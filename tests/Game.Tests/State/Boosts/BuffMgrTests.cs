/*
 * Follows timed effects of one type through BuffMgr, which SupportBehavior updates while the host
 * runs. Each Tide writes its name to a shared list when it ends, so the list shows which effects
 * lived on their own and in what order they ended.
 */
namespace Korvallo.Game.Tests;

public sealed class BuffMgrTests : EmptySceneTest
{
    readonly BuffMgr buffs = new();
    readonly List<string> ended = [];

    [Fact]
    public void A_second_effect_lengthens_the_first_unless_it_may_run_beside_it()
    {
        SupportBehavior.AddUpdateAction(buffs.Update);
        buffs.AddBuff(new Tide("first", ended) { duration = 1 });
        buffs.AddBuff(new Tide("merged", ended) { duration = 1 });
        buffs.AddBuff(new Tide("beside", ended) { duration = 1, canOverlying = true });
        buffs.AddBuff(new Tide("endless", ended) { duration = -1, canOverlying = true });

        Host.Run(1.5f);
        // The merged second makes "first" last 1 + 1 = 2 seconds, while "beside" keeps its own
        // one.
        Assert.Equal(["beside"], ended);
        Host.Run(1);
        Assert.Equal(["beside", "first"], ended);

        buffs.AddBuff(new Tide("late", ended) { duration = 1 });
        Host.Run(5);
        // "late" is absorbed by the endless effect, whose duration of -1 never runs out, so its
        // name is not recorded.
        Assert.True(buffs.HasBuff(typeof(Tide)));
        buffs.StopAllBuff();
        Assert.Equal(["beside", "first", "endless"], ended);
    }

    sealed class Tide(string name, List<string> ended) : BaseBuff
    {
        public override void End() => ended.Add(name);
    }
}
