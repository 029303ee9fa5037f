/*
 * Shows a house with its two upgrade rows and steps to its neighbours. AddMarketRoom opens the
 * sheet, zooms in, moves the camera to the house and draws it. The arrows go through Visit, which
 * asks FocusOn for the house actually reached and draws that one. UpdateUI keeps the shown house
 * in m_roomModel, from which the arrows and the event redraws start.
 */
namespace Korvallo.UI;

/// <summary>The upgrade sheet of a house in either village.</summary>
public sealed class MarketRoomPanel : UIObject
{
    const float Zoom = 0.3f;

    readonly MarketRoomItem m_item1 = new(MarketRoomType.Count);
    readonly MarketRoomItem m_item2 = new(MarketRoomType.Time);
    readonly Subscriptions listening = new();
    /// <summary>
    /// Still unset when Init ends; the UpdateUI call in AddMarketRoom gives it its first value.
    /// </summary>
    MarketRoomModel m_roomModel;

    public MarketRoomPanelCom m_panel { get; private set; }

    /// <param name="types">The rows to shake.</param>
    public static void AddMarketRoom(MarketRoomModel house, List<MarketRoomType>? types = null)
    {
        var panel = Mgr.uiMgr.Add<MarketRoomPanel>();
        UpgradeSheetCom.ZoomIn(Zoom);
        FocusOn(house.GetId(), isAdd: true);
        panel.UpdateUI(house, types);
    }

    public override void Init()
    {
        m_panel = m_go.Require<MarketRoomPanelCom>();
        m_item1.Init(m_panel.CountRow);
        m_item2.Init(m_panel.TimeRow);
        m_panel.Mask.OnTap(OnClickCloseBtn);
        m_panel.CloseBtn.OnTap(OnClickCloseBtn);
        m_panel.LeftBtn.OnTap(() => Visit(step: -1));
        m_panel.RightBtn.OnTap(() => Visit(step: 1));
        // The field is read when the event fires, so the redraw follows whichever house is shown
        // by then, and without a shake.
        listening.Add(Events.OnUpdateUI, () => UpdateUI(m_roomModel));
    }

    public override void Close()
    {
        UpgradeSheetCom.ZoomOut();
        listening.Clear();
        base.Close();
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<MarketRoomPanel>();

    /// <summary>Moves the camera to that house, or else to the next one that way, and tells which it is.</summary>
    static int FocusOn(int id, bool isAdd)
    {
        // The id goes in by ref and may come back changed, so it is returned only after this call.
        UpgradeScreen.GlideTo(SplineInitCom.GetMarketRoomPos(ref id, isAdd));
        return id;
    }

    void Visit(int step)
    {
        // The step gives both the neighbour and the direction: from house 4, the right arrow asks
        // for 5 with isAdd true, the left one for 3 with isAdd false.
        var (player, id) = (DataStatic.player, FocusOn(m_roomModel.GetId() + step, isAdd: step > 0));
        // The market is asked first, then the restaurant; if neither has the id, the present house
        // is drawn again.
        UpdateUI(
            player.GetMarketModel().GetMarketRoomModelById(id)
                ?? player.GetRestaurantModel().GetMarketRoomModelById(id)
                ?? m_roomModel
        );
    }

    void UpdateUI(MarketRoomModel house, List<MarketRoomType>? shake = null)
    {
        m_roomModel = house;
        m_item1.UpdateUI(house, shake);
        m_item2.UpdateUI(house, shake);
        m_panel.Tittle.Text = house.GetTittleText();
    }
}

public sealed class MarketRoomPanelCom : Component
{
    public Button Mask;
    public Button CloseBtn;
    public Button LeftBtn;
    public Button RightBtn;
    public Label Tittle;
    public Node CountRow;
    public Node TimeRow;

    protected override void OnCreate()
    {
        Mask = Node.Require<Button>("Mask");
        CloseBtn = Node.Require<Button>("MainBg/CloseBtn");
        LeftBtn = Node.Require<Button>("ChangeBtn/Left");
        RightBtn = Node.Require<Button>("ChangeBtn/Right");
        Tittle = Node.Require<Label>("MainBg/Tittle");
        // The two rows' nodes differ in name only by the final 1, so swapping these paths would
        // swap the rows.
        CountRow = Node["MainBg/Bottom/Content/MarketRoomItem"];
        TimeRow = Node["MainBg/Bottom/Content/MarketRoomItem1"];
    }
}
