using static Korvallo.Framework.eLanguage;

namespace CFramework;

public sealed class LocalizationManager(IAssetManager assetMgr) : ILocalizationManager
{
    const eLanguage finalDefaultLange = English;

    static readonly OrderedDictionary<eLanguage, string> languageFileDic = new()
    {
        [English] = "en",
        [German] = "de",
        [Spanish] = "es",
        [French] = "fr",
        [Italian] = "it",
        [Japanese] = "ja",
        [Indonesian] = "id",
        [Portuguese] = "pt",
        [Russian] = "ru",
        [ChineseSimplified] = "zh",
        [ChineseTraditional] = "zh-HK",
        [Thai] = "th",
        [Korean] = "ko",
    };

    readonly OrderedDictionary<eLanguage, TextTable> allLanguageDic = [];
    eLanguage curUseLanguage = English;
    TextTable languageDic = [];

    /// <summary>The one that the system is set to.</summary>
    public static eLanguage DeviceLanguage => LanguageCultures.LanguageOf(App.SystemCulture);

    /// <summary>Empty for a language that the game cannot be in.</summary>
    public static string GetFileByLang(eLanguage language) => languageFileDic.GetValueOrDefault(language, "");

    /// <inheritdoc cref="GetFileByLang"/>
    public static string GetCommonFileByLang(eLanguage language) =>
        languageFileDic.TryGetValue(language, out var code) ? $"common_{code}" : "";

    public IReadOnlyList<eLanguage> GetExistLanguage() => allLanguageDic.Keys;

    public int GetExistLanguagePos(eLanguage language) => allLanguageDic.IndexOf(language);

    public eLanguage GetCurLanguage() => curUseLanguage;

    /// <summary>The nearest language that the game has texts for.</summary>
    public eLanguage GetFinalLang(eLanguage language) =>
        allLanguageDic.ContainsKey(language) ? language
        : language == Chinese ? GetFinalLang(ChineseTraditional)
        : finalDefaultLange;

    public void ChangeLanguage(eLanguage language)
    {
        if (!ChooseLanguage(language))
        {
            Log.Error($"Deault {finalDefaultLange}.txt No Exists And To Change {language}.txt No Exits!");
            return;
        }

        DataStatic.playerRecord?.SetLanguage(curUseLanguage);
        EvtDispatcher.Trigger(Events.ChangeLanguage);
    }

    public string GetStr(string key)
    {
        if (!languageDic.TryGetValue(key, out var text))
            Log.Error($"Not contain key!{key}");
        return text ?? "";
    }

    public void Init()
    {
        InitAllDic();
        if (!ChooseLanguage(DeviceLanguage))
            Log.Error($"{DeviceLanguage}.txt No Exits!");
    }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() { }

    void InitAllDic()
    {
        foreach (var (language, code) in languageFileDic)
        {
            if (assetMgr.IsExsit<TextFile>(eAssetType.Localization, code))
                InitDic(language);
        }
    }

    void InitDic(eLanguage language)
    {
        var table = allLanguageDic[language] = [];
        LoadLanguageFile(GetCommonFileByLang(language), table);
        LoadLanguageFile(GetFileByLang(language), table);
    }

    void LoadLanguageFile(string name, TextTable table)
    {
        if (assetMgr.LoadFromResource<TextFile>(eAssetType.Localization, name) is { } file)
            table.Read(file);
    }

    bool ChooseLanguage(eLanguage wanted)
    {
        var language = allLanguageDic.ContainsKey(wanted) ? wanted : finalDefaultLange;
        if (!allLanguageDic.TryGetValue(language, out var table))
            return false;

        (curUseLanguage, languageDic, Fonts.Language) = (language, table, GetFileByLang(language));
        return true;
    }
}
