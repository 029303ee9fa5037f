using ProtoBuf;

namespace Korvallo.State;

/// <summary>A seafood. Its id is its <see cref="SeafoodType"/> plus one.</summary>
[ProtoContract]
public sealed class FishData : TableRow<FishData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public string Name { get; init; } = "";

    /// <summary>What a raw case sells for. The next three are the prices of its products.</summary>
    [ProtoMember(3), Money]
    public string Price { get; init; } = "";

    [ProtoMember(4), Money]
    public string FirstPrice { get; init; } = "";

    [ProtoMember(5), Money]
    public string SecondPrice { get; init; } = "";

    [ProtoMember(6), Money]
    public string ThirdPrice { get; init; } = "";

    [ProtoMember(7)]
    public float[] ProductOrderValue { get; init; } = [];

    [ProtoMember(8)]
    public int RoomId { get; init; }

    /// <summary>The taps that process a raw case by hand. The next two are for its products.</summary>
    [ProtoMember(9)]
    public int FirstClickTimes { get; init; }

    [ProtoMember(10)]
    public int SecondClickTimes { get; init; }

    [ProtoMember(11)]
    public int ThirdClickTimes { get; init; }

    /// <summary>The gems that the album pays for discovering the first product.</summary>
    [ProtoMember(12)]
    public int FirstProductReward { get; init; }

    [ProtoMember(13)]
    public int SecondProductReward { get; init; }

    [ProtoMember(14)]
    public int ThirdProductReward { get; init; }

    /// <summary>The construction points that a restaurant guest leaves.</summary>
    [ProtoMember(15), Money]
    public string CantingTips { get; init; } = "";

    /// <summary>None for a stage that is not for sale.</summary>
    public string? PriceOf(ProcessType stage) =>
        stage switch
        {
            ProcessType.Raw => Price,
            ProcessType.Processed => FirstPrice,
            ProcessType.DoubleProcessed => SecondPrice,
            ProcessType.TripleProcessed => ThirdPrice,
            _ => null,
        };
}
