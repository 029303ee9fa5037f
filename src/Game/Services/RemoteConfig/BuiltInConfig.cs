namespace Korvallo.Services;

/// <summary>Stands in for the remote configuration: it answers with the defaults that it was given.</summary>
public class BuiltInConfig : IRemoteConfigService
{
    IReadOnlyDictionary<string, object>? values;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action ended)
    {
        values = defaults;
        ended();
    }

    public virtual void Fetch(TimeSpan cacheExpiry, Action ended)
    {
        SupportBehavior.inst?.StartRoutine(Fetching());

        IEnumerable<Wait> Fetching()
        {
            // The values are applied to the saved records, which are loaded once the managers are up.
            yield return Wait.Until(() => Mgr.inited);
            yield return Wait.Frame;
            ended();
        }
    }

    public void Activate(Action ended) => ended();

    public virtual ConfigValue GetValue(string key) => ConfigValue.Of(values?.GetValueOrDefault(key));
}
