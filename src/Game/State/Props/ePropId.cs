namespace Korvallo.State;

/// <summary>What a reward is. Gems and stars have each other's numbers in <see cref="eRes"/>.</summary>
public enum ePropId
{
    Money = 1,
    Star,
    Gem,
    Coupon,
    FreeChest,
    RareChest,
    EpicChest,
    LengendChest,
    Map,
    AddManager,
    AddGemBox,
    Packed,
    BoxSeafood,
    Noad,
    ConstructionPoints,
    OfflineMan,
    OfflineBonus,
    ManagerSoul,
    MTemp,
    Conveyor,
    Market,
    Restaurant,

    Salmon = 101,
    Scallop,
    SeaBass,
    Tuna,
    Shrimp,
    BostonLobster,

    PiggyOpen = 1001,
    PiggyFirstUpgrade,
    PiggySecondUpgrade,
}
