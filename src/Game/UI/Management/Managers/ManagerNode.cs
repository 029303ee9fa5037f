/*
 * Draws a manager's card in three ways: Draw for lists, MachinePanelShow for a station's screen
 * and ShowView for a prize. The three go through DrawFace, which stores the manager that
 * OnClickItem later opens. They also set canTouch, which decides whether a tap opens the details
 * at all.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>A manager's card: in a list, on the screen of the manager's station, or as a prize.</summary>
public sealed class ManagerNode : ItemAdapter<ManagerNodeCom, ManagerModel>
{
    const string Cards = "ManagerAtlas";
    const float ShakeScale = 1.1f;

    ManagerModel _managerModel;

    static bool MayOpen => DataStatic.tutorial.HasFinishShopTutorial();

    /// <summary>As the card of whoever runs a station.</summary>
    public void MachinePanelShow(ManagerModel manager, bool isShowAddInfo)
    {
        DrawAsOwned(manager);
        // A locked manager can be opened from here as well, unlike in Draw, where being unlocked
        // counts.
        canTouch = MayOpen;
        m_panel.AddInfoBg.SetActive(isShowAddInfo && manager.IsUnlocked());
        if (manager.IsUnlocked())
            DrawBonus(manager);

        if (rowObject.Get<Button>() is { } button)
        {
            // The station sheet calls this on its refreshes, so without clearing, handlers would
            // pile up on the same button.
            button.Clicked.Clear();
            button.Clicked.Add(OnClickItem);
        }
    }

    /// <summary>As a prize.</summary>
    public void ShowView(ManagerModel manager)
    {
        DrawFace(manager, inColour: true);
        m_panel.LevelTextTxt.Node.ActiveSelf = m_panel.LevelImg.ActiveSelf = m_panel.AddInfoBg.ActiveSelf = false;
        // Unused cards against the cards the next upgrade takes, such as 3/10.
        m_panel.ProgressTxt.Text = $"{manager.GetUnusedCardNum()}/{manager.GetCurrentUpgradeCard()}";
        canTouch = false;
    }

    public override void OnClickItem()
    {
        // Does nothing while a details panel is open, which covers the card inside that panel too.
        if (canTouch && Mgr.uiMgr.Get<DetailsPanel>() is null)
            DetailsPanel.AddDetailPanel(_managerModel);
    }

    public void ShakeButton() => rowObject.Pulse(ShakeScale);

    public void ShowSkillInfo(bool shown) => m_panel.SkillInfo?.SetActive(shown);

    /// <summary>
    /// Hides nothing: it blocks taps until a later draw sets canTouch again.
    /// </summary>
    public void HideUnlockNode() => canTouch = false;

    protected override void Draw(ManagerModel manager)
    {
        DrawAsOwned(manager);
        m_panel.ProgressTxt.Text = manager.IsAtTopLevel
            ? Mgr.localizationMgr.GetStr("Common_Max")
            : manager.CardCount(shortColor: "#DC0000");
        // An unlocked manager opens once the shop tutorial is finished. A locked one merely keeps
        // the value canTouch already had, so false stays false.
        canTouch = MayOpen && (canTouch || manager.IsUnlocked());

        // Rows are reused, and a stranger must not wear the last manager's skill.
        var skill = manager.IsUnlocked() ? manager.GetSkills().Find(skill => skill.IsShown) : null;
        ShowSkillInfo(skill is not null);
        if (skill is not null && m_panel.SkillInfo is { } line)
        {
            // Icons whose name contains "outputPlus", in exactly that case, are replaced by the
            // first shop icon.
            var icon = skill.Icon.Contains("outputPlus") ? ImgNameConst.ShopItemIconUrl[0] : skill.Icon;
            line[0].Require<Image>().ShowSprite(icon);
            line[2].Require<Label>().Text = skill.GetDesc(skill.Lv);
        }
    }

    void DrawFace(ManagerModel manager, bool inColour)
    {
        _managerModel = manager;
        var design = $"card_{manager.GetStarStr()}";
        m_panel.Name.Text = manager.GetName();
        m_panel.ManagerNodeImg.Sprite = Mgr.assetMgr.LoadSprite(Cards, $"{design}_01");
        // A locked manager gets the grey face whatever the rarity, and a grey portrait, while the
        // frame keeps its rarity design.
        m_panel.ManagerIconImg.Sprite = Mgr.assetMgr.LoadSprite(Cards, inColour ? $"{design}_02" : "card_grey");
        (m_panel.Manager.Sprite, m_panel.Manager.IsGrey) = (manager.GetCard(), !inColour);
    }

    void DrawAsOwned(ManagerModel manager)
    {
        DrawFace(manager, inColour: manager.IsUnlocked());
        m_panel.LevelTextTxt.Text = $"{manager.GetLv()}";
        m_panel.LevelTextTxt.Node.SetActive(manager.GetLv() > 0);
        // Complements the line above: level 0 shows the lock in place of the number.
        m_panel.LevelLock.SetActive(manager.GetLv() <= 0);
        m_panel.RedPoint.SetActive(manager.IsCardEnough());
    }

    void DrawBonus(ManagerModel manager)
    {
        var isChef = manager.GetManagerType() == eManagerType.RestaurantChef;
        // Chefs raise restaurant prices and other managers raise output, so the bonus comes from a
        // different skill type.
        var bonus = manager.GetCurrentLvAdvanced(isChef ? SkillType.RestaurantPrice : SkillType.Outputplus);
        // Up to seven significant digits with a point in every locale, so 1.5 reads x1.5.
        m_panel.AddInfo.ItemNumTxt.Text = string.Create(CultureInfo.InvariantCulture, $"x{bonus:G7}");
        if (isChef)
            m_panel.AddInfo.IconImg.Sprite = UpgradeScreen.CurrencyIcon("ic_village_coin");
        Layout.Rebuild(m_panel.AddInfo.Node);
    }
}
