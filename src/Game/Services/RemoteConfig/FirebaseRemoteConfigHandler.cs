namespace Korvallo.Services;

/// <summary>Takes the remote-configuration service through its steps. The callbacks may come on any thread.</summary>
public sealed class FirebaseRemoteConfigHandler
{
    public bool fetched { get; private set; }

    static IRemoteConfigService Service => Outside.RemoteConfig;

    /// <summary>Goes on even if the platform is unusable: the service may still answer with the defaults.</summary>
    public void Init(IReadOnlyDictionary<string, object> defaults, Action<bool, bool> onFetched) =>
        FirebaseInstance.InitIfOK(_ => SetDefault(defaults, () => Fetch(onFetched)));

    public void SetDefault(IReadOnlyDictionary<string, object> defaults, Action then) =>
        Service.SetDefaults(defaults, then);

    public void Fetch(Action<bool, bool> onFetched)
    {
        Service.Fetch(TimeSpan.Zero, () => Service.Activate(Finish));

        void Finish()
        {
            Log.Debug("Task Complete");
            fetched = true;
            onFetched(true, true);
        }
    }

    public ConfigValue GetRCValue(string key) => Service.GetValue(key);

    public string GetStringValue(string key) => GetRCValue(key).Text;

    public bool GetBoolValue(string key) => GetRCValue(key).AsBool();

    public long GetLongValue(string key) => GetRCValue(key).AsLong();

    public double GetDoubleValue(string key) => GetRCValue(key).AsDouble();
}
