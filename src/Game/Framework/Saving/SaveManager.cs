namespace CFramework;

/// <summary>Stores each root record whole, under the name of its class.</summary>
public class SaveManager(ILoadManager loadMgr) : IMgr
{
    public event Action<BaseSaveInfo>? Saved;

    public virtual string GetPath<T>()
        where T : BaseSaveInfo, new() => typeof(T).Name;

    public virtual bool IsExist<T>()
        where T : BaseSaveInfo, new() => PrefsHelper.IsExists(GetPath<T>());

    /// <summary>Stores a new player's record, unless there is one.</summary>
    public virtual void InitData<T>()
        where T : BaseSaveInfo, new()
    {
        if (!IsExist<T>())
            Save(BaseSaveInfo.New<T>());
    }

    public virtual void Save<T>(T record)
        where T : BaseSaveInfo, new()
    {
        var key = GetPath<T>();
        if (string.IsNullOrEmpty(key))
            throw new InvalidOperationException("No save path Found!");
        PrefsHelper.SetData(key, record);
        Saved?.Invoke(record);
    }

    /// <summary>Always a new object: the stored record laid over the defaults.</summary>
    public virtual T Load<T>()
        where T : BaseSaveInfo, new()
    {
        InitData<T>();
        var record = new T();
        record.Fill(PrefsHelper.GetData<T>(GetPath<T>()));
        return record;
    }

    public void DeleteAllData() => PrefsHelper.DeleteAll();

    public virtual void Init() => InitData<PlayerInfo>();

    public virtual bool IsInited() => loadMgr.IsInited();

    public virtual bool CanSkip() => false;

    public virtual void Dispose() { }
}
