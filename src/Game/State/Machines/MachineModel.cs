namespace Korvallo.State;

// PENDING
public class MachineModel
{
    public int GetId() => 0;

    public int GetMachineId() => 0;

    public int GetUnlockNeedMachine() => 0;

    public int GetNeedFishCount() => 0;

    public int GetCurrentIncomeJumpLvIndex() => 0;

    public bool IsUnlocked() => false;

    public bool IsIncomeLvMax() => false;

    public bool IsSpeedLvMax() => false;

    public BigInteger GetUnlockCost() => 0;

    public BigInteger GetCurrentIncomePerMin() => 0;

    public BigInteger GetCurrentIncomeLvUpCost() => 0;

    public BigInteger GetCurrentSpeedLvUpCost() => 0;

    public float GetOrderValue() => 0;

    public SeafoodType GetSeaFoodType() => default;

    public eMachineType GetMachineType() => default;
}
