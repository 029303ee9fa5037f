/*
 * Follows purchases of machines, wharves and rooms from the dialog or the overview to the built
 * thing in the scene. Tests set the exact funds with Fund, press the build button by double click
 * or hold, and let the game run until the building stands and the panel is gone. The money left
 * then tells how often the price was taken.
 */
namespace Korvallo.Game.Tests;

public sealed class BuildScreenTests : MachineTest
{
    Node Row(int index) => Game.Widget("MachineFullPanel/MusterItem/Content")[index];

    static void Fund(BigInteger money)
    {
        Player.SetMoney(money, needAnim: false);
        // SetMoney sends no refresh while the top bar is hidden, so the event is sent here as well
        // and an open panel learns of the new sum in either case.
        EvtDispatcher.Trigger(Events.OnUpdateUI);
    }

    void OpenOverview()
    {
        Mgr.uiMgr.Add<MachineFullPanel>();
        Game.Run(1);
    }

    [Fact]
    public void A_machine_is_built_once_when_the_money_is_there()
    {
        Start();
        Fund(999);
        Game.Tap(Machine(2).UnlockModel.GetInChildren<Collider>()!);
        Game.Run(1);
        var button = Game.Panel<MachineBuildPanel>().m_panel.BuildBtn;
        // The price is 1000, so 999 is one short and the button must be dead. The same button has
        // to come alive with the next refresh, without the panel being reopened.
        Assert.False(button.Interactable);

        Fund(2500);
        Game.DoubleClick(button.Node);
        Game.Run(3);

        // 2500 would pay twice. 1500 left means that the second click of the pair bought nothing.
        Assert.Equal(1500, Game.Money);
        Assert.True(Machine(2).CurrentWorkMachine!.ActiveInHierarchy);
        Assert.Null(Mgr.uiMgr.Get<MachineBuildPanel>());
    }

    [Fact]
    public void A_wharf_opens_for_its_price()
    {
        Start();
        var wharf = Player.GetWharfById(2)!;
        Fund(wharf.GetUnlockCost() + 5);
        MachineBuildPanel.AddMachineBuildPanel(wharf);
        Game.Run(1);

        // Pressing for a full second must charge as a single purchase; the 5 added to the price
        // are what remains.
        Game.Hold("MachineBuildPanel/BuildBtn", 1);
        Game.Run(3);

        Assert.Equal(5, Game.Money);
        Assert.True(SplineInitCom.inst.GetWharfComById(2)!.ship.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_overview_builds_the_next_machine_and_names_what_a_later_one_waits_for()
    {
        Start(save: () => Saves.InChapter(1));
        Fund(2500);
        OpenOverview();
        // The third row can't be bought yet: its text ends in the number of the machine that has
        // to be built first, and it has no build button in spite of the money.
        Assert.EndsWith("02", Row(2).Require<Label>("Right/Lock/ErrorText").Text);
        Assert.False(Shows(Row(2), "BuildBtn"));

        Game.Hold(Row(1)["Right/BuildBtn"], 1);
        Game.Run(3);

        Assert.Equal(1500, Game.Money);
        Assert.True(Machine(2).CurrentWorkMachine!.ActiveInHierarchy);
        Assert.Null(Mgr.uiMgr.Get<MachineFullPanel>());
    }

    [Fact]
    public void In_the_cove_the_overview_offers_only_the_two_machines_of_each_line_that_it_has_places_for()
    {
        Start(save: () =>
        {
            Saves.TutorialsDone();
            Saves.WharvesOpen();
            foreach (var id in (int[])[2, 4, 5])
                Player.GetMachineById(id)!.SetUnlocked(true);
        });
        // The sum is far beyond need, so a missing row can't be put down to its price.
        Fund(BigInteger.Pow(10, 15));
        OpenOverview();

        // Numbered by their places on each line.
        var rows =
            from title in Game.Widget("MachineFullPanel").Subtree()
            where title.Name == "Title" && title.Parent?.Name == "Center" && title.ActiveInHierarchy
            select title.Require<Label>().Text[^2..];
        Assert.Equal(["01", "02", "01", "02"], rows);
    }

    [Fact]
    public void A_room_needs_both_its_prices_and_takes_them_once()
    {
        Start(save: () => Saves.InChapter(2));
        var room = Player.GetRoomById(2)!;
        var price = room.GetUnlockCost();
        // The money is ample and the stars one short, which shows that the button asks for both.
        // Later both are covered, with 700 and 6 to spare, and exactly that must remain.
        Player.SetStar(price.Star - 1, needTween: false);
        Fund(price.Money + 700);
        RoomBuildPanel.OpenRoomBuildPanel(room);
        Game.Run(1);
        var button = Game.Widget("RoomBuildPanel/BuildBtn");
        Assert.False(button.Require<Button>().Interactable);

        Player.SetStar(price.Star + 6, needTween: false);
        Fund(price.Money + 700);
        Game.DoubleClick(button);
        Game.Run(5);

        Assert.Equal((700, 6), (Game.Money, Player.GetStar()));
        // Opening the room also unlocks wharf 4, with no purchase of its own.
        Assert.True(SplineInitCom.inst.GetWharfComById(4)!.IsUnlocked());
    }
}
