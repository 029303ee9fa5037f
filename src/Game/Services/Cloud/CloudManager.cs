namespace Korvallo.Services;

/// <summary>Saves to a cloud account and loads from it, while there is one to talk to. The game does not start it.</summary>
public sealed class CloudManager : IMgr
{
    public const string CLOUD_FILE_NAME = "gameSave";

    BaseCloudServiceHandler? service;

    public static string TMP_FILE_SAVE_PATH => Path.Combine(App.DataFolder, "tmp_save.sav");

    BaseCloudServiceHandler? Account => service?.IsInited() == true && service.IsLogined() ? service : null;

    public void Init() => (service = new GooglePlayServiceHandler()).Init();

    public bool IsInited() => service is not null && (service.IsInited() || service.IsInitFailed());

    public bool CanSkip() => true;

    public void Dispose() { }

    public void Stop()
    {
        service?.Stop();
        service = null;
    }

    public void Save()
    {
        Log.Debug("Save:1");
        if (Account is not { } account)
            return;

        Log.Debug("Save:2");
        Log.Debug("Save:3");
        account.Save();
    }

    /// <summary>The callback is called whether anything was loaded or not.</summary>
    public void Load(Action onComplete)
    {
        if (Account is { } account)
            account.Load(_ => onComplete());
        else
            onComplete();
    }
}
