namespace Korvallo.State;

// PENDING
public class CollectionModel
{
    public CollectionModel(CollectionInfo inf) { }

    public SeafoodType GetSeafoodType() => default;

    public BigInteger GetPriceNum(int index) => 0;

    public int index;

    public CollectionInfo GetInfo() => new();

    public bool IsUnlock() => false;

    public bool IsGetReward(int index) => false;

    public int GetReachIndex() => 0;

    public void SetReachIndex(int index) { }
}
