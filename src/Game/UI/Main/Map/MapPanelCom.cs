/*
 * Looks up by path the nodes that MapPanel works with. They fall into a card that describes the
 * shown chapter and a chart with the strip, the dots and the counter, with the arrows beside them.
 */
namespace Korvallo.UI;

public sealed class MapPanelCom : Component
{
    public Image MapIcon;
    public Label MapName;
    public Label MapContent;
    public Label IncomeMultiText;
    public Node Here;
    /// <summary>
    /// MapPanel also listens to its onClickDis, to explain a disabled button or offer what is
    /// missing.
    /// </summary>
    public AdvanceButton BuildBtn;
    public Label MoneyText;
    public Label StarText;
    public Node MapRedTip;
    /// <summary>
    /// The halo that MapPanel.ChangeCloseth hides during a drag and fades in afterwards.
    /// </summary>
    public Image CurrentMapBg;

    /// <summary>The row of dots. Its first child is their template, and the first child of a dot marks it as chosen.</summary>
    public Node TotalMapGroup;
    public Label MapTotalNum;
    public Button LeftChangeBtn;
    public Button RightChangeBtn;
    public PageView pageView;

    /// <summary>The strip of pictures.</summary>
    public LayoutGroup viewport;
    /// <summary>
    /// Cloned once for each position. CreatMapItem activates the clones and leaves this one as it
    /// is.
    /// </summary>
    public Image MapIconTemplate;
    /// <summary>
    /// Must stay the last child of the strip, so CreatMapItem moves it behind the clones.
    /// </summary>
    public Node spaceEnd;
    public Button CloseBtn;

    protected override void OnCreate()
    {
        var root = Node["Root/MapListRoot/ViewPort"];
        var (card, chart) = (root["MapContent"], root["MapListContent"]);
        MapIcon = card.Require<Image>("Icon");
        MapName = card.Require<Label>("Name");
        MapContent = card.Require<Label>("Content");
        IncomeMultiText = card.Require<Label>("Plugin/Text");
        Here = card["Here"];
        BuildBtn = card.Require<AdvanceButton>("BuildBtn");
        MoneyText = card.Require<Label>("BuildBtn/MoneyIcon/Text");
        StarText = card.Require<Label>("BuildBtn/StarIcon/Text");
        // Lies under the build button, so it disappears with it when the shown chapter is not
        // ahead of the player.
        MapRedTip = card["BuildBtn/Tip"];
        CurrentMapBg = chart.Require<Image>("current");
        TotalMapGroup = chart["MapGroup"];
        MapTotalNum = chart.Require<Label>("TotalNum/Text");
        pageView = chart.Require<PageView>("ScrollView");
        viewport = chart.Require<LayoutGroup>("ScrollView/ViewPort");
        MapIconTemplate = chart.Require<Image>("ScrollView/ViewPort/Icon");
        spaceEnd = chart["ScrollView/ViewPort/SpaceEnd"];
        LeftChangeBtn = root.Require<Button>("LeftBtn");
        RightChangeBtn = root.Require<Button>("RightBtn");
        CloseBtn = Node.Require<Button>("Root/Top/CloseBtn");
    }
}
