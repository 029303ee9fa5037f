/*
 * Gives names to step ids of the table-driven guide, so that code can refer to a step without its
 * bare number. GuideModel takes such an id, looks up its row and throws if there is none. The
 * row's NextGuideId tells which step follows, so the course of the guide lies in the table and not
 * in the order or size of these numbers.
 */
namespace Korvallo.Tutorial;

/// <summary>The steps of the guide that runs from a table, by their ids. They are not counted one by one.</summary>
public static class Guide
{
    /// <summary>
    /// Being static readonly and not const, these fields can't serve as case labels or constant
    /// patterns; compare against them with ==.
    /// </summary>
    public static readonly int Begin = 0;
    public static readonly int BuyField = 5;
    public static readonly int OpenTransportTruckUI = 7;
    public static readonly int BuyTransportTruck = 8;
    public static readonly int OpenMachineBtn = 11;
    public static readonly int ChangeVechicle = 12;
    public static readonly int BuyForklift = 13;
    public static readonly int ForkliftMove = 14;
    public static readonly int OpenMachinePanel = 16;
    public static readonly int UpgradeMachine = 17;
    public static readonly int BuildMachine = 19;
    public static readonly int ShowCenterMachine = 20;
    public static readonly int UpgradeCenterMachineCaseNumLv = 22;
    public static readonly int Vip = 23;
    public static readonly int OpenVipPanel = 24;
    public static readonly int GetVipReward = 25;
    public static readonly int OpenOrderPanel = 27;
    public static readonly int CompleterOrder = 28;
    public static readonly int OpenManagerPanel = 29;
    public static readonly int OpenUnlockManager = 30;
    public static readonly int UnlockManager = 31;
    public static readonly int OpenMapPanel = 34;
    public static readonly int UnlockMap = 36;
    public static readonly int OrderGuideStar = 37;
    public static readonly int FollowForklift = 38;
    public static readonly int ShowShopDesc = 39;
    public static readonly int GetShopChest = 40;
    public static readonly int NewChapter = 41;
    /// <summary>
    /// From here the ids no longer rise down the list: 57 and 56 stand before 43, and 55 before 54.
    /// A test such as id &lt; NewChapterEnd therefore doesn't tell whether a step is listed
    /// earlier.
    /// </summary>
    public static readonly int ShowManagerBtn = 57;
    public static readonly int ShowTopItem = 56;
    public static readonly int NewChapterEnd = 43;
    public static readonly int ShowTopItemFinish = 44;
    public static readonly int UnlockSupermarket = 45;
    public static readonly int BuildSupermarket = 46;
    public static readonly int OpenSupermarket = 48;
    public static readonly int SupermarketCapacity = 49;
    public static readonly int SupermarketBonus = 50;
    public static readonly int SupermarketStock = 51;
    public static readonly int AcceptBonus = 55;
    public static readonly int CompleterBonus = 54;
    /// <summary>
    /// The ids leap from the fifties to 9992 and up, so an open-ended test such as id &gt;
    /// SupermarketStock takes in this whole group as well.
    /// </summary>
    public static readonly int Forklift1Guide = 9992;
    public static readonly int GuideOrderComp = 9993;
    public static readonly int GetGuideCard = 9994;
    public static readonly int canUnlockMap = 9995;
    public static readonly int MachineBtnOpen = 9996;
    public static readonly int ManagerBtnOpen = 9997;
    public static readonly int OrderBtnOpen = 9998;
    /// <summary>
    /// The highest id in the list, so id &lt; Finish holds for each of the other steps.
    /// </summary>
    public static readonly int Finish = 9999;
}
