using System.Globalization;

namespace Korvallo.State;

/// <summary>All that is saved of one chapter: its money and stars, its factory and its sales floor.</summary>
public sealed class ChapterInfo : BaseSaveInfo
{
    /// <summary>The gem boxes that can be found in a day.</summary>
    public const int DailyBoxes = 3;

    /// <summary>One less than its place in the list: the first chapter is -1.</summary>
    public int id;
    public string money;
    public bool isUnlocked;
    public int StarExperience;
    public int StarLv;
    public List<MissionInfo> missions = [];
    public List<PropInfo> propsInWarehouse = [];
    public List<OrderInfo> currentOrders = [];
    public List<RoomInfo> rooms = [];
    public WareHouseInfo wareHouseInfo;
    public MarketInfo marketInfo;
    public RestaurantInfo restaurantInfo;
    public bool GetReward;
    public List<float> BeltEnerge = [];
    public int FixedBoxNum = -1;

    /// <summary>The money is asked for many times in every frame, and is parsed only when it has changed.</summary>
    (string Text, BigInteger Value)? parsedMoney;

    public int BeltCount => Math.Max(2, 3 * id + 3);

    public static ChapterInfo GetNew(ChapterData row, bool unlocked = false)
    {
        var chapter = new ChapterInfo();
        chapter.InitOtherDefault(row.Id);
        (chapter.isUnlocked, chapter.money) = (unlocked, row.InitCoin);
        return chapter;
    }

    public override void InitDefault()
    {
        (money, isUnlocked, StarExperience, StarLv, GetReward) = ("0", false, 0, 0, false);
        missions = [];
        propsInWarehouse =
        [
            PropInfo.GetNew(ePropId.AddManager, 2),
            PropInfo.GetNew(ePropId.AddGemBox, 0),
            PropInfo.GetNew(ePropId.Packed, 0),
        ];
        currentOrders = [];
        rooms = [.. DicStatic.GetAllRoomData().Where(row => row.ChapterId == id).Select(RoomInfo.GetNew)];
        wareHouseInfo = New<WareHouseInfo>();
        marketInfo = MarketInfo.GetNew(id);
        restaurantInfo = RestaurantInfo.GetNew(id);
        BeltEnerge = [.. new float[BeltCount]];
        FixedBoxNum = DailyBoxes;
    }

    public void InitOtherDefault(int cid)
    {
        id = cid;
        InitDefault();
    }

    public void SetChapterId(int cid)
    {
        if (cid != id)
            Log.Error($"originid = {id} cid = {cid}");
        id = cid;
    }

    public BigInteger GetMoney()
    {
        if (parsedMoney is not { } parsed || parsed.Text != money)
            parsedMoney = parsed = (money, money.ToMoney());
        return parsed.Value;
    }

    public void SetMoney(BigInteger value) => money = value.ToDigits();

    public void SetMoney(string value) => money = value;

    /// <summary>Opens this chapter with what the player brings along from the one that is being left.</summary>
    public void CopyByOtherInfo(ChapterInfo info)
    {
        foreach (
            var (wharf, old) in rooms
                .Zip(info.rooms)
                .SelectMany(room => room.First.WharfInfos.Zip(room.Second.WharfInfos))
        )
            (wharf.IsUnlock, wharf.wharfId, wharf.pos) = (old.IsUnlock, old.wharfId, old.pos);
        rooms[0].Machines[0].isUnlocked = true;
        marketInfo.selfProgress = info.marketInfo.selfProgress;
        restaurantInfo.buildProgress = info.restaurantInfo.buildProgress;
        FixedBoxNum = DailyBoxes;
        DataStatic.playerRecord.ReportUnlock("Chapter", (id + 1).ToString(CultureInfo.InvariantCulture));
    }

    protected override bool HasSoundValues() =>
        money is not null && IsAmount(money) && IsWhole(rooms) && wareHouseInfo is not null;
}
