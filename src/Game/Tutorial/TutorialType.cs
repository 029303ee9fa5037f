namespace Korvallo.Tutorial;

/// <summary>The guided tours. Their names are those of the steps' reports.</summary>
public enum TutorialType
{
    NewPlayer = 0,
    OpenMarket = 1,
    Market = 2,
    OpenMap = 3,
    Map = 4,
    Order = 5,
    Vip = 6,
    Shop = 7,
    Wharf = 8,
    Collect = 9,
    Conveyor = 10,
    OpenRestaurant = 11,
    Restaurant = 12,
}
