namespace Korvallo.State;

// PENDING
public class RestaurantModel
{
    public CookingBenchModel? GetBenchModel(int id) => null;
}
