/*
 * Checks how props and prices are read from their texts and how a prop reports its amount. Neither
 * needs a player, so the tests build the objects directly. Props separate their parts with
 * underscores, prices use colons and commas.
 */
namespace Korvallo.Game.Tests;

public class PropTests
{
    /// <summary>
    /// The parts are id, amount and extra number. The last row shows that a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("3_50", ePropId.Gem, 50, 0)]
    [InlineData("18_2_7", ePropId.ManagerSoul, 2, 7)]
    [InlineData("18_2_7_9", ePropId.ManagerSoul, 2, 7)]
    public void A_prop_is_read_from_its_text(string text, ePropId id, int amount, int extra)
    {
        var prop = PropInfo.GetNew(text);

        Assert.Equal((id, amount, extra), (prop.GetPropId(), prop.RealNum, prop.GetExtNum()));
    }

    [Fact]
    public void A_multiple_scales_either_amount_and_drops_the_fraction()
    {
        var (small, big) = (PropInfo.GetNew(ePropId.Gem, 5), PropInfo.GetNew(ePropId.Money, BigInteger.Pow(10, 20)));
        // 5 times 1.5 is 7.5, cut to 7. A prop made from an int answers through both getters, but
        // the big one, at 10 to the 20th, answers only through GetBigPropNum and gives 0 as
        // RealNum.
        small.Multiple = big.Multiple = 1.5f;

        Assert.Equal((7, 7), (small.RealNum, small.GetBigPropNum()));
        Assert.Equal((0, 15 * BigInteger.Pow(10, 19)), (big.RealNum, big.GetBigPropNum()));
    }

    [Fact]
    public void A_price_counts_gems_as_two_and_what_it_does_not_name_as_nothing()
    {
        // The money is beyond the range of an int.
        var price = new CostRes("1:5000000000000,2:10");

        Assert.Equal(
            (5_000_000_000_000, 10, 0),
            (price.GetRes(eRes.Money), price.GetRes(eRes.Gem), price.GetRes(eRes.Star))
        );
    }

    [Fact]
    public void Broken_texts_are_refused()
    {
        Assert.Throws<FormatException>(() => PropInfo.GetNew("3"));
        Assert.Throws<FormatException>(() => new CostRes("1:5,3"));
        // A currency named twice is refused and not summed or overwritten. Assert.Throws wants the
        // exact exception type, so this case must stay apart from the malformed ones.
        Assert.Throws<ArgumentException>(() => new CostRes("1:5,1:6"));
    }
}
