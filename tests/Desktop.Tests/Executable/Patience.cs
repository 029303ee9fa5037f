using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Korvallo.Desktop.Tests;

/// <summary>Other processes run on the real clock. Nothing is timed: a wait ends as soon as it can, and gives up very late.</summary>
static class Patience
{
    public static TimeSpan Limit => TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Within(Limit, condition), $"Never came true: {what}");

    /// <summary>Whether the condition came true before the time was up.</summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            if (waited.Elapsed >= time)
                return false;
        }
        return true;
    }
}
