namespace Korvallo.State;

// PENDING
public class CookingBenchModel
{
    public int GetId() => 0;

    public BuildProgress GetBuildProgress() => default;
}
