namespace CFramework;

/// <summary>Holds the files that are read once at the start. Each is absent until it has been read.</summary>
public interface IProtoManager : IMgr
{
    EmfData? GetEmfData();

    DataSources? GetData();
}
