/*
 * Names the folders and pictures of buttons, boats, machines and products. The folders end in a
 * slash, so a picture's name can follow directly.
 */
namespace Korvallo.State;

public static partial class Const
{
    public const string KORVALLO_COMMON_DIR = "Korvallo/Common/";
    public const string KORVALLO_MACHINEICON_DIR = "Korvallo/MachineIcon/";
    public const string MACHINE_DIR = "Texture/Machine/";
    public const string COMMON_DIR = "Texture/Common/";
    public const string MAP_DIR = "Texture/Map/";

    public const string BTN_UPGRADE_DIS = "btn_dis";
    public const string BTN_UPGRADE_GREEN = "btn_green";
    /// <summary>
    /// The picture is btn_orange, whatever the constant's name says.
    /// </summary>
    public const string BTN_UPGRADE_PURPLE = "btn_orange";
    public const string BTN_UPGRADE_BLUE = "btn_blue";
    public const string BTN_TAB_BLUE = "mananger_tab_blue";
    public const string BTN_TAB_DIS = "mananger_tab_dis";
    public const string BTN_MAP_GREEN = "btn_world_green";
    public const string BTN_MAP_DIS = "btn_world_dis";

    public const string INCREASE_SPEED = "ManagerTC/ic_data_speed";
    public const string INCREASE_OUTPUTPLUS = "ManagerTC/ic_data_outputPlus";
    public const string CARNE = "crane";
    public const string BOAT = "pic_boat_{0}_{1}";
    public const string MANAGER_BOAT = "boat_{0}_{1}";
    /// <summary>
    /// Machine value 3 and level value 2 give pic_3_Lv2.
    /// </summary>
    public const string MACHINE_ICON = "pic_{0}_Lv{1}";
    /// <summary>
    /// The zero is fixed, so 3 gives seafood_03 but 12 would give seafood_012.
    /// </summary>
    public const string FISH_ICON = "seafood_0{0}";
    public const string PRODUCT_ICON = "seafood_box_{0}_{1}";
    /// <summary>
    /// Takes the same two values as PRODUCT_ICON, and only the ending differs.
    /// </summary>
    public const string PRODUCT_DISICON = "seafood_box_{0}_{1}_dis";
}
