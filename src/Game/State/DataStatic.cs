namespace Korvallo.State;

// PENDING
public static class DataStatic
{
    public static bool isSceneChange;
    public static PlayerModel player = new();
    public static TutorialModel tutorial = new();
    public static PlayerRecordModel playerRecord = new();
    public static ShopModel shop = new();

    public static void Init() { }

    public static void ResetData() { }

    public static TutorialInfo GetTutorialInfo() => new();

    public static PlayerRecordInfo GetRecordInfo() => new();

    public static ShopInfo GetShopInfo() => new();
}
