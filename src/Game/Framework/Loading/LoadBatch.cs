namespace Korvallo.Framework;

/// <summary>Makes several loads look like one, in whose progress each has the same share.</summary>
static class LoadBatch
{
    public delegate void Starter<out TResult>(int index, Action<float> progress, Action<TResult> completion);

    /// <summary>The results are in the order of the indexes. If one load fails, the whole never completes.</summary>
    public static void Run<TResult>(
        int count,
        Starter<TResult> start,
        Action<float>? progress,
        Action<IReadOnlyList<TResult>>? completion
    )
    {
        var (fractions, results, left) = (new float[count], new TResult[count], count);
        if (count == 0)
            completion?.Invoke(results);

        foreach (var index in Enumerable.Range(0, count))
        {
            start(index, Advance, Finish);

            void Advance(float fraction)
            {
                fractions[index] = fraction;
                progress?.Invoke(fractions.Average());
            }

            void Finish(TResult result)
            {
                results[index] = result;
                Advance(1);
                if (--left == 0)
                    completion?.Invoke(results);
            }
        }
    }
}
