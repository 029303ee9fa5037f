namespace CFramework;

// PENDING
public class LocalizationManager : ILocalizationManager, IMgr
{
    public LocalizationManager(IAssetManager assetMgr) { }

    public string GetStr(string key) => "";

    public void ChangeLanguage(eLanguage language) { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }

    public static eLanguage DeviceLanguage => eLanguage.English;
}
