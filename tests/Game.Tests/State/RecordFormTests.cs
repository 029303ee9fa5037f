/*
 * Pins the exact JSON that a new record of each saved type is stored as. Forms pairs a type with
 * its text; the one test loads small tables into DicStatic, creates the record, lets InitDefault
 * fill it and compares the serialized result with that text. Most forms hold fixed defaults, but
 * PlayerInfo is also built from the table rows, so its text and those rows have to be changed
 * together.
 */
namespace Korvallo.Game.Tests;

/// <summary>These texts are on players' disks. A change that fails here makes their saves load differently.</summary>
public sealed class RecordFormTests : EmptySceneTest
{
    /// <summary>
    /// The quotes belong to the value, because it is spliced into the JSON as a complete string. It
    /// has to equal the time on the test's clock when InitDefault runs. The rating date in the
    /// PlayerRecordInfo form lies two hours later and is written out by hand, so it must be moved
    /// along with this.
    /// </summary>
    const string Now = "\"2026-03-02 09:00:00\"";

    /// <summary>
    /// Names are part of the form and must stay spelled as they are stored. An empty string and
    /// null also count as different: a new PropInfo has an empty BigPropNum, but the props in a
    /// chapter's warehouse have null. Long forms are broken over lines only for reading. The number
    /// of dollar signs sets how many braces open an interpolation; PlayerInfo needs three because
    /// its JSON ends in two closing braces, which a form with two would take for the end of one.
    /// The quotes in the product ids are escaped because that JSON sits inside a string.
    /// </summary>
    public static TheoryData<Type, string> Forms =>
        new()
        {
            { typeof(PropInfo), """{"PropId":0,"PropNum":0,"BigPropNum":"","Multiple":1}""" },
            { typeof(MissionInfo), """{"MissionId":0,"Value":0,"IsGet":false}""" },
            { typeof(ManagerInfo), """{"id":0,"lv":0,"unusedCardNum":0,"usedCardNum":0,"autoOrder":false}""" },
            { typeof(CollectionInfo), """{"reachIndex":0,"seafoodType":0,"Collect":[false,false,false]}""" },
            { typeof(EmptyCaseInfo), """{"casesCount":0,"IsEndBelt":false,"seafoodType":0,"processType":0}""" },
            { typeof(CookingBenchInfo), """{"chapterId":0,"BenchId":0,"BenchLv":1,"CookLv":1,"progress":0}""" },
            { typeof(RestaurantCasesInfo), """{"type":0,"count":0}""" },
            {
                typeof(MarketRoomInfo),
                $$"""{"Id":0,"selfProgress":0,"buildTimeStr":{{Now}},"capacityLv":1,"speedLv":1}"""
            },
            {
                typeof(OrderInfo),
                """
                    {"Value":-1,"orderId":0,"TargetProp":null,"RewardValueProps":[],"IsAutoOrder":false,"CD":0,
                    "seafoodTypes":[],"seafoodNeed":[],"seafoodGet":[],"rewardMoney":"0","rewardStar":0,"customer":"",
                    "isChest":false,"rewardPlus":1}
                    """
            },
            {
                typeof(SettingInfo),
                """
                    {"vibrate":true,"sound":true,"bgm":true,"shadow":false,"trackingUsage":false,"bgmAdjust":1,
                    "soundAdjust":1,"managerNoOnlyShowOwned":false}
                    """
            },
            {
                typeof(ShopInfo),
                $$"""
                    {"hasNoAds":false,"hasOfflineManager":false,"watchADFreeChestToday":0,
                    "lastWatchADFreeChestTime":{{Now}},"watchADFreeGemToday":0,"lastWatchADFreeGemTime":{{Now}},
                    "BuyProduct":"","Coupons":0,"OfflineBonus":1,"watchClickPowerADCount":0,
                    "lastWatchClickPowerADTime":{{Now}},"watchMarketCashADCount":0,
                    "ShopId2ProductId":"{{Const.SHOP_IAP_PRODUCTIDS.Replace("\"", "\\\"")}}","discountedType":0}
                    """
            },
            {
                typeof(PlayerRecordInfo),
                $$"""
                    {"firstOpenTime":false,"installGameDate":{{Now}},"lastLeaveGameDate":{{Now}},"lastSignupDate":"",
                    "nextRateUsDate":"2026-03-02 11:00:00","hasRateUs":false,"signupDays":0,"tutorialRecord":[],
                    "lastWatchADTime":{{Now}},"rewardVideoWatchedNum":0,"watchVideoNumToday":0,
                    "hasRateUsOrRefuseThrice":false,"RateUsShowTime":0,"lastRatingPopupDateStr":{{Now}},
                    "missionDate":{{Now}},"watchADToday_every":0,"lastWatchADTime_every":{{Now}},"openChestToday":0,
                    "lastOpenChestTime":{{Now}},"upgradeMachineToday":0,"lastUpgradeMachineTime":{{Now}},
                    "hasSendSecondEvents":false,"aggregatedADValue":0,"adid":"","kvid":"",
                    "lastOpenClickProgressStr":{{Now}},"producedSalmonNum":0,"producedFoodNum":0,"selledFoodNum":0,
                    "orderFinishedNum":0,"GuidePass":null,"GameTime":0,"FirstRecharge":false,"IsScore":false,
                    "IsAdvice":false,"DebugOpen":false,"Duid":"","Language":10,"lastNotificationIdList":[],
                    "RevenueReports":null,"usedResources":null,"iapTimes":null,"gemMaxLevel":0,"gemCombineTimes":0}
                    """
            },
            {
                typeof(PlayerInfo),
                $$$"""
                    {"gem":20,"star":0,"ConstructionPoints":0,"createDataStr":"","CPoints":"0","keyWord":0,
                    "marketCashLv":0,"chapters":[
                    {"id":-1,"money":"75","isUnlocked":true,"StarExperience":0,"StarLv":0,"missions":[],
                    "propsInWarehouse":[{"PropId":10,"PropNum":2,"BigPropNum":null,"Multiple":1},
                    {"PropId":11,"PropNum":0,"BigPropNum":null,"Multiple":1},
                    {"PropId":12,"PropNum":0,"BigPropNum":null,"Multiple":1}],"currentOrders":[],
                    "rooms":[{"Id":5,"RoomId":1,"IsUnlock":true,
                    "Machines":[{"dataId":8,"seafoodType":2,"machineType":3,"lv":1,"speedLv":1,"positionId":1,
                    "behindPropNum":0,"frontPropNum":0,"isUnlocked":false}],
                    "WharfInfos":[{"IsUnlock":true,"ShipSpeedLv":1,"ShipAmountLv":1,"wharfId":3,"pos":23,
                    "MainEmptyCases":[]}],"MainEmptyCases":[],"EndEmptyCases":[]}],
                    "wareHouseInfo":{"WareHouseCases":[0,0,0,0,0,0],"CarWaitTime":0,"CarMaxCases":0,"CarCurentCases":0,
                    "WorkerBuffLeftTime":[],"AutoOrder":false,"OrderState":0,"OrderInfos":[],"CurrentOrder":-1,
                    "AutoOrderReceivingTime":5,"AutoOrderTimeCounter":0,"OrderCD":120,"OrderCDCounter":0,
                    "TruckCasesList":[0,0,0,0,0,0]},
                    "marketInfo":{"chapterId":-1,"selfProgress":0,"rooms":[],"buildTimeStr":{{{Now}}},
                    "moneyCollected":0,"rewardMoney":"0","profitLv":[1],"CapacityLvList":[1],"EfficiencyLvList":[1],
                    "QueueLvList":[1],"insideHeap":[10,0,0,0,0,0,0],"outsideheap":[0,0,0,0,0,0,0]},
                    "restaurantInfo":{"chapterId":-1,"buildProgress":0,"buildTimeStr":{{{Now}}},"BenchesInfo":[],
                    "WarehouseFood":[0,0,0,0,0,0,0],"restaurantOutCases":[],"factoryOutCases":[],"rooms":[]},
                    "GetReward":false,"BeltEnerge":[0,0],"FixedBoxNum":3}],
                    "managers":[{"id":7,"lv":0,"unusedCardNum":0,"usedCardNum":0,"autoOrder":false}],
                    "buffs":[{"Id":0,"EndTime":0,"BuffType":1,"PlayTime":1772442000,"isWatch":false},
                    {"Id":0,"EndTime":0,"BuffType":2,"PlayTime":1772442000,"isWatch":false}],"currentMissions":[],
                    "collectionInfos":[{"reachIndex":0,"seafoodType":2,"Collect":[false,false,false]}],
                    "dailyMissionsLv":[0,0,0],"IsFirstEnter":false,"IsFirstShipDialogBubble":true,
                    "IsMissionExpand":false,"mergeGemsInfo":{"currentMoney":"0","currentTime":0,"gemTypes":[]},
                    "diamondCollectionInfo":{"DiamondCost":0,"MachineReward":0,"BuyEndTime":"-1","Lv":1}}
                    """
            },
        };

