namespace Korvallo.Services;

/// <summary>For seeing what a crash leaves behind.</summary>
public static class ForceCrashUtils
{
    public static void Crash(string category) => Environment.FailFast($"Forced crash: {category}");
}
