namespace Korvallo.State;

// PENDING
public class OfflineTimeCounter : Component
{
    public static void Init() { }
}
