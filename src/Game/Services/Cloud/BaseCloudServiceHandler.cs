namespace Korvallo.Services;

/// <summary>An account that keeps a copy of the save.</summary>
public class BaseCloudServiceHandler
{
    protected bool isInited { get; set; }
    protected bool isLogined { get; set; }
    protected bool isInitFailed { get; set; }

    public virtual void Init() { }

    public virtual bool IsInited() => isInited;

    public virtual void Stop() { }

    public virtual bool IsInitFailed() => isInitFailed;

    public virtual bool IsLogined() => isLogined;

    public virtual void Login() { }

    /// <summary>The callback hears whether it went well.</summary>
    public virtual void Load(Action<bool> callback) { }

    public virtual void Save() { }
}

/// <summary>The store's account. There is no store, so it never comes up.</summary>
public sealed class GooglePlayServiceHandler : BaseCloudServiceHandler;
