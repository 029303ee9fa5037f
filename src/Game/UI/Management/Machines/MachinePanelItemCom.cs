/*
 * Finds the widgets of one machine row for MachinePanelItem, which decides what each state shows.
 */
namespace Korvallo.UI;

public sealed class MachinePanelItemCom : Component
{
    public Label Title;
    public Image Icon;
    /// <summary>
    /// Parent of IncomeTips and Income, so switching it off hides both for a blocked machine.
    /// </summary>
    public Node IncomeLine;
    public Label IncomeTips;
    public Label Income;
    /// <summary>
    /// Sits in the description, while Lock sits on the right around ErrorText; MachinePanelItem
    /// switches the two together.
    /// </summary>
    public Node Locked;
    public Image SeafoodIcon;
    public Image ProductIcon;
    /// <summary>
    /// The digit holder given to SetNumImage, which needs a first child there to copy.
    /// </summary>
    public Node Times;
    public Node Highest;
    public Node Least;
    public Button Goto;
    public AdvanceButton BuildBtn;
    public Label Price;
    public Node Lock;
    public Label ErrorText;

    protected override void OnCreate()
    {
        var desc = Node["Center/Desc"];
        Title = Node.Require<Label>("Center/Title");
        Icon = Node.Require<Image>("Center/Title/Icon");
        IncomeLine = desc["DesItem"];
        IncomeTips = desc.Require<Label>("DesItem/DesItem");
        Income = desc.Require<Label>("DesItem/Income");
        Locked = desc["locked"];
        SeafoodIcon = desc.Require<Image>("DesItem_1/SeafoodIcon");
        ProductIcon = desc.Require<Image>("DesItem_1/SeafoodIcon_2");
        Times = desc["DesItem_1/SeafoodIcon_2/times/Times"];
        Highest = desc["Highest"];
        Least = desc["Least"];
        Goto = Node.Require<Button>("Right/Goto");
        BuildBtn = Node.Require<AdvanceButton>("Right/BuildBtn");
        Price = Node.Require<Label>("Right/CostIcon/Buttom/Info");
        Lock = Node["Right/Lock"];
        ErrorText = Node.Require<Label>("Right/Lock/ErrorText");
        // The price node lies beside the button in the layout, not under it, so it is handed over
        // here, once BuildBtn has been found.
        BuildBtn.Carry(Node["Right/CostIcon"]);
    }
}
