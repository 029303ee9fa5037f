/*
 * Holds the rows of the game's data in static lists and answers lookups on them. Init copies the
 * lists out of a DataSources, and the other methods then read those copies whole, by key or by
 * filter. A search for a single row gives null when nothing matches, except for chapters, machines
 * and managers, where Missing logs an error and supplies a blank row. The bench lookups that take
 * no chapter use the player's current one, so DataStatic.player must be set before they are
 * called.
 */
namespace Korvallo.State;

/// <summary>The game's tables and every way of looking into them. They are empty until <see cref="Init()"/>.</summary>
public static class DicStatic
{
    public static List<ChapterData> m_chapters = [];
    public static List<MachineData> m_machinesData = [];
    public static List<ManagerData> m_managers = [];
    public static List<MissionData> m_missionsData = [];
    /// <summary>
    /// Starts with the same rows as m_missionsData, but in a list of its own: adding or removing in
    /// one does not show in the other. Lookups by mission id search this one.
    /// </summary>
    public static List<MissionData> m_missions = [];
    public static List<ShopItemData> m_shopItems = [];
    public static List<WharfData> m_WharfData = [];
    public static List<GuideData> m_guideData = [];
    public static List<ItemData> m_ItemData = [];
    public static List<SkillData> m_SkillData = [];
    public static List<RoomData> roomDatas = [];
    public static List<FishData> fishDatas = [];
    public static List<MarketData> marketDatas = [];
    public static List<MarketHouseData> marketHouseDatas = [];
    /// <summary>
    /// A second list over the rows of marketHouseDatas. The search by HouseType reads this one, the
    /// search by id the other.
    /// </summary>
    public static List<MarketHouseData> currentMarketHouseDatas = [];
    public static List<LoginActivityData> m_LoginActivityData = [];
    public static List<CantingData> m_catingDatas = [];

    /// <summary>
    /// Asked of the player on each use, so the bench lookups follow a change of chapter without a
    /// new Init.
    /// </summary>
    static int CurrentChapterIndex => DataStatic.player.GetCurrentChapterUseIndex();

    /// <summary>
    /// The data must be loaded by now. The "!" checks nothing: a null would throw in the overload
    /// before any list is replaced.
    /// </summary>
    public static void Init() => Init(Mgr.protoMgr.GetData()!);

    /// <summary>
    /// Each spread makes a new list but shares the row objects with the source. A second call
    /// replaces the lists, so a list fetched earlier keeps the old rows.
    /// </summary>
    public static void Init(DataSources tables)
    {
        m_chapters = [.. tables.m_ChapterData];
        m_machinesData = [.. tables.m_MachineData];
        m_managers = [.. tables.m_ManagerData];
        m_missionsData = [.. tables.m_MissionData];
        m_missions = [.. tables.m_MissionData];
        m_shopItems = [.. tables.m_ShopItemData];
        m_WharfData = [.. tables.m_WharfData];
        m_guideData = [.. tables.m_GuideData];
        m_ItemData = [.. tables.m_ItemData];
        m_SkillData = [.. tables.m_SkillData];
        roomDatas = [.. tables.m_RoomData];
        fishDatas = [.. tables.m_FishData];
        marketDatas = [.. tables.m_MarketData];
        marketHouseDatas = [.. tables.m_MarketHouseData];
        currentMarketHouseDatas = [.. tables.m_MarketHouseData];
        m_LoginActivityData = [.. tables.m_LoginActivityData];
        m_catingDatas = [.. tables.m_CantingData];
    }

    /// <summary>
    /// Hands out the list itself, not a copy, so a caller that sorts or removes rows changes it for
    /// the lookups too.
    /// </summary>
    public static List<ChapterData> GetAllChapters() => m_chapters;

    public static ChapterData GetChapterDataById(int id) =>
        m_chapters.FindBy(row => row.Id, id) ?? Missing<ChapterData>(nameof(m_chapters), id);

    public static List<MachineData> GetAllMachines() => m_machinesData;

    public static MachineData GetMachineDataById(int id) =>
        m_machinesData.FindBy(row => row.Id, id) ?? Missing<MachineData>(nameof(m_machinesData), id);

    /// <summary>
    /// Compares with the room's number in its chapter (RoomData.RoomId), not with RoomData.Id. A
    /// room without machines gives an empty list.
    /// </summary>
    public static List<MachineData> GetAllMchineDataByRoom(int roomId) =>
        m_machinesData.FindAll(row => row.RoomId == roomId);

    public static List<ManagerData> GetAllManagers() => m_managers;

    public static ManagerData GetManagerDataById(int id) =>
        m_managers.FindBy(row => row.Id, id) ?? Missing<ManagerData>(nameof(m_managers), id);

