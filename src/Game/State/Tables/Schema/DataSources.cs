/*
 * Gathers the tables into the single message that the data file encodes, from which DicStatic.Init
 * copies its lists. The file knows a table by its member number alone, so a property can be
 * renamed freely, but a changed number no longer matches existing files.
 */
using ProtoBuf;

namespace Korvallo.State;

/// <summary>Every table of the game. The data file is one of these, in Protocol Buffers encoding.</summary>
[ProtoContract]
public sealed class DataSources
{
    /// <summary>
    /// Starts empty, like the other lists, because the encoding writes nothing for a table without
    /// rows; it would otherwise be null after loading.
    /// </summary>
    [ProtoMember(1)]
    public List<CantingData> m_CantingData { get; init; } = [];

    [ProtoMember(2)]
    public List<ChapterData> m_ChapterData { get; init; } = [];

    [ProtoMember(3)]
    public List<FishData> m_FishData { get; init; } = [];

    [ProtoMember(4)]
    public List<GuideData> m_GuideData { get; init; } = [];

    [ProtoMember(5)]
    public List<ItemData> m_ItemData { get; init; } = [];

    [ProtoMember(6)]
    public List<LoginActivityData> m_LoginActivityData { get; init; } = [];

    [ProtoMember(7)]
    public List<MachineData> m_MachineData { get; init; } = [];

    [ProtoMember(8)]
    public List<ManagerData> m_ManagerData { get; init; } = [];

    [ProtoMember(9)]
    public List<MarketData> m_MarketData { get; init; } = [];

    [ProtoMember(10)]
    public List<MarketHouseData> m_MarketHouseData { get; init; } = [];

    [ProtoMember(11)]
    public List<MissionData> m_MissionData { get; init; } = [];

    [ProtoMember(12)]
    public List<RoomData> m_RoomData { get; init; } = [];

    /// <summary>
    /// DicStatic.Init does not copy this one.
    /// </summary>
    [ProtoMember(13)]
    public List<ShopData> m_ShopData { get; init; } = [];

    [ProtoMember(14)]
    public List<ShopItemData> m_ShopItemData { get; init; } = [];

    [ProtoMember(15)]
    public List<SkillData> m_SkillData { get; init; } = [];

    [ProtoMember(16)]
    public List<WharfData> m_WharfData { get; init; } = [];
}
