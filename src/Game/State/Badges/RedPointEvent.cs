/*
 * Names the places in the badge tree. RedPointHandler takes what stands before the last slash as
 * the parent, so the slashes decide which badges light up together.
 */
namespace Korvallo.State;

/// <summary>The paths of the game's badges.</summary>
public static class RedPointEvent
{
    public const string Shop = "Shop";
    public const string Shop_FreeBox = "Shop/FreeBox";
    public const string Shop_FreeGem = "Shop/FreeGem";
    public const string Shop_FreeGem1 = "Shop/FreeGem1";
    public const string Order = "Order";
    public const string Manager = "Manager";
    public const string Manager_Left = "Manager/Left";
    public const string Manager_Right = "Manager/Right";
    public const string Mission_Left = "Mission/Left";
    public const string Mission_Right = "Mission/Right";
    public const string Collection = "Collection";
    public const string Map = "Map";
    public const string Map_Chapter = "Map/Chapter";
    public const string Supermarket_Bonus = "Supermarket/Bonus";

    /// <summary>
    /// A manager called Tom on the left gives "Manager/Left/Tom", which lights "Manager/Left" and
    /// "Manager" too. The side is asked for at each call.
    /// </summary>
    public static string Of(ManagerModel manager) =>
        $"{(DataStatic.player.isLeftRedPointManager(manager) ? Manager_Left : Manager_Right)}/{manager.GetName()}";
}
