/*
 * Gives the sprite paths that code asks for, each made of a folder and a name. Single images are
 * constants; images that depend on a kind, stage or id sit in arrays read by position, so the
 * order of entries carries meaning and some arrays must stay in step with others. A path with {0}
 * is a pattern and needs string.Format before it names a sprite. The arrays are filled from top to
 * bottom when the class is initialised, which matters where one is built from another.
 */
namespace Korvallo.State;

/// <summary>The sprites that code picks by name.</summary>
public static class ImgNameConst
{
    public const string UpgradeTypeBtnImg = "Common/btn_upgrade_green";
    public const string EvolveTypeBtnImg = "Common/btn_upgrade_purple";
    public const string DisBtnImg = "Common/btn_upgrade_dis";
    public const string orderBtnBgGreen = "Common/btn_order_green";
    public const string orderBtnBgDis = "Common/btn_order_dis";
    public const string BtnBgBlue = "Common/btn_shop_blue";
    /// <summary>
    /// The path is matched by its letters, so change the spelling only together with the sprite's
    /// own name.
    /// </summary>
    public const string MenuBtnSelect_manager = "Common/mananger_tab_blue";
    public const string MenuBtnUnSelect_manager = "Common/mananger_tab_dis";
    /// <summary>
    /// The 0 before the placeholder pads a single digit: 3 gives Common/ic_potato_03, while 10
    /// would give ic_potato_010. Pass numbers from 0 to 9 to keep two digits.
    /// </summary>
    public const string PotatoUrl = "Common/ic_potato_0{0}";
    public const string FieldUrl = "Common/pic_field";
    public const string FieldDisUrl = "Common/pic_field_dis";
    public const string NoadTicketIcon = "Common/ic_couponx1";
    public const string AdIcon = "Common/ic_ad";
    /// <summary>
    /// The same path is written out again in eAdvancedModelImgMini at index 6 and in ItemBigIconUrl
    /// at index 14, so a renamed sprite needs all three changed.
    /// </summary>
    public const string PointIcon = "Common/ic_build_blackborder";
    public const string RestaurantCommonProduct = "Common/rest_common_product";

    public const string RewardLight_Gold = "GiftBag/package_chest_light";
    public const string NomarlGiftIcon = "GiftBag/package_chest_big";
    public const string MainGiftIcon = "GiftBag/package_chest_white";

    /// <summary>
    /// A separate pair from the manager tabs, whose two images are in Common, so restyling one pair
    /// leaves the other as it was.
    /// </summary>
    public const string MenuBtnSelect_machine = "Machine/upgrade_sort_bg_blue";
    public const string MenuBtnUnSelect_machine = "Machine/upgrade_sort_bg_dis";
    public const string UpgradeTypeIcon = "Machine/ic_upgrade_machine";
    public const string EvolveTypeIcon = "Machine/ic_increase_speed";

    public const string HarvestIconUrl = "MachineVechicles/pic_vehicles_01";
    public const string TransportAddIconUrl = "MachineVechicles/pic_vehicles_03_Add";

    public const string OrderIcon = "Main/ic_order";

    public const string Card_upgrade_green = "ManagerTC/card_upgrade_green";
    public const string Card_upgrade_blue = "ManagerTC/card_upgrade_blue";
    public const string Card_SpeedIcon = "ManagerTC/ic_speed_blackborder";
    public const string Card_ManagerBuffTime = "ManagerTC/manager_buff_time";

    public const string ChapterBg_White = "Map/bg_world_white";
    public const string ChapterBg_Blue = "Map/bg_world_darkblue";
    /// <summary>
    /// The number goes in without padding, unlike PotatoUrl: 4 gives Map/region_4 and 12 gives
    /// Map/region_12.
    /// </summary>
    public const string ChapterCircleIcon = "Map/region_{0}";
    public const string DefaultCircleIcon = "Map/world_None";
    public const string RewardCircleIcon = "Map/world_chest";

    public const string MissionMainTask = "Mission/reward_main";
    public const string MissionNormalTask = "Mission/reward_cash";
    public const string MissionCompleteBg = "Mission/bg_mission_gift_orange";
    public const string MissionDisBtn = "Mission/btn_mission_dis";
    public const string Reward_gem = "Mission/reward_dem";
    public const string Reward_Money = "Mission/reward_money";

    public const string OrderIconUrl = "Order/order_blue_{0}";
    /// <summary>
    /// Takes its number in the same way as OrderIconUrl, so 2 gives order_purple_2 here and
    /// order_blue_2 there. A new number needs a sprite in both colours if both kinds of order can
    /// use it.
    /// </summary>
    public const string SeniorOrderIconUrl = "Order/order_purple_{0}";

