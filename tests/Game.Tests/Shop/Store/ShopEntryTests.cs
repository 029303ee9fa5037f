namespace Korvallo.Game.Tests;

/// <summary>A button that is short of gems leads to the shop's gems.</summary>
public sealed class ShopEntryTests : MachineTest
{
    [Fact]
    public void A_speed_evolve_short_of_gems_opens_the_shop_at_its_gems()
    {
        Start(speedLevel: 24);
        Saves.RecipesSeen();
        Player.GetMachineById(1)!.data.EvolveDiamond[0] = 7;
        Player.SetMoney(500, needAnim: false);
        Game.Tap(Machine());
        Game.Run(0.5f);
        Player.SetGem(6, needTween: false);

        Game.Click("MenuItem2/Btn");
        Game.Run(1);

        var shop = Game.Panel<ShopPanel>();
        var row = shop.Rows.ToList().FindIndex(items => items.Exists(item => item.ShopId == "Gem2"));
        var cards = ((ShopNode)shop.m_panel.shopNodeList.GetItem(row)).Cards!;
        var card = cards.GetItem(shop.Rows[row].FindIndex(item => item.ShopId == "Gem2")).rowObject;
        Assert.True(Tweens.IsTweening(card));
        var (area, view) = (
            card.AreaIn(shop.m_panel.ItemListSRct.Viewport),
            shop.m_panel.ItemListSRct.Viewport.Rect.Area
        );
        Assert.InRange(area.Center.Y, view.Min.Y, view.Max.Y);
        Assert.Equal(6, Player.GetGem());
    }
}