    /// <summary>
    /// Matches ManagerId, which rows may share, whereas GetManagerDataById matches the row's own
    /// Id.
    /// </summary>
    public static List<ManagerData> GetManagerDatasByManagerId(int id) =>
        m_managers.FindAll(row => row.ManagerId == id);

    public static List<MissionData> GetAllMissions() => m_missionsData;

    /// <summary>
    /// Searches by MissionID, not by Id, which is only the row's place in the list.
    /// </summary>
    public static MissionData? GetMissionDataByMissionId(int missionId) =>
        m_missions.FindBy(row => row.MissionID, missionId);

    /// <summary>New views of all offers. The kinds come in the order of their first rows.</summary>
    public static Dictionary<ShopItemType, List<ShopItemInfo>> GetShopItemInfos() =>
        m_shopItems
            .GroupBy(row => row.Type, row => new ShopItemInfo(row))
            .ToDictionary(kind => kind.Key, kind => kind.ToList());

    public static GuideData? GetGuideDataById(int id) => m_guideData.FindBy(row => row.GuideId, id);

    public static int GetGuideLength() => m_guideData.Count;

    public static ItemData? GetItemDataById(int id) => m_ItemData.FindBy(row => row.Id, id);

    public static SkillData? GetSkillDataById(int id) => m_SkillData.FindBy(row => row.Id, id);

    public static List<RoomData> GetAllRoomData() => roomDatas;

    /// <summary>
    /// Takes the row's Id. The RoomId that machines and wharves carry is a different number and
    /// must not be passed here.
    /// </summary>
    public static RoomData? GetRoomDataById(int id) => roomDatas.FindBy(row => row.Id, id);

    public static WharfData? GetWharfDataById(int id) => m_WharfData.FindBy(row => row.Id, id);

    public static List<WharfData> GetAllWharfDataByRoom(int roomId) => m_WharfData.FindAll(row => row.Roomid == roomId);

    public static List<FishData> GetAllFishData() => fishDatas;

    /// <summary>
    /// The enum counts from 0 and the ids from 1: Salmon (0) is row 1 and Carp (6) is row 7.
    /// </summary>
    public static FishData? GetFishDataByType(SeafoodType type) => fishDatas.FindBy(row => row.Id, (int)type + 1);

    public static List<MarketData> GetAllMarketData() => marketDatas;

    /// <summary>
    /// The upgrade is worked out from the id, because a row has no field for it. With a cycle of
    /// four, id 7 gives (7 - 1) % 4 = 2, which is Efficiency. The chapter then picks among the rows
    /// that share that remainder.
    /// </summary>
    public static MarketData? GetMarketDataByType(MarketUpgrade type, int chapterId) =>
        marketDatas.FindBy(row => ((row.Id - 1) % Const.MarketUpgradeIndex, row.ChapterId), ((int)type, chapterId));

    public static List<MarketHouseData> GetAllMarketHouseData() => marketHouseDatas;

    public static MarketHouseData? GetMarketHouseDataById(int id) => marketHouseDatas.FindBy(row => row.Id, id);

    /// <summary>In spite of the name, those of every chapter.</summary>
    public static List<MarketHouseData> GetCurrentChapterMarketHouseData(HouseType type) =>
        currentMarketHouseDatas.FindAll(row => row.Location == type);

    /// <summary>
    /// Days count from 0 and are matched with Index, not Id, so the first day is 0.
    /// </summary>
    public static LoginActivityData? GetLoginActivityData(int day) => m_LoginActivityData.FindBy(row => row.Index, day);

    public static List<CantingData> GetCantingDatasByChapterId(int chapterId) =>
        m_catingDatas.FindAll(row => row.ChapterId == chapterId);

    public static List<CantingData> GetCantingDatasByChapterId() => GetCantingDatasByChapterId(CurrentChapterIndex);

    /// <summary>
    /// Needs both keys, since bench numbers start again from 1 in each chapter.
    /// </summary>
    public static CantingData? GetCantingData(int bench, int chapterId) =>
        m_catingDatas.FindBy(row => (row.SushiCounterId, row.ChapterId), (bench, chapterId));

    public static CantingData? GetCantingData(int bench) => GetCantingData(bench, CurrentChapterIndex);

    /// <summary>
    /// Spares callers a null check: the blank row has Id 0, empty texts and empty arrays. It is not
    /// added to the table, so each failed lookup logs again and returns another new row.
    /// </summary>
    static TRow Missing<TRow>(string table, int id)
        where TRow : new()
    {
        Log.Error($"Wrong {table} id:{id}");
        return new();
    }
}
