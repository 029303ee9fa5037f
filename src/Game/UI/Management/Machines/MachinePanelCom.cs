/*
 * Finds the widgets that MachinePanel fills in, by their paths below the sheet's root. A renamed
 * or moved node in the layout needs the same change in OnCreate.
 */
namespace Korvallo.UI;

public sealed class MachinePanelCom : UpgradeSheetCom
{
    public Button CheatBtn;
    public Label IncomeTips;
    public Label Income;
    public Image ProfitIcon;
    public Label ProcessingTips;
    public Image CurrIcon;
    public Node Arrow;
    public Image TarIcon;

    /// <summary>Stands for the whole cycle of a station that counts no cases.</summary>
    public Node SingleIcon;

    /// <summary>
    /// The duration text of the cycle row, not to be confused with the "Times" children of CurrIcon
    /// and TarIcon, which hold digit images.
    /// </summary>
    public Label Times;
    public Node MenuItem1;
    public Node MenuItem2;

    protected override void OnCreate()
    {
        // The base class sets up its share of the sheet before the lookups here add theirs.
        base.OnCreate();
        var (income, cycle) = (Node["MainBg/Top/Infos/Income"], Node["MainBg/Top/Infos/Progressing"]);
        CheatBtn = Node.Require<Button>("MainBg/CheatBtn");
        IncomeTips = income.Require<Label>("Tips");
        Income = income.Require<Label>("Right/Desc");
        ProfitIcon = income.Require<Image>("Right/Icon");
        ProcessingTips = cycle.Require<Label>("Tips");
        CurrIcon = cycle.Require<Image>("Right/CurrIcon");
        Arrow = cycle["Right/Arrow"];
        TarIcon = cycle.Require<Image>("Right/TarIcon");
        SingleIcon = cycle["Right/SingleIcon"];
        Times = cycle.Require<Label>("Right/Times");
        MenuItem1 = Node["MainBg/Bottom/Content/MenuItem1"];
        MenuItem2 = Node["MainBg/Bottom/Content/MenuItem2"];
    }
}
