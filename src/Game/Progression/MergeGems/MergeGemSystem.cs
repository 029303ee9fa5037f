namespace Korvallo.Progression;

// PENDING
public class MergeGemSystem
{
    public static MergeGemSystem Inst => field ??= new();

    public void Initial() { }
}
