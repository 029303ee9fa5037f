using System.Text.Json;

namespace Korvallo.Framework;

public static class SaveCheck
{
    static readonly Type[] RootRecords =
    [
        typeof(PlayerInfo),
        typeof(TutorialInfo),
        typeof(PlayerRecordInfo),
        typeof(ShopInfo),
        typeof(SettingInfo),
        typeof(RecordInfo),
    ];

    /// <summary>Whether every record in a save can be read, with its amounts and dates. A missing one starts anew.</summary>
    public static bool IsSound(IReadOnlyDictionary<string, string> save) =>
        RootRecords.All(type => !save.TryGetValue(type.Name, out var text) || IsSound(type, text));

    static bool IsSound(Type type, string text)
    {
        try
        {
            return ((BaseSaveInfo)PrefsHelper.DeserializeObject(text, type)).IsSound();
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
