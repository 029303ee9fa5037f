namespace Korvallo.State;

// PENDING
public class CollectionModel
{
    public CollectionModel(CollectionInfo inf) { }

    public SeafoodType GetSeafoodType() => default;

    public BigInteger GetPriceNum(int index) => 0;
}
