namespace Korvallo.Production;

/// <summary>Sends blobs along a path of world points, as if something flowed through a pipe.</summary>
public sealed class PipeFlow : Component
{
    const int CountedFramesPerSecond = 50;

    [Authored(Optional = true)]
    public FlowItem? ItemTemplate;

    /// <summary>The seconds that a blob takes from end to end, and that the end action waits.</summary>
    [Authored]
    public float FlowTime = 1;

    [Authored]
    public float FlowInterval = 0.5f;

    [Authored]
    public bool OnlyOnce;

    /// <summary>If it is set, its children are the path.</summary>
    [Authored(Optional = true)]
    public Node? pathRoot;

    [Authored(Optional = true)]
    public List<Vector3> FlowPath = [];

    /// <summary>Ready-made blobs, used up before the template is copied.</summary>
    [Authored(Optional = true)]
    public List<FlowItem> Items = [];

    bool _isInit;
    bool _isFlowing;
    float _flowInterval;
    Routine? _actionRoutine;

    /// <summary>The share of each segment that a blob covers in a frame.</summary>
    public float[] FlowSpeeds { get; private set; } = [];

    public void Init()
    {
        if (pathRoot is not null)
            FlowPath = [.. pathRoot.Children.Select(point => point.Position)];

        float[] lengths = [.. FlowPath.Zip(FlowPath.Skip(1), Vector3.Distance)];
        var stride = lengths.Sum() / (FlowTime * CountedFramesPerSecond);
        FlowSpeeds = Array.ConvertAll(lengths, length => stride / length);
        _isInit = true;
    }

    public void Flow(Action? endAction = null)
    {
        if (!_isInit)
            Init();

        if (FlowPath.Count < 2)
            Log.Warning("路径点数量必须大于等于2！");
        else if (ItemTemplate is null)
            Log.Warning("ItemTemplate不能为空！");
        else
        {
            Stop();
            (_isFlowing, _flowInterval) = (true, FlowInterval);
            if (endAction is not null)
                _actionRoutine = StartRoutine(DelayExecute(endAction, FlowTime));
        }
    }

    /// <summary>Blobs that are under way finish their run.</summary>
    public void Stop()
    {
        _isFlowing = false;
        _actionRoutine?.Stop();
    }

    public void ShootItem()
    {
        if (Items is [var ready, ..])
        {
            Items.RemoveAt(0);
            ready.Shoot(this);
        }
        else
            ItemTemplate?.Node.Clone(Node).Require<FlowItem>().Shoot(this);
    }

    public static IEnumerable<Wait> DelayExecute(Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    protected override void OnCreate()
    {
        if (!_isInit)
            Init();
    }

    protected override void OnFrame()
    {
        if (!_isFlowing || (_flowInterval += Time.Delta) < FlowInterval)
            return;

        (_flowInterval, _isFlowing) = (0, !OnlyOnce);
        ShootItem();
    }
}
