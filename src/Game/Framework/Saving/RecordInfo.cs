/*
 * Keeps loose text values as a list of key and value pairs that is saved as one record. Every
 * access by key goes through Find, a linear search, and SetKey overwrites an entry that it finds,
 * so it never adds a second one for a key.
 */
namespace Korvallo.Framework;

public enum eRecord
{
    None,
    Inited,
}

public sealed class RecordData
{
    public string m_key;
    public string m_value;
}

/// <summary>The saved texts that have a key of their own and belong to no other record.</summary>
public sealed class RecordInfo : BaseSaveInfo
{
    public List<RecordData> datas = [];

    public override void InitDefault() { }

    public bool HasKey(string key) => Find(key) is not null;

    public string? GetKey(string key) => Find(key)?.m_value;

    public void SetKey(string key, string value)
    {
        if (Find(key) is { } entry)
            entry.m_value = value;
        else
            datas.Add(new() { m_key = key, m_value = value });
    }

    public void DeleteKey(string key)
    {
        if (Find(key) is { } entry)
            datas.Remove(entry);
    }

    /// <summary>
    /// A missing list passes, because null != false is true; a null entry inside the list fails.
    /// </summary>
    protected override bool HasSoundValues() => datas?.TrueForAll(entry => entry is not null) != false;

    RecordData? Find(string key) => datas.Find(entry => entry.m_key == key);
}
