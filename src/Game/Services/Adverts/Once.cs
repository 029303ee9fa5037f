namespace Korvallo.Services;

static class Once
{
    /// <summary>Empties a callback's slot before the call, so that it cannot run twice, and may fill the slot again.</summary>
    public static T? Take<T>(ref T? slot)
        where T : Delegate => Interlocked.Exchange(ref slot, null);
}
