namespace Korvallo.State;

// PENDING
public class RestaurantModel
{
    public CookingBenchModel? GetBenchModel(int id) => null;

    public RestaurantModel(RestaurantInfo info) { }

    public BuildProgress GetBuildProgress() => default;

    public List<CookingBenchModel> GetAllBenchModel() => [];
}
