namespace Korvallo.Production;

/// <summary>A slot of a belt. It carries one case at most, and lets it see to itself where the belt ends.</summary>
public sealed class EmptyCasesCom : Component
{
    const float Slack = 0.2f;

    CasesCom? _currentCase;

    /// <summary>What the case hangs from.</summary>
    Node _nullGo;

    // The pools are being emptied, so no case may be touched any more.
    bool sceneChange;

    public int PosId { get; private set; }
    public SplineMover splineCtrl => field ??= Node.Require<SplineMover>();

    /// <summary>From the start of its belt.</summary>
    public float Distance => splineCtrl.Distance;

    public void Init(int id, EmptyCaseInfo? info)
    {
        PosId = id;
        splineCtrl.EndReached += OnEndReached;
        _nullGo = Node.AddChild("Holder");
        if (info is { casesCount: > 0 })
            Restore(info);
    }

    /// <summary>Refused if the slot is full, or the case has a slot already.</summary>
    public bool AddCase(CasesCom? cases, bool randomPos, float moveTime)
    {
        if (sceneChange || _currentCase is not null || cases is not { PosTrans: null })
            return false;

        (_currentCase, cases.PosTrans) = (cases, this);
        cases.BoxCollider?.Enabled = true;
        cases.Node.SetParent(_nullGo);
        cases.Node.LocalScale = Const.CASES_SIZE;
        if (cases.GetProcessType() == ProcessType.DoubleProcessed)
            cases.Node.EulerAngles = cases.Node.EulerAngles with { Z = 0 };
        cases.MoveTo(randomPos ? GetRandomPos() : Vector3.Zero, moveTime, null);
        return true;
    }

    /// <summary>The case rides on below the slot until the caller gives it another parent.</summary>
    public CasesCom? RemoveCase()
    {
        if (sceneChange)
            return null;

        if (_currentCase is not { } cases)
        {
            if (DataStatic.isDebuggerModel)
                Log.Error("there are not case!!!");
            return null;
        }

        cases.BoxCollider?.Enabled = cases.IsSpecialCases();
        (_currentCase, cases.PosTrans) = (null, null);
        ReleaseStrays(but: cases, force: false);
        return cases;
    }

    public CasesCom? GetCases() => _currentCase;

    public Vector3 GetRandomPos() => Node.Forward * Dice.Range(-Slack, Slack);

    /// <summary>A treasure case is not kept: its slot counts as empty.</summary>
    public EmptyCaseInfo GetEmptyCaseInfo() =>
        _currentCase is { } cases
            ? new()
            {
                casesCount = cases.GetProcessType() < ProcessType.TreasureChest ? cases.CasesCount : 0,
                IsEndBelt = cases.IsEndBelt,
                seafoodType = cases.GetSeafoodType(),
                processType = cases.GetProcessType(),
            }
            : new();

    protected override void OnCreate() => EvtDispatcher.AddListener(Events.OnSceneChange, OnSceneChange);

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnSceneChange, OnSceneChange);

    void Restore(EmptyCaseInfo info)
    {
        var cases = CasesCom.Take(info.seafoodType, info.processType, covered: info.IsEndBelt);
        cases.Node.Position = Node.Position;
        cases.Node.Rotation = info.IsEndBelt ? Quaternion.Identity : CasesCom.AlongMainBelt;
        (cases.CasesCount, cases.IsEndBelt) = (info.casesCount, info.IsEndBelt);
        cases.Node.SetActive(true);
        cases.SettleInto(this, randomPos: false, CasesCom.EntryTime);
    }

    void OnEndReached()
    {
        if (sceneChange || _nullGo.ChildCount == 0)
            return;

        // The slot is back at the start already, but its case must set out from the end.
        (_nullGo.Position, _nullGo.Forward) = splineCtrl.Track!.At(splineCtrl.Track.Length);
        _currentCase?.reachEnd?.Invoke();
        _currentCase?.Release();
        _currentCase = null;
        ReleaseStrays(but: null, force: true);
        (_nullGo.LocalPosition, _nullGo.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Cases that were taken out of the slot and then left hanging from it.</summary>
    void ReleaseStrays(CasesCom? but, bool force)
    {
        for (var i = _nullGo.ChildCount - 1; i >= 0; i--)
        {
            if (_nullGo[i].Get<CasesCom>() is { } stray && stray != but)
                stray.Release(force);
        }
    }

    void OnSceneChange(object[] args) => sceneChange = true;
}
