/*
 * Holds one market upgrade for one chapter, which DicStatic.GetMarketDataByType finds by ChapterId
 * and by the upgrade that it derives from Id.
 */
using ProtoBuf;

namespace Korvallo.State;

/// <summary>One of the four upgrades of a chapter's market. Ids run through <see cref="MarketUpgrade"/> in order.</summary>
[ProtoContract]
public sealed class MarketData : TableRow<MarketData>
{
    /// <summary>
    /// Decides which upgrade the row is, so it cannot be chosen freely: in a cycle of four, 5 is
    /// Profit again.
    /// </summary>
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public string Name { get; init; } = "";

    [ProtoMember(3)]
    public int FormulaType { get; init; }

    [ProtoMember(4)]
    public float InitialValue { get; init; }

    [ProtoMember(5)]
    public float UpgradeValue { get; init; }

    [ProtoMember(6)]
    public int MaxLevel { get; init; }

    [ProtoMember(7), Money]
    public string InitialCost { get; init; } = "";

    [ProtoMember(8)]
    public float UpgradeCostValue { get; init; }

    [ProtoMember(9)]
    public int ChapterId { get; init; }

    [ProtoMember(10)]
    public int CounterId { get; init; }
}
