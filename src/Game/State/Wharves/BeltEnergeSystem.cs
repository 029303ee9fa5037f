namespace Korvallo.State;

// PENDING
public class BeltEnergeSystem
{
    public static BeltEnergeSystem Inst => field ??= new();

    public Dictionary<int, TimeCounter>? GetAllTimeCount() => null;
}
