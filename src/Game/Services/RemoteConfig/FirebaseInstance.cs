namespace Korvallo.Services;

/// <summary>Checks the service platform once in a run, and holds back those who need it. Any thread may call it.</summary>
public static class FirebaseInstance
{
    [Kept]
    static readonly Lock Gate = new();
    static readonly List<Action<bool>> initCb = [];
    static bool available;
    static bool isIniting;
    static bool hasStart;

    public static void Init()
    {
        lock (Gate)
        {
            if (hasStart)
                return;
            hasStart = isIniting = true;
        }
        Outside.Platform.CheckDependencies(OnChecked);
    }

    /// <summary>Tells the callback whether the platform can be used, as soon as that is known.</summary>
    public static void InitIfOK(Action<bool>? callback)
    {
        Init();
        if (callback is null)
            return;

        lock (Gate)
        {
            if (isIniting)
            {
                initCb.Add(callback);
                return;
            }
        }
        callback(available);
    }

    public static void RemoveCb(Action<bool> callback)
    {
        lock (Gate)
            initCb.Remove(callback);
    }

    static void OnChecked(string? problem)
    {
        Action<bool>[] waiting;
        lock (Gate)
            (isIniting, available, waiting) = (false, problem is null, [.. initCb]);

        if (!available)
            Log.Error($"Could not resolve all Firebase dependencies: {problem}");
        foreach (var callback in waiting)
            callback(available);
    }
}
