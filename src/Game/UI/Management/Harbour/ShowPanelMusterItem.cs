/*
 * Lists one room's cranes and sells the next one. UpdateUI stores the room and picks its wharves,
 * and UpdateDesItems describes each beside the one before it, because cranes open in order. A
 * click on an available crane runs Unlock, which takes the price and leaves the opening and the
 * news to MachineBuildPanel.Build.
 */
namespace Korvallo.UI;

/// <summary>The cranes of one room.</summary>
public sealed class ShowPanelMusterItem : BaseItemAdapter
{
    readonly List<ShowPanelItem> items = [];
    ShowPanelMusterItemCom m_panel;
    RoomModel _model;

    static PlayerModel Player => DataStatic.player;

    static ILocalizationManager Texts => Mgr.localizationMgr;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<ShowPanelMusterItemCom>();
    }

    public void UpdateUI(RoomModel room)
    {
        _model = room;
        m_panel.Title.Text = Texts.GetStr("WharfPanel_Room", room.GetRoomId());
        // A wharf without an entry in the static data gets no row.
        UpdateDesItems(room.Wharfs.FindAll(wharf => DicStatic.GetWharfDataById(wharf.GetWharfId()) is not null));
    }

    public void UpdateDesItems(List<WharfModel> wharves)
    {
        items.Resize(wharves.Count, m_panel.ListItem, m_panel.Content);
        // For the first wharf the index is -1, which gives null and so means that no crane stands
        // before it.
        foreach (var (i, wharf) in wharves.Index())
            items[i].UpdateUI(Describe(wharf, previous: wharves.ElementAtOrDefault(i - 1)), wharf);
    }

    static void Unlock(WharfModel wharf)
    {
        // Checked again at the click, because the row doesn't look at the player's money when it
        // is drawn.
        if (wharf.IsUnlock() || Player.GetMoney() < wharf.GetUnlockCost())
            return;

        // Paid before Build, so whoever redraws on its events already sees the lower sum.
        Player.SetMoney(Player.GetMoney() - wharf.GetUnlockCost(), needAnim: false);
        MachineBuildPanel.Build(wharf);
    }

    PanelItemInfo Describe(WharfModel wharf, WharfModel? previous)
    {
        // Null counts as open, so the first crane is free to go. With crane 1 open and 2 and 3
        // locked, crane 2 is next, while 3 is not and its lock text names crane 2.
        var isNext = previous?.IsUnlock() != false;
        // The seafood stays "???" until the crane's turn comes or its room opens.
        var isNamed = isNext || Player.GetRoomById(wharf.GetNeedRoomId())?.GetUnlock() != false;
        // Needs both the crane's turn and an open room. When it is false, LockText gives the
        // missing wharf before the missing room.
        var canUnlock = isNext && _model.GetUnlock();
        return new()
        {
            Name = Texts.GetStr("WharfPanel_Crane", wharf.GetWharfId()),
            Description =
            [
                Texts.GetStr("WharfPanel_Seafood", isNamed ? Texts.GetStr($"{wharf.GetGenerateSeafoodType()}") : "???"),
                "",
            ],
            Cost = wharf.GetUnlockCost(),
            IsMaxLevel = wharf.IsUnlock(),
            IsUnlock = wharf.IsUnlock(),
            Image = "crane",
            CanUnlock = canUnlock,
            LockText = isNext
                ? Texts.GetStr("WharfPanel_NeedRoom", _model.GetRoomId())
                : Texts.GetStr("WharfPanel_NeedWharf", previous!.GetWharfId()),
            NeedCompleter = true,
            OnClick = canUnlock ? () => Unlock(wharf) : null,
        };
    }
}

public sealed class ShowPanelMusterItemCom : Component
{
    [Authored]
    public Node ListItem;

    public Label Title;
    public Node Content;

    protected override void OnCreate() =>
        (Title, Content) = (Node.Require<Label>("Top/TitleImg/Title"), Node["Content"]);
}
