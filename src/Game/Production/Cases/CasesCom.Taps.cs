namespace Korvallo.Production;

// A special fish glitters, and pays a share of the factory's income for each of its few taps.
public partial class CasesCom
{
    const float TapShare = 0.032f;
    const float FloorTapShare = 0.01f;

    /// <summary>Seconds for which the machines ignore taps, so that one that just misses the case opens no screen.</summary>
    const float MachineTapPause = 0.5f;

    static readonly Vector3 TapMoneyVec = new(0, 1.5f, 0);

    /// <summary>It may be tapped although it is in no slot.</summary>
    public bool CanClick;

    int m_leftClickTimes;
    const string Glow = "ScanExplosion";

    Node? m_effGameObj;

    /// <summary>It is from a catch in which every fish is special, and so pays less.</summary>
    public bool IsFloor { get; private set; }

    public int GetClickTimes() => m_leftClickTimes;

    public virtual void OnClick(object? value)
    {
        if (m_leftClickTimes <= 0 || PosTrans is null && !CanClick)
            return;

        SetClickTimes(m_leftClickTimes - 1, IsFloor);
        VibationUtils.VibrateLight();
        var income = DataStatic.player.GetAllMachineIncomePerMin();
        Pay(NumberUtils.Mutifloat(income, IsFloor ? FloorTapShare : TapShare), TapMoneyVec);
        EvtDispatcher.Trigger(Events.OnClickFish, MachineTapPause);
    }

    public void SetClickTimes(int value, bool isFloor)
    {
        (m_leftClickTimes, IsFloor) = (value, isFloor);
        if (value > 0)
            m_effGameObj ??= Mgr.resourcesMgr.TakePart(Glow, this, MakeGlow);
        m_effGameObj?.SetActive(value > 0);

        if (!IsSpecialCases())
            RefreshCollider();
        if (value > 0 && PosTrans is not null)
            m_effGameObj?.Require<Emitter>().Play();
    }

    Node? MakeGlow() => Mgr.resourcesMgr.GetTemplate(eAssetType.Effect, Glow)?.Clone(Node);

    // Back to the store when the case goes back to its pool, for the next fish that pays for taps.
    void ReturnGlow()
    {
        if (m_effGameObj is { IsDestroyed: false } glow)
            Mgr.resourcesMgr.ReturnPart(Glow, glow);
        m_effGameObj = null;
    }

    void RefreshCollider() => BoxCollider?.Enabled = m_leftClickTimes > 0 && PosTrans is not null;
}
