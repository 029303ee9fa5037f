namespace Korvallo.State;

// PENDING
public class WharfModel
{
    public bool IsUnlock() => false;

    public void SetUnlock(bool unlocked) { }

    public int GetFishAmount() => 0;

    public SeafoodType GetGenerateSeafoodType() => default;
}
