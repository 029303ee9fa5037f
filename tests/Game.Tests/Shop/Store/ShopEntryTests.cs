/*
 * Follows a purchase outside the shop that the player cannot afford, and checks that it ends at
 * the right card inside it. A test sets the balance too low, clicks the button, and finds the
 * aimed card by its place in shop.Rows, which matches the order of the shop's nodes and cards. A
 * running tween on that card marks it as the target.
 */
namespace Korvallo.Game.Tests;

/// <summary>A button that is short of gems leads to the shop's gems.</summary>
public sealed class ShopEntryTests : MachineTest
{
    [Fact]
    public void A_speed_evolve_short_of_gems_opens_the_shop_at_its_gems()
    {
        Start(speedLevel: 24);
        Saves.RecipesSeen();
        // The price becomes 7 and the balance is later set to 6, so a single gem is missing.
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
        // Only the centre's height has to lie in the viewport.
        Assert.InRange(area.Center.Y, view.Min.Y, view.Max.Y);
        Assert.Equal(6, Player.GetGem());
    }
}

/// <summary>The map's build button, short of stars, leads to the shop's stars.</summary>
public sealed class MapShopEntryTests
{
    [Fact]
    public void A_chapter_short_of_stars_opens_the_shop_at_its_stars()
    {
        using var game = Play.From(Saves.ReadyToSail, RoundTables.Setup);
        game.Click("MainPanel/Setting/Map");
        game.Run(0.5f);
        game.Click("MapPanel/RightBtn");
        DataStatic.player.SetStar(0, needTween: false);

        game.Click("MapPanel/BuildBtn");
        game.Run(1);

        var shop = game.Panel<ShopPanel>();
        var row = shop.Rows.ToList().FindIndex(items => items.Exists(item => item.ShopId == "Star1"));
        var cards = ((ShopNode)shop.m_panel.shopNodeList.GetItem(row)).Cards!;
        Assert.True(
            Tweens.IsTweening(cards.GetItem(shop.Rows[row].FindIndex(item => item.ShopId == "Star1")).rowObject)
        );
        // The chapter has not moved on, so the failed build changed nothing.
        Assert.Equal(0, DataStatic.player.GetCurrentChapterUseIndex());
    }
}
