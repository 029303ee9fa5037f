/*
 * Draws one machine's row and carries out its buttons. UpdateUI sorts the machine into one of
 * three states: unlocked shows the way to it, buildable shows the price, and blocked shows the
 * reason given by Obstacle. The muster row calls ShowEfficiency afterwards to mark the best and
 * worst earners. Both buttons end in LeaveForMachine, which closes the overview and moves the
 * camera.
 */
using static Korvallo.State.UpgradeScreen;

namespace Korvallo.UI;

/// <summary>One machine in the overview: the way to it, its price, or what it is waiting for.</summary>
public sealed class MachinePanelItem : BaseItemAdapter
{
    const int NoMachine = -1;
    static readonly Color AvailableInk = Color.Hex(0x1764E6);
    static readonly Color LockedInk = Color.Hex(0xC5C9D1);

    MachinePanelItemCom m_panel;
    /// <summary>
    /// Taken when the row is drawn, so OnClickBuild charges the price that was shown.
    /// </summary>
    BigInteger m_cost;

    public MachineModel m_model { get; private set; }

    /// <summary>Per minute, with its manager and the boosts.</summary>
    public BigInteger Income => Player.GetMachineIncomeIncludeManagerByMachineID(m_model.GetMachineId());

    static PlayerModel Player => DataStatic.player;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<MachinePanelItemCom>();
        m_panel.Goto.Clicked.Add(OnClickGoTo);
        m_panel.BuildBtn.Clicked.Add(OnClickBuild);
        m_panel.BuildBtn.onClickDis.Add(MoneyPanel.AddMoneyPanel);
    }

    public void UpdateUI(MachineModel machine)
    {
        (m_model, m_cost) = (machine, machine.GetUnlockCost());
        // Obstacle reads m_model, so the assignment above must come first. An unlocked machine
        // skips the check and counts as available.
        var obstacle = machine.IsUnlocked() ? null : Obstacle();
        var isAvailable = obstacle is null;

        // The position is padded to two digits, so 3 reads 03.
        var title = $"{machine.GetMachineName()}{machine.GetPosIdNum():00}";
        (m_panel.Title.Text, m_panel.Title.Color) = (title, isAvailable ? AvailableInk : LockedInk);
        // A blocked machine uses the picture of the same appearance level with "_dis" appended,
        // such as 2_dis for level 2.
        m_panel.Icon.Sprite = MachinePicture(
            machine.GetSeaFoodType(),
            machine.GetCurrentAppearanceLv() + (isAvailable ? "" : "_dis")
        );
        (m_panel.SeafoodIcon.Sprite, m_panel.ProductIcon.Sprite) = (machine.CurIconImg(), machine.TarIconImg());
        MachinePanel.SetNumImage(m_panel.Times, machine.GetCurrentCaseGenerateTimes());
        m_panel.IncomeTips.Text = Localized("MachinePanel_Income") + ":";
        m_panel.Income.Text = StringUtils.GetNumStr(Income) + "/min";
        m_panel.IncomeLine.SetActive(isAvailable);
        // Clears marks left from an earlier draw; ShowEfficiency has to run after this or its mark
        // is lost.
        m_panel.Highest.ActiveSelf = m_panel.Least.ActiveSelf = false;

        m_panel.Goto.Node.SetActive(machine.IsUnlocked());
        m_panel.BuildBtn.Node.SetActive(isAvailable && !machine.IsUnlocked());
        // Having exactly the price is enough to build.
        m_panel.BuildBtn.Interactable = Player.GetMoney() >= m_cost;
        m_panel.Price.Text = StringUtils.GetNumStr(m_cost);
        m_panel.Lock.ActiveSelf = m_panel.Locked.ActiveSelf = !isAvailable;
        m_panel.ErrorText.Text = obstacle ?? "";
    }

    /// <summary>
    /// Sets both marks at once, so a row carries one or the other and not both.
    /// </summary>
    public void ShowEfficiency(bool isHighest) =>
        (m_panel.Highest.ActiveSelf, m_panel.Least.ActiveSelf) = (isHighest, !isHighest);

    /// <summary>Why it cannot be built yet, if it cannot.</summary>
    string? Obstacle()
    {
        // The checks run in the order room, wharf, earlier machine, and the first that fails
        // supplies the text.
        var (room, wharf, needed) = (m_model.GetRoomPos(), m_model.GetMachineTypeNum(), m_model.GetUnlockNeedMachine());
        // A room that is not found gives null, which differs from true and so counts as locked;
        // the wharf check works alike.
        if (Player.GetRoomById(room)?.GetUnlock() != true)
            return Mgr.localizationMgr.GetStr("MachinePanel_RoomItemError", $"{room:00}");
        if (Player.GetWharfById(wharf)?.IsUnlock() != true)
            return Mgr.localizationMgr.GetStr("MachinePanel_WharfItemError", $"{wharf:00}");
        // NoMachine means nothing is required first. A required machine that cannot be found does
        // not block either.
        return needed != NoMachine && Player.GetMachineById(needed) is { } earlier && !earlier.IsUnlocked()
            ? $"{Localized("MachinePanel_RequireUnlock")} {earlier.GetTitleName()}"
            : null;
    }

    void OnClickGoTo()
    {
        LeaveForMachine();
        MachinePanel.AddMachine(m_model);
    }

    void OnClickBuild()
    {
        // Ownership and money both change before the events go out, so listeners that redraw read
        // the finished purchase.
        m_model.SetUnlocked(true);
        Player.SetMoney(Player.GetMoney() - m_cost, needAnim: false);
        EvtDispatcher.Trigger(Events.OnMachineUnlock, m_model.GetMachineId());
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        LeaveForMachine();
    }

    void LeaveForMachine()
    {
        // Kept in a local because GetMachinePos takes the id by ref.
        var id = m_model.GetMachineId();
        Mgr.uiMgr.Close<MachineFullPanel>();
        GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: true, isForceMove: true));
    }
}
