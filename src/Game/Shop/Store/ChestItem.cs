/*
 * Adapts the shop card to chests, choosing picture, name and tips by the row's position instead of
 * by the offer. UpdateView lets BoxItem bind the offer first, then overwrites the art and sets _cd
 * from the day's free chests. Payment, countdown and granting stay in BoxItem, which calls back
 * into UpdateView when the pause ends.
 */
namespace Korvallo.Shop;

/// <summary>A card of a chest. The first of the row is the free chest, given a few times a day for an advert.</summary>
public sealed class ChestItem : BoxItem
{
    ChestItemCom m_chestPanel;
    Atlas m_shopChestAtlas;
    Label Desc;
    int m_index;

    public override void Init(Node node)
    {
        base.Init(node);
        m_chestPanel = node.Require<ChestItemCom>();
        m_shopChestAtlas = Mgr.assetMgr.LoadAtlas("ShopChestAtlas");
        Desc = m_chestPanel.chestTittle;
        m_panel.TipsBtn.Clicked.Add(OnclickTips);
    }

    public override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        // BoxItem hides a row whose offer is not for sale; nothing more is drawn then.
        if (!rowObject.ActiveSelf)
            return;

        m_index = index;
        // Sprites are numbered from 1, so row 0 uses bg_chest_01 and chest_01.
        var number = index + 1;
        m_panel.BoxItemImg.Sprite = m_shopChestAtlas[$"bg_chest_0{number}"];
        m_panel.PropIconImg.Sprite = m_shopChestAtlas[$"chest_0{number}"];

        var text = Mgr.localizationMgr;
        Desc.Text = index switch
        {
            0 => text.GetStr("ShopPanel_FreeChest"),
            1 => text.GetStr("ShopPanel_RareChest"),
            2 => text.GetStr("ShopPanel_EpicChest"),
            3 => text.GetStr("ShopPanel_LegendaryChestTitle", text.GetStr("Common_Yellow").ToUpperInvariant()),
            _ => Desc.Text,
        };

        var watched = Shop.GetWatchADFreeChestToday();
        var limit = Shop.GetFreeBox();
        var button = m_panel.RewardBtn;
        // Works on RewardBtn in every row, though it shows only on advert offers. Rows after the
        // first drop _cd again below, as GetBtnCB would otherwise refuse their purchase during the
        // free chest's pause.
        if (watched < limit)
        {
            _cd = CooldownLeft(Shop.GetLastWatchADFreeChestTime(), watched, Shop.GetFreeBoxCD());
            button.interactable = _cd <= 0;
            button.SetTitle(_cd <= 0 ? text.GetStr("ShopPanel_FREE") : TimeUtils.GetTimeStrExact(_cd));
        }
        else
        {
            _cd = 0;
            button.interactable = false;
            button.SetTitle(text.GetStr("ShopPanel_FREE"));
        }
        m_chestPanel.processor.Text = $"({watched}/{limit})";
        m_chestPanel.processor.Node.SetActive(button.Node.ActiveSelf);

        // Only the free chest waits between adverts.
        if (index != 0)
            _cd = 0;
    }

    /// <summary>
    /// ChestType runs one ahead of the rows: row 0 asks for value 1.
    /// </summary>
    void OnclickTips() => ChestProbabilityPanel.OpenPanel((ChestType)(m_index + 1));
}
