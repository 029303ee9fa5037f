namespace Korvallo.State;

// PENDING
public static class DataStatic
{
    public static bool isSceneChange;
}
