namespace Korvallo.State;

/// <summary>Folders for tools that make the data file.</summary>
public static class DataConst
{
    public const string PROTO_FILE_PATH = "Assets/Framework/Protos";

    public static string PROTO_LOCAL_PATH => App.InstallFolder + AssetConst.PROTO_FILE_PATH;
    public static string EXCEL_PATH => App.DataFolder + "/Framework/Excels";
}
