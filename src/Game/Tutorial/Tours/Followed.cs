namespace Korvallo.Tutorial;

/// <summary>The things that the camera rides along with in the tours, by the numbers that <see cref="CamFollowTutorial"/> knows them by.</summary>
public static class Followed
{
    public const int FirstBoat = 0;
    public const int Crane = 1;
    public const int FirstFish = 2;
    public const int FirstWorker = 3;
    public const int CarriedCase = 4;
    public const int EndBeltCase = 5;
    public const int MarketResident = 6;
    public const int TruckBay = 7;
    public const int VisitorsBoat = 8;
    public const int RestaurantSalmon = 9;
    public const int SupplyCarrier = 10;
    public const int CarriersBox = 11;
    public const int KitchenHeap = 12;
    public const int Porter = 13;
    public const int Cook = 14;
    public const int Sushi = 15;
}
