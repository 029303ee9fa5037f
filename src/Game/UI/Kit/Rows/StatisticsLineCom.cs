/*
 * Shows a line of machines with the income and speed of each, and a summary above them. InitData,
 * also reached by setting MachinesData, looks up the widgets, keeps the list, fills the summary
 * and the slots, and rebuilds the layout last. The summed income counts the unlocked machines,
 * while the speed and its icon come from the last unlocked one in list order. SetEfficiency relies
 * on the list and slots stored there; before that it finds no machine and returns false.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>A room's three machines side by side, with what each earns and how fast it works.</summary>
public sealed class StatisticsLineCom : Component
{
    /// <summary>What fetching and carrying add to a case, in seconds.</summary>
    const float HandlingTime = 4;
    const string Unknown = "- -";

    public Label Title;

    Label SumIncome;
    Label SumSpeed;
    Image speedIcon;
    IReadOnlyList<Node> Machines;
    List<MachineModel> machinesData = [];

    public List<MachineModel> MachinesData
    {
        get => machinesData;
        set => InitData(value);
    }

    public static BigInteger GetMachinesSumIncome(List<MachineModel> machines) =>
        machines
            .Where(machine => machine.IsUnlocked())
            .Aggregate(BigInteger.Zero, (sum, machine) => sum + machine.GetCurrentIncomePerMin());

    public static MachineModel? GetLastUnlockMachine(List<MachineModel> machines) =>
        machines.FindLast(machine => machine.IsUnlocked());

    public static int GetMachineEvloLv(MachineModel machine) => machine.GetMeshIndex();

    public void InitComponent()
    {
        Title = Node.Require<Label>("TitleBg/PFTitle");
        SumIncome = Node.Require<Label>("Info/Root/Money/Text");
        SumSpeed = Node.Require<Label>("Info/Root/potato/Text");
        speedIcon = Node.Require<Image>("Info/Root/potato/potato");
        Machines = Node["Main/top"].Children;
    }

    public void InitData(List<MachineModel> machines)
    {
        // The widgets are looked up on each call, so data can be set without a separate setup
        // step.
        InitComponent();
        machinesData = machines;

        // Null when no machine is unlocked: the income is then zero, the speed reads "- -s/" and
        // the icon keeps its former sprite.
        var last = GetLastUnlockMachine(machines);
        SumIncome.Text = $"{StringUtils.GetNumStr(GetMachinesSumIncome(machines))}/min";
        SumSpeed.Text = SpeedText(last);
        if (last is not null)
            speedIcon.ShowSprite(
                string.Format(CultureInfo.InvariantCulture, ImgNameConst.PotatoUrl, last.GetMachineTypeNum() + 1)
            );

        // Zip stops at the shorter side: with three slots and two machines, the third slot is left
        // as it was.
        foreach (var (slot, machine) in Machines.Zip(machines))
            DrawSlot(slot, machine);
        RefreshLayout();
    }

    /// <summary>Marks a machine as the line's best or its worst, and says whether it is in this line at all.</summary>
    public bool SetEfficiency(int modelId, bool isHighest)
    {
        // Slots and machines share one order, so the position in the list is also that of the
        // slot.
        var index = machinesData.FindIndex(machine => machine.GetId() == modelId);
        if (index >= 0)
            ShowOnly(Machines[index]["Efficiency"], isHighest ? 0 : 1);
        return index >= 0;
    }

    public void RefreshLayout() => Layout.Rebuild(Node);

    static void DrawSlot(Node slot, MachineModel machine)
    {
        var income = machine.IsUnlocked() ? StringUtils.GetNumStr(machine.GetCurrentIncomePerMin()) : Unknown;
        slot["namebg_G"].SetActive(!machine.IsUnlocked());
        slot.Require<Label>("name/profit/Text").Text = $"{income}/min";
        slot.Require<Label>("name/potato/Text").Text = SpeedText(machine);
        ShowOnly(slot["IconSet"], GetMachineEvloLv(machine));
    }

    /// <summary>
    /// Adds HandlingTime to the machine's own seconds per case, so 2.5 gives "6.5s/". G7 keeps
    /// seven significant digits, which trims rounding noise.
    /// </summary>
    static string SpeedText(MachineModel? machine) =>
        machine?.IsUnlocked() == true
            ? FormattableString.Invariant($"{machine.GetCurrentLvSecPerCase() + HandlingTime:G7}s/")
            : $"{Unknown}s/";

    /// <summary>
    /// Leaves only the child at the given index active; an index outside the children hides them
    /// all.
    /// </summary>
    static void ShowOnly(Node parent, int shown)
    {
        foreach (var (index, child) in parent.Children.Index())
            child.SetActive(index == shown);
    }
}
