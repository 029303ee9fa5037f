namespace Korvallo.Services;

static class Guarded
{
    /// <summary>For work that the game can do without: a failure is logged, and the caller goes on.</summary>
    public static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error($"Error:{exception}");
        }
    }
}
