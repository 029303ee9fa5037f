namespace Korvallo.State;

// PENDING
public class RedPointManager
{
    public static RedPointManager Inst => field ??= new();

    public void ResetData() { }

    public void InspectManager() { }
}
