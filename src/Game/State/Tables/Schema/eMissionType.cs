namespace Korvallo.State;

/// <summary>What a mission asks the player to do.</summary>
public enum eMissionType
{
    None,
    UpGrade,
    UnLock,
    complete,
    UpGradeSecond,
    Count,
    Daily,
}