    /// <summary>
    /// Each row is a case of its own, so a failure names the type whose form has changed. A field
    /// that is added, renamed, reordered or given another default fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void A_new_record_is_stored_in_exactly_this_form(Type type, string form)
    {
        // The tables are static and have to be in place before the record is created and filled,
        // since new rooms, machines, wharves, managers and collections are made from their rows.
        // One row of each kind keeps the PlayerInfo form short. The chapter's InitCoin of 75 comes
        // back as its money, and its Id of -1 is repeated in the market and restaurant records
        // inside it.
        DicStatic.Init(
            new()
            {
                m_ChapterData =
                {
                    new() { Id = -1, InitCoin = "75" },
                },
                m_RoomData =
                {
                    new()
                    {
                        // ChapterId puts the room in chapter -1. Id and RoomId differ so that the
                        // form shows which is which, and the machine and the wharf below refer to
                        // RoomId. Both costs are 0, so the room is stored as unlocked.
                        Id = 5,
                        RoomId = 1,
                        ChapterId = -1,
                        UnlockCost = ["0", "0"],
                    },
                },
                m_MachineData =
                {
                    new()
                    {
                        // Type 3 is stored as machineType 3 but as seafoodType 2, because seafood
                        // counts from 0. Number also counts from 1 and is stored as a position
                        // from 0, so 2 becomes positionId 1. The machine starts locked even though
                        // its room is open.
                        Id = 8,
                        Type = 3,
                        Number = 2,
                        RoomId = 1,
                    },
                },
                m_WharfData =
                {
                    new()
                    {
                        // A price of 0 in an open room makes the wharf start unlocked. The fish
                        // row further down has Id 3 and appears in the collections as seafoodType
                        // 2, the same shift by one as for the machine.
                        Id = 3,
                        Roomid = 1,
                        Price = "0",
                    },
                },
                m_ManagerData = { new() { ManagerId = 7 } },
                m_FishData = { new() { Id = 3 } },
            }
        );
        // Creating by type needs a public constructor without parameters, which each type in Forms
        // therefore has to keep.
        var record = (BaseSaveInfo)Activator.CreateInstance(type)!;

        // The expected texts describe the record after this call, with values such as level 1, 20
        // gems and the current time filled in.
        record.InitDefault();

        // Removing the line breaks turns the readable form back into the single line that is
        // stored. The comparison is by text and not by meaning, so the order of the fields and the
        // way numbers are written count as well. The new record must also pass its own soundness
        // check.
        Assert.Equal(form.ReplaceLineEndings(""), PrefsHelper.SerializeObject(record));
        Assert.True(record.IsSound());
    }
}
