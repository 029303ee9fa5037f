using ProtoBuf;

namespace Korvallo.State;

/// <summary>An offer in the shop.</summary>
[ProtoContract]
public sealed class ShopItemData : TableRow<ShopItemData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public ShopItemType Type { get; init; }

    [ProtoMember(3)]
    public float Cost { get; init; }

    /// <summary>How often it can be bought between two refreshes.</summary>
    [ProtoMember(4)]
    public int Num { get; init; }

    /// <summary>In days. From 30 on it is monthly, and -1 lifts the limit.</summary>
    [ProtoMember(5)]
    public int RefreshTime { get; init; }

    [ProtoMember(6)]
    public string Icon { get; init; } = "";

    [ProtoMember(7)]
    public ShopItemCostType CostType { get; init; }

    [ProtoMember(8)]
    public string ShopId { get; init; } = "";

    /// <summary>Props and amounts, as in "3_120;5_1".</summary>
    [ProtoMember(9)]
    public string Props { get; init; } = "";

    [ProtoMember(10)]
    public string ProductId { get; init; } = "";

    [ProtoMember(11)]
    public float Discount { get; init; }
}
