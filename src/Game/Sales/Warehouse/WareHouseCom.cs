namespace Korvallo.Sales;

// PENDING
public class WareHouseCom : Component
{
    public BigInteger GetCurrentHelicopterReward() => 0;

    public void Init() { }
}
