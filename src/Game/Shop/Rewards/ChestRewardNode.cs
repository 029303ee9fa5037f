/*
 * Draws one row of the chest summary. Draw starts the arrival tween, fills the row with either a
 * manager's cards or an amount of cash or stars, and rebuilds the layout once the texts are in.
 * When the last row has faded in, it triggers OnChestRewardLoaded, on which ChestRewardPanel lets
 * the player scroll.
 */
namespace Korvallo.Shop;

/// <summary>One line of the summary of opened chests: the cash, the stars, or the cards of one manager.</summary>
public sealed class ChestRewardNode : ItemAdapter<ChestRewardNodeCom, ChestRewardModel>
{
    const float StartScale = 3;
    const float ArriveSeconds = 0.3f;

    ManagerNode m_node;

    public override void Init(Node node)
    {
        // The base runs first, since m_panel is read just below.
        base.Init(node);
        m_node = new ManagerNode();
        m_node.Init(m_panel.ManagerNode);
    }

    protected override void Draw(ChestRewardModel entry)
    {
        Arrive();
        // Both tests are needed: DrawCards reads the manager's model, so an entry without one must
        // not get there.
        var isCard = entry is { _type: eChestRewardType.manager, RewardManager: not null };
        m_panel.managerBg.SetActive(isCard);
        m_panel.iconImg.Node.SetActive(!isCard);
        if (isCard)
            DrawCards(entry.RewardManager!);
        else if (entry._type == eChestRewardType.star)
            DrawAmount("Shop/star_02", ImgNameConst.ItemIconUrl[1], $"{entry.Star}");
        else
            DrawAmount("Shop/cash_02", ImgNameConst.ItemIconUrl[0], StringUtils.GetNumStr(entry.Money));
        Layout.Rebuild(m_panel.propLygp);
    }

    void Arrive()
    {
        // The row shrinks from three times its size to its own while it fades in over the same 0.3
        // seconds.
        rowObject.TweenScale(1, ArriveSeconds).From(StartScale).Ease(Ease.Linear);
        m_panel
            .canvasGroup.TweenAlpha(1, ArriveSeconds)
            .From(0)
            .Ease(Ease.Linear)
            .Then(() =>
            {
                // The list marks the last row once it has drawn it.
                if (lastItem)
                    EvtDispatcher.Trigger(Events.OnChestRewardLoaded);
            });
    }

    void DrawCards(ManagerModel cards)
    {
        // Kept within CardQuality because it indexes that array: if it has three entries, a star
        // of 5 becomes 2. It also picks the one light that stays on.
        var rarity = Math.Clamp(cards.GetStar(), 0, ImgNameConst.CardQuality.Length - 1);
        var owned = DataStatic.player.GetManagerById(cards.GetId());
        // Shows the player's own manager where there is one; the entry's model was built only to
        // carry the id and the cards of this opening.
        m_node.ShowView(owned ?? cards);
        foreach (var (index, light) in m_panel.topLight.Children.Index())
            light.SetActive(index == rarity);
        m_panel.managerIcon.Sprite = cards.GetCard();

        // Cards of a manager never hired, and none but these.
        m_panel.newImg.SetActive(
            owned is not null && owned.GetusedCardNum() <= 0 && cards.GetUnusedCardNum() >= owned.GetUnusedCardNum()
        );
        m_panel.propIcon.ShowSprite(ImgNameConst.CardQuality[rarity]);
        m_panel.propTxt.Text = $"+{cards.GetUnusedCardNum()}";
    }

    void DrawAmount(string picture, string icon, string amount)
    {
        m_panel.iconImg.ShowSprite(picture);
        m_panel.propIcon.ShowSprite(icon);
        m_panel.propTxt.Text = amount;
    }
}
