namespace Korvallo.State;

/// <summary>A saved pile of raw fish on its way from the factory to the restaurant.</summary>
public sealed class RestaurantCasesInfo : BaseSaveInfo
{
    public SeafoodType type;
    public int count;

    public override void InitDefault() => (type, count) = (SeafoodType.Salmon, 0);
}
