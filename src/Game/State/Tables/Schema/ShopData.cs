/*
 * Describes a shop building as plain data, with no logic of its own. Rows reach the program only
 * through DataSources.m_ShopData, and DicStatic offers no lookup for them.
 */
using ProtoBuf;

namespace Korvallo.State;

/// <summary>A shop building. The file has a place for these, but the game has none.</summary>
[ProtoContract]
public sealed class ShopData : TableRow<ShopData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public int ShopType { get; init; }

    /// <summary>
    /// Plain text without the Money mark, as are the other texts of this row, so their format is
    /// not declared.
    /// </summary>
    [ProtoMember(3)]
    public string UnlockCost { get; init; } = "";

    [ProtoMember(4)]
    public int InitSNum { get; init; }

    [ProtoMember(5)]
    public int MaxSNum { get; init; }

    /// <summary>
    /// Empty rather than null when the file holds no values, so it can be looped over unchecked.
    /// </summary>
    [ProtoMember(6)]
    public int[] Products { get; init; } = [];

    [ProtoMember(7)]
    public int[] UnlockStoreLvl { get; init; } = [];

    [ProtoMember(8)]
    public int[] StoreModelLvl { get; init; } = [];

    /// <summary>
    /// Reads as 0 when the file leaves it out, so a missing value and a zero look alike.
    /// </summary>
    [ProtoMember(9)]
    public float PProduceSec { get; init; }

    [ProtoMember(10)]
    public float PProduceSecUp { get; init; }

    [ProtoMember(11)]
    public string PCDUpCoin { get; init; } = "";

    [ProtoMember(12)]
    public float PCDUpPow { get; init; }

    [ProtoMember(13)]
    public int PMaxLv { get; init; }

    [ProtoMember(14)]
    public string PFIT { get; init; } = "";

    [ProtoMember(15)]
    public string PFITUp { get; init; } = "";

    [ProtoMember(16)]
    public string PFITUpCoin { get; init; } = "";

    [ProtoMember(17)]
    public float PFITUpPow { get; init; }

    [ProtoMember(18)]
    public int[] PFITUpMulti { get; init; } = [];

    [ProtoMember(19)]
    public float SPersonSec { get; init; }

    [ProtoMember(20)]
    public float SPersonSecUp { get; init; }

    [ProtoMember(21)]
    public int SMaxLv { get; init; }

    [ProtoMember(22)]
    public string SPersonUpCoin { get; init; } = "";

    [ProtoMember(23)]
    public float SPersonUpPow { get; init; }

    [ProtoMember(24)]
    public int[] PpUnlockShopModelLv { get; init; } = [];

    [ProtoMember(25)]
    public string[] SpUnlockCoin { get; init; } = [];

    [ProtoMember(26)]
    public int[] MaxQueueNum { get; init; } = [];

    /// <summary>
    /// The highest member number so far. A new member needs an unused one, since two members cannot
    /// share a number.
    /// </summary>
    [ProtoMember(27)]
    public int[] MaxGoods { get; init; } = [];
}
