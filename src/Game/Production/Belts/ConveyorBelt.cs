namespace Korvallo.Production;

/// <summary>A ring of evenly spaced slots that run along the track below this node, each a copy of its child "Cube".</summary>
public abstract class ConveyorBelt : Component, IBelt
{
    /// <summary>World units a second, before any manager or tap.</summary>
    public const float BaseSpeed = 2;

    const float LeastGap = 0.7f;

    /// <summary>The id of the wharf, or for an end belt of the room, that it belongs to.</summary>
    public int BeltId;

    readonly List<EmptyCasesCom> slots = [];
    bool isSceneChange;

    public bool IsInit { get; private set; }
    public SplineTrack spline { get; private set; }
    public IReadOnlyList<EmptyCasesCom> Slots => slots;
    public float casesSpeed => PlainSpeed * SpeedBuff;

    public float SpeedBuff
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var slot in slots)
                slot.splineCtrl.Speed = casesSpeed;
        }
    } = 1;

    protected virtual float PlainSpeed => BaseSpeed;

    /// <summary>From one slot to the next.</summary>
    protected float Pitch => spline.Length / slots.Count;

    public void Init()
    {
        if (IsInit)
            return;

        IsInit = true;
        spline = Node.GetInChildren<SplineTrack>() ?? throw new KeyNotFoundException($"{Node} has no track");
        InitEmptyCases();
        EvtDispatcher.AddListener(Events.OnSavePlayerInfo, OnSavePlayerInfo);
        EvtDispatcher.AddListener(Events.OnSceneChange, OnSceneChange);
        OnInit();
    }

    public EmptyCasesCom GetEmptyByPos(float pos)
    {
        var nearest = slots[0];
        foreach (var slot in slots)
        {
            if (MathF.Abs(slot.Distance - pos) < MathF.Abs(nearest.Distance - pos))
                nearest = slot;
        }
        return nearest;
    }

    public abstract void SaveEmptyCasesData();

    /// <summary>What its slots held when it was last saved, from its start on. There may be too few or too many.</summary>
    protected abstract IEnumerable<EmptyCaseInfo> SavedSlots();

    /// <summary>Runs once, when the slots have been laid out.</summary>
    protected abstract void OnInit();

    /// <summary>What its slots hold now, from its start on.</summary>
    protected List<EmptyCaseInfo> DescribeSlots()
    {
        slots.Sort((one, other) => one.Distance.CompareTo(other.Distance));
        return slots.ConvertAll(slot => slot.GetEmptyCaseInfo());
    }

    protected override void OnDestroy()
    {
        EvtDispatcher.RemoveListener(Events.OnSavePlayerInfo, OnSavePlayerInfo);
        EvtDispatcher.RemoveListener(Events.OnSceneChange, OnSceneChange);
    }

    void InitEmptyCases()
    {
        var template = Node["Cube"];
        var slotLength = template.Scale.Z;
        var count = (int)(spline.Length / (slotLength + LeastGap));
        var pitch = spline.Length / count;
        var saved = SavedSlots().ToList();
        for (var id = 0; id < count; id++)
        {
            var slot = template.Clone(Node).Require<EmptyCasesCom>();
            var mover = slot.splineCtrl;
            (mover.Track, mover.Facing, mover.Speed) = (spline, MoverFacing.TowardsEnd, casesSpeed);
            mover.Distance = (id + 1) * pitch - slotLength;
            mover.Play();
            slot.Node.SetActive(true);
            slot.Init(id, saved.ElementAtOrDefault(id));
            slots.Add(slot);
        }
    }

    void OnSavePlayerInfo(object[] args)
    {
        if (!isSceneChange)
            SaveEmptyCasesData();
    }

    void OnSceneChange(object[] args) => isSceneChange = true;
}
