namespace Korvallo.Framework;

// PENDING
public interface ILocalizationManager
{
    string GetStr(string key);

    void ChangeLanguage(eLanguage language);
}
