/*
 * Checks the panel that prices a manager's missing promotion cards and stars in gems. Short leaves
 * a manager a fixed two cards and thirty stars from promotion, so the prices come out the same
 * whatever the tables ask. It works on the loaded save, so StartShop must run first. The panel is
 * then reached through the level-up button or directly through Open.
 */
namespace Korvallo.Game.Tests;

public sealed class TopUpTests : ShopTest
{
    /// <summary>The first epic manager of the cove.</summary>
    const int Marlow = 2;

    /// <summary>An epic manager at the first level whose promotion takes two cards and thirty stars more than there are.</summary>
    static ManagerModel Short()
    {
        var manager = Player.GetManagerById(Marlow)!;
        // Takes the first level that asks for at least these amounts, so the subtractions below
        // cannot go under zero.
        var level = Enumerable
            .Range(1, 20)
            .First(lv => manager.GetUpgradeCost(lv).GetRes(eRes.Star) >= 30 && manager.GetUpgradeCard(lv) >= 2);
        manager.SetUsedCardNum(1);
        manager.SetLv(level);
        // The level must be set before this, as the shortfall is measured from the current level's
        // cost.
        manager.SetUnusedCardNum(manager.GetCurrentUpgradeCard() - 2);
        Player.SetStar((int)manager.GetCurrentUpgradeCost().GetRes(eRes.Star) - 30, needTween: false);
        return manager;
    }

    /// <summary>As the level-up button of the manager's card does, when something is missing.</summary>
    ResourceNotEnoughPanel Open(ManagerModel manager)
    {
        Mgr.uiMgr.Add<ResourceNotEnoughPanel>().Manager = manager;
        Game.Run(1);
        return Game.Panel<ResourceNotEnoughPanel>();
    }

    [Fact]
    public void Missing_cards_and_stars_are_priced_in_gems_and_bought_for_the_next_level()
    {
        StartShop();
        var manager = Short();
        var level = manager.GetLv();
        DetailsPanel.AddDetailPanel(manager);
        Game.Run(1);
        Game.Click("DetailsPanel/LevelUpBtn");
        Game.Run(1);
        var panel = Game.Panel<ResourceNotEnoughPanel>();
        Assert.Equal(
            ("2", "30", "230"),
            (panel.m_panel.cardNum.Text, panel.m_panel.orderCoinNum.Text, panel.m_panel.GemNum.Text)
        );

        Game.Click("ResourceNotEnoughPanel/Buy");
        Game.Run(1);

        // 1000 gems less the price of 230 leaves 770.
        Assert.Equal((level + 1, 770), (manager.GetLv(), Player.GetGem()));
        Assert.Null(Mgr.uiMgr.Get<ResourceNotEnoughPanel>());
    }

    [Fact]
    public void With_enough_cards_only_the_stars_are_priced()
    {
        StartShop();
        var manager = Short();
        manager.SetUnusedCardNum(manager.GetCurrentUpgradeCard());
        var panel = Open(manager);

        Assert.False(panel.m_panel.CardLygp.Node.ActiveSelf);
        // Thirty stars cost thirty gems, so two cards make up the other 200 of the full 230.
        Assert.Equal(30, panel.needGem);
    }

    [Fact]
    public void Too_few_gems_lead_to_a_pack_that_covers_the_price_and_the_shop_s_gems_unlock_the_button()
    {
        StartShop(() => Player.SetGem(100, needTween: false));
        var panel = Open(Short());
        Assert.False(panel.m_panel.BuyBtn.Interactable);

        Game.Click("ResourceNotEnoughPanel/Buy");
        Game.Run(1);
        // 100 gems and a pack of 100 would not reach 230.
        Assert.True(Tweens.IsTweening(Card("Gem3").rowObject));
        Assert.False(Tweens.IsTweening(Card("Gem2").rowObject));

        Buy("Gem3");
        // The same panel has stayed open under the shop, so it must follow the gem count without
        // being reopened.
        Assert.True(panel.m_panel.BuyBtn.Interactable);
    }
}
