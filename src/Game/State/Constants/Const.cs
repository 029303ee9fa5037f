namespace Korvallo.State;

/// <summary>The numbers and names that no table holds.</summary>
public static partial class Const
{
    public const string APP_NAME = "";
    public const int APP_WIDTH = 720;
    public const int APP_HEIGHT = 1280;
    public const eUIType UITYPE = eUIType.Canvas;
    public const eUIMatchType UIMATCH = eUIMatchType.Dock;
    public const int MAX_LOAD = 2;
    public const string VersionAdd = "Korvallo_v{0}_Android_GP_GLO";
    public const int VersionId = 2;
    public const string InformalVersion = "InformalVersion";

    // Top levels.
    public const int MACHINE_MAX_LEVEL = 500;
    public const int MACHINE_MAX_SPEED_LEVEL = 50;
    public const int SHIP_MAX_SPEED_LEVEL = 25;
    public const int SHIP_MAX_AMOUNT_LEVEL = 25;
    public const int MANAGER_MAX_LEVEL = 10;
    public const int DIAMOND_COLLECTION_MAX_LEVEL = 3;

    // The factory.
    public const int LINE1_ID = 1;
    public const int LINE2_ID = 2;
    public const int LINE3_ID = 3;
    public const int UnlockMachineLv = 25;
    public const int MACHINE_MESH_LV_GAP = 25;
    public const int MAX_MACHINE_MESH_LV = 2;
    public const int MIN_INIT_MACHINE_POTATOS = 3;
    public const int UpgradePluginValue = -10086;
    public const int UnlockCostMax = 150;
    public const int ClickPowerMax = 50;
    public const float ANIM_NORMAL_SPEED = 1f;
    public const float AGENT_NORMAL_SPEED = 4f;

    // Orders and the market.
    public const int MaxOrderFinishedNum = 3;
    public const int GuidingOrderIndex = 5;
    public const int MARKET_UNLOCK_NEED = 5;
    public const int MarketUpgradeIndex = 4;
    public const int MarketQueueCount = 10;

    // Gifts, and the factors that size them.
    public const int TutorialVipMoney = 500;
    public const int DEFAULT_FREE_NUM_BOX = 5;
    public const int DEFAULT_FREE_NUM_GEM = 5;
    public const int MoneyADRewardIndex = 2;
    public const int VipChestADRewardIndex = 10;
    public const float VipShipRewardIndex = 2.5f;
    public const float VipChestRewardIndex = 0.35f;
    public const float OfflineRewardIndex = 0.03f;
    public const float TreasuseCaseReward = 2.3f;
    public const float NoAdsOrderBuff = 1.5f;
    public const float NoAdsOfflineBuff = 1.5f;

    // Seconds.
    public const int FreeNormalMoneyCD = 30;
    public const int FreeMoneyCD = 90;
    public const int FREE_CD_BOX = 120;
    public const int FREE_CD_GEM = 300;
    public const int ClickPowerLimitTimeSeconds = 600;
    public const int UnlockMarketTime = 2700;
    public const int UnlockRastaurantTime = 4500;
    public const int SupermarketAcceptTime = 1800;
    public const int NewGiftEndTime = 172800;
    public const int ReportGameTimeThreshold = 300;
    public const float BonusProduceTime = 120f;
    public const float MachineBubbleHideTime = 0.7f;

    // The minutes of boost for the first, second and third advert.
    public const int FirstBuffTime = 2;
    public const int SecondBuffTime = 5;
    public const int ThirdBuffTime = 10;

    // The longest absence that is paid.
    public const float HAS_OFFLINE_MANAGER_REWARD_HOURS = 10f;
    public const float DONT_HAS_OFFLINE_MANAGER_REWARD_HOURS = 2f;

    // The text ids of tips.
    public const int UnlockTipOpenMarket = 3010;
    public const int UnlockTipMarket = 3011;
    public const int MarketMoneyFullTip = 3012;
    public const int UnlockTipWharf = 4100;
    public const int UnlockTipMachine = 4300;

    /// <summary>The income levels from which a machine makes its second and its third product.</summary>
    public static readonly int[] MACHINECHANGELV = [100, 200];

    // By the level of the market's register: what it holds, and the adverts that raise it.
    public static readonly int[] MarketCashCapacity = [10, 20, 30, 50, 70, 100];
    public static readonly int[] MarketCashCapacityADCount = [1, 2, 3, 3, 3, 3];

    /// <summary>The cards in a chest, by its type.</summary>
    public static readonly int[] ChestCardNum = [0, 2, 4, 6, 10];

    // The chances in a hundred of a rare, an epic and a legendary card.
    public static readonly int[] FREECHEST_Probability = [90, 9, 1];
    public static readonly int[] RARECHEST_Probability = [70, 25, 5];
    public static readonly int[] EPICCHEST_Probability = [40, 35, 25];
    public static readonly int[] LEGENDARYCHEST_Probability = [20, 25, 55];

    /// <summary>By chapter, how far along the end belt each wharf's cases join it.</summary>
    public static readonly float[][] ENDBELT_IN_POS =
    [
        [10.7f, 10.7f],
        [40, 52.9f, 66.4f],
        [47.7f, 60, 72.6f, 79.3f, 91.8f, 104.3f],
    ];

    /// <summary>By chapter, the x at which a finished case leaves the end belt.</summary>
    public static readonly float[] ENDPOINT = [-21.09f, -1.28f, -1.5f];

    /// <summary>By chapter, the two points over which a sold case drops off the end belt.</summary>
    public static readonly Vector3[][] PATH_END =
    [
        [new(-18.393f, 2.856f, -23.65f), new(-18.393f, 0.71f, -24.7f)],
        [new(-1.82f, 2.426f, -47.446f), new(-1.82f, 0.426f, -48.446f)],
        [new(-1.82f, 2.426f, -55.07f), new(-1.82f, 0.426f, -56.07f)],
    ];

    public static readonly Vector3 CASES_SIZE = Vector3.One;
}
