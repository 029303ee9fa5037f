namespace Korvallo.State;

// PENDING
public static class DataStatic
{
    public static PlayerModel player;
    public static bool isSceneChange;
}
