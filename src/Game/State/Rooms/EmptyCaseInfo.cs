/*
 * Carries one belt slot in a RoomInfo's lists; a reset slot still names raw salmon, with a count
 * of 0.
 */
namespace Korvallo.State;

/// <summary>A saved slot of a conveyor belt.</summary>
public sealed class EmptyCaseInfo : BaseSaveInfo
{
    public int casesCount;
    public bool IsEndBelt;
    public SeafoodType seafoodType;
    public ProcessType processType;

    public override void InitDefault() =>
        (casesCount, IsEndBelt, seafoodType, processType) = (0, false, SeafoodType.Salmon, ProcessType.Raw);
}
