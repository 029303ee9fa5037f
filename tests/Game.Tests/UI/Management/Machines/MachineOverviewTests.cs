/*
 * Checks the highest and lowest marks in the machine overview and the way from a row to its
 * machine; Markers reads the rows afresh at each use, so one test can compare before and after an
 * unlock.
 */
namespace Korvallo.Game.Tests;

public sealed class MachineOverviewTests : HudTest
{
    Node Rows => Game.Widget("MachineFullPanel/MusterItem/Content");

    IEnumerable<string> Markers =>
        from row in Rows.Children
        from marker in (string[])["Highest", "Least"]
        where row["Center/Desc"][marker].ActiveSelf
        select $"{row.Index} {marker}";

    [Fact]
    public void The_best_and_the_worst_of_several_earners_are_marked_and_a_row_leads_to_its_machine()
    {
        Start(() => Player.GetMachineById(1)!.info.isUnlocked = true);
        Mgr.uiMgr.Add<MachineFullPanel>();
        Game.Run(1);
        // A single earner is both best and worst, so no mark is shown until a second machine joins
        // it.
        Assert.Empty(Markers);

        Player.GetMachineById(2)!.SetUnlocked(true);
        // The overview is already open, so the events have to tell it about the new machine.
        EvtDispatcher.Trigger(Events.OnMachineUnlock, 2);
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        Assert.Equal(["0 Least", "1 Highest"], Markers);
        Assert.Equal("Salmon Slicer02", Rows[1]["Center/Title"].Require<Label>().Text);

        Game.Step();
        Game.Click(Rows[1]["Right/Goto"]);
        Game.Run(1);
        Assert.EndsWith("02", Game.Panel<MachinePanel>().m_panel.Name.Text);
        Assert.Null(Mgr.uiMgr.Get<MachineFullPanel>());
    }
}
