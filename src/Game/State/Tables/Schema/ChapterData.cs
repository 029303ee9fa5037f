using ProtoBuf;

namespace Korvallo.State;

[ProtoContract]
public sealed class ChapterData : TableRow<ChapterData>
{
    [ProtoMember(1)]
    public int Id { get; init; }

    [ProtoMember(2)]
    public int Order { get; init; }

    [ProtoMember(3)]
    public string DisplayName { get; init; } = "";

    [ProtoMember(4)]
    public string SceneName { get; init; } = "";

    [ProtoMember(5), Money]
    public string InitCoin { get; init; } = "";

    [ProtoMember(6)]
    public string ChapterIcon { get; init; } = "";

    [ProtoMember(7)]
    public string SceneInfo { get; init; } = "";

    [ProtoMember(8)]
    public eChapterType ChapterType { get; init; }

    /// <summary>Multiplies what the levels of every machine earn.</summary>
    [ProtoMember(9)]
    public float K { get; init; }

    /// <summary>Currencies (eRes) and amounts, as in "1:5000,3:20".</summary>
    [ProtoMember(10)]
    public string UnlockCost { get; init; } = "";

    [ProtoMember(11)]
    public int CanUnlcokWashMachineNum { get; init; }

    [ProtoMember(12)]
    public int CanUnlcokMachineNum { get; init; }

    [ProtoMember(13)]
    public int ManagerId { get; init; }

    /// <summary>Props and amounts for the map to show, as in "1:5000;3:20".</summary>
    [ProtoMember(14)]
    public string UnlockReward { get; init; } = "";

    [ProtoMember(15)]
    public int ChestId { get; init; }

    [ProtoMember(16)]
    public int MinAutoLv { get; init; }

    [ProtoMember(17)]
    public int[] UnlockedMachineId { get; init; } = [];

    [ProtoMember(18)]
    public int AddCost { get; init; }

    [ProtoMember(19)]
    public int AddCostPlus { get; init; }

    [ProtoMember(20)]
    public int MaxNum { get; init; }

    [ProtoMember(21), Money]
    public string MarketUnlockPrice { get; init; } = "";

    /// <summary>The experience that each star takes by itself, as in "5,10,15,20,25".</summary>
    [ProtoMember(22)]
    public string NeedStarExperience { get; init; } = "";

    /// <summary>The props of each star: "," parts the stars and "&amp;" the props of one.</summary>
    [ProtoMember(23)]
    public string StarRewards { get; init; } = "";
}
