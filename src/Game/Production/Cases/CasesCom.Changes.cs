namespace Korvallo.Production;

// A case becomes a better product when its machine evolves, or when the bubble over it has been tapped empty.
public partial class CasesCom
{
    const float EffectLift = 0.2f;
    const float EffectTime = 2;
    const float SeedScale = 0.1f;
    const float GrowTime = 0.4f;
    const float PunchTime = 0.3f;
    const int PunchVibrato = 4;

    bool isAddOnMachineIncomeEvent;

    /// <summary>
    /// Somebody holds on to it, or is coming for it. Any other covered case is swapped when its machine evolves, and a
    /// reference to it goes stale. This ends when it is released.
    /// </summary>
    public bool IsReserved { get; set; }

    /// <summary>It is waiting to hear from the bubble over it.</summary>
    public bool Clicked { get; private set; }

    /// <summary>
    /// Swaps it for a case of another kind, and returns that. One on its way onto or off a belt stays as it is: the new
    /// case would not know where it was going.
    /// </summary>
    public CasesCom? ChangeToCases(SeafoodType seafood, ProcessType process)
    {
        if ((seafood, process) == (_seafoodType, _processType) || IsUnderWay)
            return null;

        var (slot, position) = (PosTrans, Node.Position);
        var next = Take(seafood, process, isCovered);
        slot?.RemoveCase();
        next.Node.SetParent(Node.Parent);
        (next.Node.Position, next.Node.EulerAngles) = (position, new(0, Node.EulerAngles.Y, 0));
        (next.CasesCount, next.IsEndBelt) = (CasesCount, IsEndBelt);
        Release();

        next.Node.SetActive(true);
        if (slot is not null)
            next.SettleInto(slot, randomPos: false, EntryTime);
        PlayEffect("BlastEff", position).SetParent(slot?.Node);
        Tweens.Complete(next.Node);
        next.Node.TweenScale(Const.CASES_SIZE, GrowTime).From(SeedScale).Ease(Ease.InOutBack);
        return next;
    }

    public void ClickFish()
    {
        if (_processType >= TopStageOf(_seafoodType) || IsEndBelt)
            return;

        Tweens.Complete(Node);
        RestoreScale();
        Node.PunchScale(Vector3.One, PunchTime, PunchVibrato).Ease(Ease.InOutBack).Then(RestoreScale);
        PlayEffect("ClickEff", Node.Position);
        if (!Clicked)
            EvtDispatcher.AddListener(Events.OnDestroyFishBubble, OnDestroyFishBubble);
        Clicked = true;

        void RestoreScale() => Node.LocalScale = Const.CASES_SIZE;
    }

    public void AddMachineSpeedEvolEvents()
    {
        if (!isAddOnMachineIncomeEvent)
            EvtDispatcher.AddListener(Events.OnMachineIncomeEvol, OnMachineSpeedEvol);
        isAddOnMachineIncomeEvent = true;
    }

    public void RemoveMachineSpeedEvolEvents()
    {
        EvtDispatcher.RemoveListener(Events.OnMachineIncomeEvol, OnMachineSpeedEvol);
        isAddOnMachineIncomeEvent = false;
    }

    static Node PlayEffect(string name, Vector3 position) =>
        Mgr.effectMgr.CreateEffect(name, position + Vector3.Up * EffectLift, autoDestroy: true, EffectTime);

    void OnMachineSpeedEvol(object[] args)
    {
        if (
            isCovered
            && !IsReserved
            && args is [_, MachineModel machine, ..]
            && machine.GetSeaFoodType() == _seafoodType
        )
            ChangeToCases(_seafoodType, TopStageOf(_seafoodType));
    }

    void OnDestroyFishBubble(object[] args)
    {
        if (args is not [int id, bool upgrade] || id != InstanceId)
            return;

        // First, because the change releases this case, which raises the event again.
        Clicked = false;
        EvtDispatcher.RemoveListener(Events.OnDestroyFishBubble, OnDestroyFishBubble);
        if (!upgrade)
            return;

        ChangeToCases(_seafoodType, _processType + 1);
        DataStatic.player.AddProp(PropInfo.GetNew(ePropId.Salmon + (int)_seafoodType, 1), needShow: true, isIap: false);
    }
}
