namespace Korvallo.Tutorial;

// PENDING
public enum TutorialType
{
    NewPlayer,
    OpenMarket,
    Market,
    OpenMap,
    Map,
    Order,
    Vip,
    Shop,
    Wharf,
    Collect,
    Conveyor,
    OpenRestaurant,
    Restaurant,
}
