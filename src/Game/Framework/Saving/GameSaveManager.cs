namespace Korvallo.Framework;

/// <summary>The game's save store: the records, and a few texts by key.</summary>
public sealed class GameSaveManager(ILoadManager loadMgr) : SaveManager(loadMgr)
{
    RecordInfo recordData;

    public override void Init()
    {
        recordData = Load<RecordInfo>();
        base.Init();
    }

    public bool HasRecord(eRecord key) => recordData.HasKey(key.ToString());

    public string? GetValue(eRecord key) => recordData.GetKey(key.ToString());

    public void SetRecord(eRecord key, string value)
    {
        recordData.SetKey(key.ToString(), value);
        Save(recordData);
    }

    /// <summary>The removal is stored only with the next <see cref="SetRecord"/>.</summary>
    public void DeleteKey(eRecord key) => recordData.DeleteKey(key.ToString());
}
