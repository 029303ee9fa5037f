/*
 * RedPointHandler.SaveRed appends to this list, and each registration applies it again from first
 * to last, so a path's latest entry is applied last.
 */
namespace Korvallo.State;

/// <summary>The badges that were asked to stay.</summary>
public sealed class RedPointInfo : BaseSaveInfo
{
    public List<RedPoint> redpoints = [];

    public override void InitDefault() => redpoints = [];
}

public sealed class RedPoint(string path, eRedPointType redPointType)
{
    public string path = path;
    public eRedPointType redPointType = redPointType;

    public RedPoint()
        : this("", eRedPointType.None) { }
}
