/*
 * Wraps one `PlayerRecordInfo` and gives the game its live copy of the player's settings, ids and
 * guide progress. `GetPlayerRecord` builds the model and calls `Init`, which must run before any
 * other member because they all work on `info`. Setters change that record in place, and `Save`
 * writes the whole of it.
 */
namespace Korvallo.State;

/// <summary>The player's live history. A change that does not save is stored with the next one that does.</summary>
public sealed partial class PlayerRecordModel
{
    PlayerRecordInfo info;

    static string Now => TimeUtils.GetDateTimeStr();

    public static PlayerRecordModel GetPlayerRecord(PlayerRecordInfo record)
    {
        var model = new PlayerRecordModel();
        model.Init(record);
        return model;
    }

    public void Init(PlayerRecordInfo record)
    {
        // The record has to be in place before `ReadRevenue` runs.
        info = record;
        ReadRevenue();
    }

    public void Save() => Mgr.saveMgr.Save(info);

    public eLanguage GetLanguage() => info.Language;

    public void SetLanguage(eLanguage language) => info.Language = language;

    /// <summary>
    /// Asks for the id only while none is stored, and keeps the answer in the record without
    /// saving. An empty answer is asked for again on the next call.
    /// </summary>
    public string GetADID() => string.IsNullOrEmpty(info.adid) ? info.adid = AppUtils.GetAdId() : info.adid;

    public string GetKVID() =>
        string.IsNullOrEmpty(info.kvid) ? info.kvid = AppUtils.generateDeviceUniqueIdentifier(false) : info.kvid;

    public bool GetDebugOpen() => info.DebugOpen;

    public void SetDebugOpen(bool open) => info.DebugOpen = open;

    /// <summary>
    /// Hands out the record's own list, created on first use, so a caller that edits it edits the
    /// record.
    /// </summary>
    public List<int> GetLastNotificationId() => info.lastNotificationIdList ??= [];

    public void SetLastNotificationId(int id) => AddOnce(GetLastNotificationId(), id);

    public void ResetNotificationId() => GetLastNotificationId().Clear();

    public List<int> GetGuidePass() => info.GuidePass ??= [];

    public void SetGuidePass(int id)
    {
        AddOnce(GetGuidePass(), id);
        Save();
    }

    public void DelGuidePass(int id)
    {
        GetGuidePass().Remove(id);
        Save();
    }

    static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }
}