    /// <summary>
    /// The number goes in the middle of the name: 5 gives RateUs/face_5_star.
    /// </summary>
    public const string RateUsSmile = "RateUs/face_{0}_star";
    public const string Star = "RateUs/star";
    public const string StarGray = "RateUs/star_grey";
    /// <summary>
    /// Another path than BtnBgBlue, which is Common/btn_shop_blue, so a change to one does not
    /// reach the other.
    /// </summary>
    public const string BtnBlue = "RateUs/btn_blue";
    public const string BtnOrange = "RateUs/btn_orange";

    /// <summary>
    /// The gold counterpart, RewardLight_Gold, is kept in the GiftBag folder, not in Shop.
    /// </summary>
    public const string RewardLight_blue = "Shop/reward_bg";

    public const string CenterMachineIconUrl = "Work/pic_big_machine";

    /// <summary>1 for a reward of money, 2 for any other.</summary>
    public static readonly string[] MissionIcon = ["Mission/ic_task", "Mission/ic_task_money", "Mission/ic_task_dem"];

    /// <summary>
    /// Two entries, blue at index 0 and yellow at index 1.
    /// </summary>
    public static readonly string[] MissionProgress = ["Main/ic_task_bg_blue", "Main/ic_task_bg_yellow"];

    /// <summary>This and the next two go by the type of boost.</summary>
    public static readonly string[] BuffIcon = ["", "Main/ic_buff_speed_up", "Main/ic_buff_double_profit"];

    /// <summary>
    /// Type 1 joins the speed-up icon to this red background and the red light, and type 2 joins
    /// the double-profit icon to the purple one. A new type therefore needs an entry at the same
    /// index in all three arrays.
    /// </summary>
    public static readonly string[] BuffBg = ["", "Main/ic_buff_bg_red", "Main/ic_buff_bg_purple"];

    public static readonly string[] BuffLight = ["", "Main/ic_buff_bg_light_red", "Main/ic_buff_bg_light"];

    /// <summary>For under 100 gems, under 300, and more.</summary>
    public static readonly string[] LoginActivityGem = ["Shop/dem_01", "Shop/dem_03", "Shop/dem_05"];

    /// <summary>
    /// Index 0 is the blue title and index 1 the purple, the same two colours as OrderIconUrl and
    /// SeniorOrderIconUrl. The two come from different folders, so the path cannot be built from
    /// the colour alone.
    /// </summary>
    public static readonly string[] OrderTitleBgImg = ["Common/title_order_blue", "Order/title_order_purple"];

    /// <summary>By section of the shop.</summary>
    public static readonly string[] ShopNodeTitleBg =
    [
        "Shop/shop_title_cash",
        "Shop/shop_title_star",
        "Shop/shop_title_diamond",
        "Shop/shop_title_chest",
        "Shop/shop_title_chest",
        "Shop/shop_title_chest",
        "Shop/shop_title_chest",
        "Shop/shop_title_diamond",
        "Shop/shop_title_diamond",
    ];

    /// <summary>
    /// The money icon stands at index 0, 3 and 5, so the index cannot be found again from the path.
    /// Seven entries make 6 the last valid index.
    /// </summary>
    public static readonly string[] ShopItemIconUrl =
    [
        "Common/ic_money_blackborder",
        "Common/ic_star_blackborder",
        "Common/ic_dem_blackborder",
        "Common/ic_money_blackborder",
        "Common/chest_01",
        "Common/ic_money_blackborder",
        "Common/ic_coupon",
    ];

    /// <summary>This and the next two go by stage, and take a number.</summary>
    public static readonly string[] MachineIconAndBg =
    [
        "MachineVechicles/pic_washing_machine_0{0}",
        "MachineVechicles/pic_slicing_machine_0{0}",
        "MachineVechicles/pic_frying_machine_0{0}",
        "MachineVechicles/pic_packing_machine_0{0}",
    ];

    /// <summary>
    /// Has to stay below MachineIconAndBg: static fields are set in the order they are written, and
    /// above it the source would still be null and the class would fail to initialise. The suffix
    /// lands after the placeholder, so index 0 filled with 2 gives
    /// MachineVechicles/pic_washing_machine_02_dis. New stages are picked up from the source array
    /// by themselves.
    /// </summary>
    public static readonly string[] MachineIconAndBg_dis = [.. MachineIconAndBg.Select(name => name + "_dis")];

    /// <summary>
    /// Keeps the order washing, slicing, frying, packing of MachineIconAndBg: index 2 filled with 3
    /// gives MachineIcon/frying_machine_03. Unlike the _dis array, it is written by hand, so a new
    /// stage must be added here too.
    /// </summary>
    public static readonly string[] MachineIcon =
    [
        "MachineIcon/washing_machine_0{0}",
        "MachineIcon/slicing_machine_0{0}",
        "MachineIcon/frying_machine_0{0}",
        "MachineIcon/packing_machine_0{0}",
    ];

