namespace Korvallo.Services;

/// <summary>Takes the failures that the game survives. They go no further than the log.</summary>
public static class CrashReporter
{
    public static void Report(Exception exception) => Log.Error(exception.Message, exception);
}
