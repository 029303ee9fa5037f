namespace Korvallo.Services;

// PENDING
public static class CrashReporter
{
    public static void Report(Exception exception) => Log.Error(exception.Message, exception);
}
