namespace Korvallo.UI;

/// <summary>The cards of one rarity, under its name.</summary>
public sealed class ManagerMuster : ItemAdapter<ManagerMusterCom, ManagerMusterModel>
{
    // The setting is saved the other way round from what its getter's name says.
    static bool ShowsOnlyOwned => AppStatic.IsOpenManagerPanel && !SaveStatic.GetManagerOnlyShowOwned();

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.Content.itemAdpterType = () => new ManagerNode();
    }

    protected override void Draw(ManagerMusterModel group)
    {
        if (ShowsOnlyOwned)
            group.Managers.RemoveAll(manager => !manager.IsUnlocked() && !manager.IsCardEnough());

        rowObject.SetActive(group.Managers.Count > 0);
        if (!rowObject.ActiveSelf)
            return;

        m_panel.TitleTxt.Text =
            $"{ManagerWording.RarityName(group.Star)} {Mgr.localizationMgr.GetStr("ManagerPanel_Cards")}";
        m_panel.Content.Data = [.. group.Managers];
    }
}
