namespace Korvallo.Tutorial;

/// <summary>One step of the table-driven guide: what it says, what it points at, and how it saves and goes on.</summary>
public sealed class GuideModel
{
    /// <summary>The description of a row that has none of its own to be looked up.</summary>
    const string NoDesc = "-1";

    /// <summary>The size of the area round a thing in the world, which has no rectangle of its own.</summary>
    static readonly Vector3 WorldFocus = new(200, 200, 0);

    readonly GuideData _data;
    readonly string _descs;
    readonly bool _targetIsShow;
    Vector3 _focusingSize;
    Node? _target;

    /// <summary>The id must have a row in the guide table.</summary>
    public GuideModel(int id, Node? target, bool targetIsShow)
    {
        _data =
            DicStatic.GetGuideDataById(id) ?? throw new ArgumentException($"The guide has no step {id}", nameof(id));
        _descs = _data.Desc == NoDesc ? NoDesc : Mgr.localizationMgr.GetStr($"Guide{_data.GuideId}");
        _targetIsShow = targetIsShow;
        SetTarget(target);
    }

    /// <summary>Taps anywhere are taken: there is nothing to point at.</summary>
    public bool IsAnyClick => _focusingSize == Vector3.Zero;
    public string Desc => _descs;
    public Vector3 FocusingSize => _focusingSize;
    public Vector3 FocusingPos => _target?.Position ?? Vector3.Zero;
    public int GuideId => _data.GuideId;
    public bool IsAutoNext => _data.SavePoint == 1;
    public bool IsSavePoint => _data.SavePoint > 1;
    public bool IsCompeleter => _data.SavePoint > 2;
    public int NextGuideId => _data.NextGuideId;
    public Node? Target => _target;
    public string TargetStr => _data.Target;
    public int ShowType => _data.Type;
    public bool TargetIsShow => _targetIsShow;

    public void SetTarget(Node? target)
    {
        _target = target;
        _focusingSize =
            target is null ? Vector3.Zero
            : target.IsWidget ? new(target.Rect.Area.Size, 0)
            : WorldFocus;
    }
}
