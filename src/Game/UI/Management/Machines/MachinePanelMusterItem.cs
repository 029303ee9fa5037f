/*
 * Lists the machines of one seafood line that have an active place in the hall, then compares the
 * incomes of the unlocked ones. UpdateUI draws the rows first, which clears their marks, and only
 * then marks the highest and least earners through ShowEfficiency.
 */
namespace Korvallo.UI;

/// <summary>The machines of one seafood, with the best and the worst earner marked.</summary>
public sealed class MachinePanelMusterItem : BaseItemAdapter
{
    readonly List<MachinePanelItem> items = [];
    MachinePanelMusterItemCom m_panel;

    /// <summary>
    /// An empty list gives 0, not -1, and a tie gives the first holder: 5, 9, 9 yields 1.
    /// </summary>
    public static int GetMaxIndex(List<BigInteger> values) => values is [] ? 0 : values.IndexOf(values.Max());

    public static int GetMinIndex(List<BigInteger> values) => values is [] ? 0 : values.IndexOf(values.Min());

    /// <summary>
    /// A machine with no component in the scene, or an inactive one, has no place.
    /// </summary>
    static bool HasPlace(MachineModel machine) =>
        SplineInitCom.inst.GetMachineComByID(machine.GetMachineId()) is { ActiveSelf: true };

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<MachinePanelMusterItemCom>();
    }

    public void UpdateUI(CollectionModel line)
    {
        // All chapters have the same machines on record, but a small hall has places for only some of each line.
        var machines = DataStatic.player.GetMachinesByType(line.GetSeafoodType().ToMachineType()).FindAll(HasPlace);
        m_panel.Title.Text = UpgradeScreen.LineName(line.GetSeafoodType());
        // One row per machine, so the Zip below leaves none out.
        items.Resize(machines.Count, m_panel.MachineItem, m_panel.Content);
        foreach (var (item, machine) in items.Zip(machines))
            item.UpdateUI(machine);

        var working = items.FindAll(item => item.m_model.IsUnlocked());
        // Keeps the order of working, so an index found in incomes also fits working.
        var incomes = working.ConvertAll(item => item.Income);
        var (highest, least) = (GetMaxIndex(incomes), GetMinIndex(incomes));
        // Equal indices mean no machine, a single one, or equal incomes throughout, as 7, 7 gives
        // 0 and 0. Leaving here also keeps an empty list from being indexed.
        if (highest == least)
            return;

        working[highest].ShowEfficiency(isHighest: true);
        working[least].ShowEfficiency(isHighest: false);
    }
}

public sealed class MachinePanelMusterItemCom : Component
{
    [Authored]
    public Node MachineItem;

    /// <summary>
    /// Set together with Content in OnCreate, while MachineItem is not looked up there and must
    /// already be filled in when UpdateUI copies it.
    /// </summary>
    public Label Title;
    public Node Content;

    protected override void OnCreate() =>
        (Title, Content) = (Node.Require<Label>("Top/TitleImg/Title"), Node["Content"]);
}
