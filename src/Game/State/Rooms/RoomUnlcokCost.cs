namespace Korvallo.State;

/// <summary>A room's price, or what the player has to set against it. One covers another only if both its parts do.</summary>
public readonly record struct RoomUnlcokCost(BigInteger Money, int Star)
{
    public static bool operator >=(RoomUnlcokCost a, RoomUnlcokCost b) => a.Money >= b.Money && a.Star >= b.Star;

    public static bool operator <=(RoomUnlcokCost a, RoomUnlcokCost b) => b >= a;
}
