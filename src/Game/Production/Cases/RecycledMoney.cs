namespace Korvallo.Production;

/// <summary>
/// At high levels raw fish drops into a hole several times a second. Its money is paid at once, but the amounts of one
/// hole float up together, no more often than a player can read one.
/// </summary>
public static class RecycledMoney
{
    /// <summary>A little less than an amount stays readable before it fades.</summary>
    public const float ShownEvery = 1.6f;

    /// <summary>Holes lie far apart, so their spot to the nearest unit tells them apart.</summary>
    static readonly Dictionary<(int X, int Z), Heap> Heaps = [];

    sealed class Heap
    {
        public BigInteger Amount;
        public double ShownAt = double.NegativeInfinity;
        public bool IsWaiting;
    }

    public static void Pay(BigInteger amount, Vector3 at)
    {
        DataStatic.player.SetMoney(DataStatic.player.GetMoney() + amount, needAnim: false);
        var hole = ((int)MathF.Round(at.X), (int)MathF.Round(at.Z));
        if (!Heaps.TryGetValue(hole, out var heap))
            Heaps[hole] = heap = new();

        heap.Amount += amount;
        if (heap.IsWaiting)
            return;

        var wait = (float)(heap.ShownAt + ShownEvery - Time.Elapsed);
        if (wait <= 0)
        {
            Show(heap, at);
            return;
        }
        heap.IsWaiting = true;
        SupportBehavior.AddCallbackAfter(wait, () => Show(heap, at));
    }

    static void Show(Heap heap, Vector3 at)
    {
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, at, StringUtils.GetNumStr(heap.Amount));
        (heap.Amount, heap.ShownAt, heap.IsWaiting) = (0, Time.Elapsed, false);
    }
}
