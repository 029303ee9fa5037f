using ProtoBuf;

namespace Korvallo.State;

/// <summary>A wharf and its boat.</summary>
[ProtoContract]
public sealed class WharfData : TableRow<WharfData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    /// <summary>The <see cref="eMachineType"/> of its catch.</summary>
    [ProtoMember(2)]
    public int Type { get; init; }

    [ProtoMember(3), Money]
    public string Price { get; init; } = "";

    [ProtoMember(4)]
    public int UnlockMachineCondition { get; init; }

    [ProtoMember(5)]
    public int Roomid { get; init; }

    [ProtoMember(6)]
    public float[] BoatSpeed { get; init; } = [];

    [ProtoMember(7), Money]
    public string SpeedPrice { get; init; } = "";

    [ProtoMember(8)]
    public float SpeedPriceValue { get; init; }

    /// <summary>The capacity levels at which the boat gets a new look.</summary>
    [ProtoMember(9)]
    public int[] ChangeLv { get; init; } = [];

    [ProtoMember(10), Money]
    public string AmountPrice { get; init; } = "";

    [ProtoMember(11)]
    public float AmountPriceValue { get; init; }

    /// <summary>Seconds between two cases from a small, a middling and a large catch.</summary>
    [ProtoMember(12)]
    public float[] FishSpeed { get; init; } = [];

    /// <summary>The price of going on from each capacity level.</summary>
    [ProtoMember(13), Money]
    public string[] AmountPriceAll { get; init; } = [];

    [ProtoMember(14)]
    public int[] FishAmount { get; init; } = [];

    [ProtoMember(15)]
    public float[] FishWaitTime { get; init; } = [];

    /// <summary>The star level that opens it.</summary>
    [ProtoMember(16)]
    public int NeedFactoryLv { get; init; }
}
