namespace Korvallo.Services;

/// <summary>Each step reports that it has ended, well or not, on any thread.</summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action ended);

    void Fetch(TimeSpan cacheExpiry, Action ended);

    void Activate(Action ended);

    ConfigValue GetValue(string key);
}
