namespace Korvallo.Framework;

/// <summary>Every text that the player reads, by its key.</summary>
public interface ILocalizationManager : IMgr
{
    /// <summary>The languages that the game has texts for.</summary>
    IReadOnlyList<eLanguage> GetExistLanguage();

    eLanguage GetCurLanguage();

    /// <summary>A language without texts gives way to English.</summary>
    void ChangeLanguage(eLanguage language);

    /// <summary>A missing key is an error, and its text is empty.</summary>
    string GetStr(string key);
}