    /// <summary>By family of advanced skill.</summary>
    public static readonly string[] eAdvancedModelImg =
    [
        "",
        "ManagerTC/manager_order_star",
        "ManagerTC/ic_data_outputPlus",
        "ManagerTC/conveyor_belt",
        "ManagerTC/manager_order_profit",
        "ManagerTC/manager_order_star",
        "ManagerTC/manager_order_time",
        "ManagerTC/manager_supermarket",
        "ManagerTC/manager_supermarket",
        "ManagerTC/manager_supermarket",
    ];

    /// <summary>
    /// Has seven entries to the ten of eAdvancedModelImg, so an index that is valid there, such as
    /// 8, can be past the end here.
    /// </summary>
    public static readonly string[] eAdvancedModelImgMini =
    [
        "",
        "Common/ic_star_blackborder",
        "Order/ic_time",
        "Common/ic_potato_box",
        "Common/ic_money_blackborder",
        "ManagerPanel/manager_buff_time",
        "Common/ic_build_blackborder",
    ];

    /// <summary>By <see cref="eManagerRarity"/>.</summary>
    public static readonly string[] CardQuality =
    [
        "ManagerTC/ic_card_blue",
        "ManagerTC/ic_card_purple",
        "ManagerTC/ic_card_yellow",
    ];

    /// <summary>
    /// This and the next two form sets by index: 0 gives light01, bg_01 and title_01. The number in
    /// the name is the index plus one, and a fourth set needs an entry in each of the three.
    /// </summary>
    public static readonly string[] GiftBagLight =
    [
        "Shop/package_chest_light01",
        "Shop/package_chest_light02",
        "Shop/package_chest_light03",
    ];

    public static readonly string[] GiftBagBg = ["Shop/package_bg_01", "Shop/package_bg_02", "Shop/package_bg_03"];

    public static readonly string[] GiftBagTitle =
    [
        "Shop/package_title_01",
        "Shop/package_title_02",
        "Shop/package_title_03",
    ];

    /// <summary>By machine id, less one.</summary>
    public static readonly string[] MachineCircleIcon =
    [
        "Map/world_machine_washing",
        "Map/world_machine_slicing",
        "Map/world_machine_frying",
        "Map/world_machine_packing",
        "Map/world_machine_washing",
        "Map/world_machine_slicing",
        "Map/world_machine_frying",
        "Map/world_machine_packing",
        "Map/world_machine_washing",
        "Map/world_machine_slicing",
        "Map/world_machine_frying",
        "Map/world_machine_packing",
    ];

    /// <summary>By <see cref="MarketUpgrade"/>, plus one.</summary>
    public static readonly string[] MarketCircleIcon =
    [
        "",
        "Market/ic_profit",
        "Market/ic_upgrade_capacity",
        "Market/ic_efficiency",
        "Market/ic_queue",
    ];

    /// <summary>This and the next go by prop id, less one.</summary>
    public static readonly string[] ItemIconUrl =
    [
        "Common/ic_money_blackborder",
        "Common/ic_star_blackborder",
        "Common/ic_dem_blackborder",
        "Common/ic_coupon",
        "Common/chest_01",
        "Shop/chest_02",
        "Shop/chest_03",
        "Common/ic_potato_01",
        "Common/ic_potato_02",
        "Common/ic_potato_03",
        "Common/MergeAddGem",
        "Common/ic_potato_05",
        "Common/ic_potato_box",
        "",
        "15",
        "",
        "",
        "",
        "",
        "ManagerTC/conveyor_belt",
        "Common/preview_supermarket",
        "Common/preview_dining",
        "",
        "",
        "25",
    ];

    /// <summary>
    /// Prop id 1 reads index 0, Shop/cash_02. The sixteen entries cover ids 1 to 16 while
    /// ItemIconUrl covers 1 to 25, so an id such as 20 can be looked up there but throws here.
    /// </summary>
    public static readonly string[] ItemBigIconUrl =
    [
        "Shop/cash_02",
        "Shop/star_02",
        "Shop/dem_02",
        "Shop/coupon_02",
        "Common/chest_01",
        "Shop/chest_02",
        "Shop/chest_03",
        "Common/ic_potato_01",
        "Common/ic_potato_02",
        "Common/ic_potato_03",
        "Common/ic_potato_04",
        "Common/ic_potato_05",
        "Common/ic_potato_box",
        "",
        "Common/ic_build_blackborder",
        "",
    ];
}
