/*
 * Looks after the sign of an unbuilt machine and the opening that replaces it. CanUnlock sets
 * whether the sign shows at the start, and news of machines and wharves can bring it up later,
 * while the player's money only changes its colour. Open then brings out look, worker and belt,
 * and starts the first fill.
 */
namespace Korvallo.Production;

public partial class ProcessingMachineCom
{
    const int NoMachine = -1;

    /// <summary>Holds the sign that stands in its place until it is built.</summary>
    public Node UnlockModel { get; private set; }

    /// <summary>
    /// Sign and holder share one name, so it is looked up twice. Only the inner node is switched.
    /// </summary>
    Node Sign => UnlockModel[UnlockSignCom.NodeName];

    bool NeedsNoMachine => machineModel.GetUnlockNeedMachine() == NoMachine;

    bool HasNeededMachine => Player.GetMachineModelById(machineModel.GetUnlockNeedMachine())?.IsUnlocked() == true;

    /// <summary>
    /// A missing room or wharf counts as not unlocked.
    /// </summary>
    bool HasWharf =>
        Player.GetRoomById(machineModel.GetRoomPos())?.GetWharfModelById(machineModel.GetMachineTypeNum())?.IsUnlock()
        == true;

    public Node GetUnlockModel() => UnlockModel;

    /// <summary>Whether all that must come before it has been built, whatever the player's money.</summary>
    public bool CanUnlock() => machineModel is not null && (NeedsNoMachine || HasWharf && HasNeededMachine);

    void InitSign()
    {
        UnlockModel = Node[UnlockSignCom.NodeName];
        Sign.SetActive(CanUnlock() && !IsUnlocked());
        ColourSign();
    }

    /// <summary>
    /// Money equal to the cost is enough.
    /// </summary>
    void ColourSign() =>
        UnlockModel.Require<UnlockSignCom>().CanUnlock = Player.GetMoney() >= machineModel.GetUnlockCost();

    void OnMachineUnlock(object[] args)
    {
        // The first argument is the id of the machine just built. If another's, it matters only
        // when this one was waiting for it and has its wharf.
        if (IsAboutMe(args))
            Open();
        else if (!IsUnlocked() && (int)args[0] == machineModel.GetUnlockNeedMachine() && HasWharf)
            Sign.SetActive(true);
    }

    void Open()
    {
        MissionManager.Inst.UpdateMissionCurrentValueByType(
            eMissionType.UnLock,
            eMissionChildType.Machine,
            machineModel.GetId(),
            1
        );
        RegisterCameraPoint();
        Mgr.analyMgr.Event(
            string.Format(Const.LVL_ITEM, Const.UNLOCK, "Machine"),
            new() { [Const.MACHINE_ID] = MachineId, [Const.GAME_TIME] = DataStatic.playerRecord.GetGameTime() }
        );

        CurrentWorkMachine?.SetActive(true);
        worker.Node.SetActive(true);
        _addedItem?.SetActive(true);
        UpdateAddedChilds();
        Sign.SetActive(false);
        Celebrate();
        InitMachineBubble();
        // Boosts passed this machine over while it was locked, so it takes up any running ones
        // now.
        UpdateBuffInfo();
    }

    void OnWharfUnlock(object[] args)
    {
        // Heeds the wharf with this machine's type number or, while the sign is up, any wharf. The
        // needed machine still decides.
        if (!IsUnlocked() && ((int)args[0] == machineModel.GetMachineTypeNum() || Sign.ActiveSelf))
            Sign.SetActive(NeedsNoMachine || HasNeededMachine);
    }

    void OnUpdateUI(object[] args)
    {
        if (!IsUnlocked())
            ColourSign();
    }
}
