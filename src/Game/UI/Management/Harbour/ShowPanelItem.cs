/*
 * Draws one row from a PanelItemInfo, so that boats and cranes can share it. Init ties both
 * buttons to the onClick field once, and UpdateUI only replaces that field, so redraws don't pile
 * up handlers. The flags in the info choose which button, lock or mark is visible, and
 * UpdateDesItems lays out the lines of text.
 */
namespace Korvallo.UI;

/// <summary>A crane or a boat in a list: its picture, some lines about it, and how far it has come.</summary>
public sealed class ShowPanelItem : BaseItemAdapter
{
    readonly List<BaseItemAdapter> DesItems = [];
    Action? onClick;

    public ShowPanelItemCom m_panel { get; private set; }

    /// <summary>
    /// Setting the level also paints the badge, so Init must have run first. A level of 0 hides the
    /// badge.
    /// </summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            m_panel.LvBg.SetActive(value > 0);
            m_panel.Lv.Text = $"LV.{value}";
        }
    }

    public static void OpenMoneyPanel() => MoneyPanel.AddMoneyPanel();

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<ShowPanelItemCom>();
        // The field is read at the moment of the click. When it is null, as for a crane that can't
        // be built yet, the click does nothing.
        m_panel.GotoBtn.Clicked.Add(() => onClick?.Invoke());
        m_panel.BuildBtn.Clicked.Add(() => onClick?.Invoke());
    }

    public void UpdateUI(PanelItemInfo info, WharfModel wharf)
    {
        (m_panel.Title.Text, Level, onClick) = (info.Name, info.Level, info.OnClick);
        m_panel.Info.Text = StringUtils.GetNumStr(info.Cost);
        // The picture is found by name in the row's own atlas, so info.Image must match a name
        // there.
        m_panel.Icon.Sprite = m_panel.atlas[info.Image];
        m_panel.ErrorText.Text = info.LockText;

        // Exactly one of the next three shows: the goto button when unlocked, the build button
        // when locked but within reach, and the lock otherwise.
        m_panel.GotoBtn.Node.SetActive(info.IsUnlock);
        m_panel.BuildBtn.Node.SetActive(!info.IsUnlock && info.CanUnlock);
        m_panel.Lock.SetActive(!info.IsUnlock && !info.CanUnlock);
        // An unlocked thing with NeedCompleter gets the completed mark. The one without it gets
        // the max text instead, once its level is at the cap.
        m_panel.Completer.SetActive(info.IsUnlock && info.NeedCompleter);
        m_panel.MaxText.SetActive(info is { IsUnlock: true, NeedCompleter: false, IsMaxLevel: true });
        if (info is { IsUnlock: true, NeedCompleter: false, IsMaxLevel: false })
            m_panel.BtnTitle.Text =
                wharf.GetCurrentShipLv() + 1 == wharf.GetNextShipAppearanceJumpLv()
                    ? Mgr.localizationMgr.GetStr("WharfPanel_Evolve")
                    : Mgr.localizationMgr.GetStr("WharfPanel_Upgrade");
        UpdateDesItems(info.Description);
    }

    public void UpdateDesItems(string[] lines)
    {
        // The copies go under the template's own parent, beside the template.
        DesItems.Resize(lines.Length, m_panel.DesItem, m_panel.DesItem.Parent!);
        foreach (var (i, text) in lines.Index())
        {
            var line = DesItems[i].rowObject;
            // The icon follows from the line's position: the first line gets ic_ship_0 and the
            // second ic_ship_1. Changing the order of the descriptions therefore changes their
            // icons.
            line[0].Require<Image>().ShowSprite($"Korvallo/Common/ic_ship_{i}");
            line[1].Require<Label>().Text = text;
            // An empty text hides its line but keeps the slot, so the lines after it keep their
            // icons. Cranes pass "" as their second line.
            line.SetActive(text != "");
        }
    }
}

public sealed class ShowPanelItemCom : Component
{
    [Authored]
    public Atlas atlas;

    public Label Title;
    public Image Icon;
    public Node LvBg;
    public Label Lv;

    /// <summary>The template of a line: an icon, then a text.</summary>
    public Node DesItem;
    public Button BuildBtn;
    public Label BtnTitle;

    /// <summary>The price.</summary>
    public Label Info;
    public Button GotoBtn;
    public Node Completer;
    public Node Lock;
    public Label ErrorText;
    public Node MaxText;

    protected override void OnCreate()
    {
        Title = Node.Require<Label>("Center/Title");
        Icon = Node.Require<Image>("Center/Title/Icon");
        LvBg = Icon.Node["LvBg"];
        Lv = LvBg.Require<Label>("Lv");
        DesItem = Node["Center/Desc/DesItem"];

        var right = Node["Right"];
        BuildBtn = right.Require<Button>("BuildBtn");
        BtnTitle = right.Require<Label>("BuildBtn/BtnTitle");
        Info = right.Require<Label>("BuildBtn/Buttom/Info");
        GotoBtn = right.Require<Button>("GotoBtn");
        (Completer, Lock, MaxText) = (right["Completer"], right["Lock"], right["MaxText"]);
        // Looked up under Lock, so it has to come after the assignment above, and it disappears
        // together with the lock.
        ErrorText = Lock.Require<Label>("ErrorText");
    }
}
