namespace Korvallo.Progression;

// PENDING
public class MissionModel
{
    public int MissionId;

    public bool IsGet;

    public int CurrentValue;

    public bool IsFinish => false;
}
