/*
 * Runs effects in the order they were added and tells them apart by exact class, so a subclass
 * counts as another effect.
 */
namespace Korvallo.State;

/// <summary>A list of timed effects. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class BuffMgr
{
    readonly List<BaseBuff> allbuffs = [];

    public void AddBuff(BaseBuff b)
    {
        // Adding 20 seconds to a running 30 makes 50 from the first start; the added object itself
        // is never started.
        if (b.canOverlying || GetBuff(b.GetType()) is not { } running)
        {
            allbuffs.Add(b);
            b.startTime = b.Now;
            b.Start();
        }
        else if (running.duration != BaseBuff.Endless)
            running.duration += b.duration;
    }

    public bool HasBuff(Type type) => GetBuff(type) is not null;

    public BaseBuff? GetBuff(Type type) => allbuffs.Find(buff => buff.GetType() == type);

    public void Update()
    {
        for (var i = 0; i < allbuffs.Count; i++)
        {
            var buff = allbuffs[i];
            buff.Update();
            if (buff.IsOver && allbuffs.Remove(buff))
            {
                // The next effect has moved into this place and would otherwise miss its turn this
                // frame.
                i--;
                buff.End();
            }
        }
    }

    public void StopAllBuff()
    {
        allbuffs.ForEach(buff => buff.End());
        allbuffs.Clear();
    }
}
