/*
 * Checks what an offer derives from its table row: the props it lists, the price texts it shows
 * and the seconds until it is renewed.
 */
namespace Korvallo.Game.Tests;

public sealed class ShopItemInfoTests : EmptySceneTest
{
    [Fact]
    public void An_offer_lists_its_props_and_shows_both_prices()
    {
        var offer = new ShopItemInfo(
            new()
            {
                Props = "3_120_x;5_1",
                Cost = 4.99f,
                Discount = 0.5f,
            }
        );
        // A prop is an id and an amount split by an underscore, and what follows a second
        // underscore is ignored, as the x here.
        Assert.Equal([(3, 120), (5, 1)], offer.Props.Select(prop => (prop.PropId, prop.PropNum)));
        Assert.Equal("4.99", offer.PriceString);

        // The store's price and currency sign take the place of the table's 4.99 in the price
        // text.
        offer.SetPrice(2.99m, "€");
        Assert.Equal(("€2.99", "€5"), (offer.PriceString, offer.GetCurPriceStr()));
    }

    // It is nine in the morning on the second of March.
    [Theory]
    [InlineData(ShopItemType.GiftBag, 7, 6 * 24 + 15)]
    [InlineData(ShopItemType.GiftBag, 30, 29 * 24 + 15)]
    [InlineData(ShopItemType.GiftBag, -1, 0)]
    [InlineData(ShopItemType.VipNoAD, -1, 15)]
    public void An_offer_is_renewed_at_a_midnight(ShopItemType kind, int days, int hoursLeft)
    {
        var offer = new ShopItemInfo(
            new()
            {
                Props = "3_1",
                Type = kind,
                RefreshTime = days,
            }
        );

        // Today counts as the first day: 15 hours are left of it, so 7 days make 6 * 24 + 15 = 159
        // hours. A gift bag with -1 has nothing to wait for, while the VipNoAD offer with -1 still
        // renews at the next midnight.
        Assert.Equal(hoursLeft * 3600, offer.GetRefreshTime());
    }
}
