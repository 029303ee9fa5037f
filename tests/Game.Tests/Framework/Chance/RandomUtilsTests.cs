/*
 * Checks the random helpers: weighted picks, picks with exclusions, shuffled visits and points in
 * a circle. Where a draw can be passed in, the test fixes it and expects an exact key. Elsewhere
 * Many repeats the draw a thousand times, and the assertions allow a margin around the expected
 * share.
 */
namespace Korvallo.Game.Tests;

public sealed class RandomUtilsTests : EmptySceneTest
{
    enum Lonely
    {
        Only,
    }

    /// <summary>
    /// With weights 30 and 70, A takes draws below 30 and B those from 30 up to and including 100.
    /// The weightless keys at both ends must not catch the draws 0 and 100.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(29.9f, "A")]
    [InlineData(30, "B")]
    [InlineData(100, "B")]
    [InlineData(100.1f, null)]
    public void A_draw_falls_on_a_key_with_weight_up_to_the_very_total(float draw, string? expected)
    {
        var weights = new Dictionary<string, int>
        {
            ["First"] = 0,
            ["A"] = 30,
            ["B"] = 70,
            ["Last"] = 0,
        };

        Assert.Equal(expected is not null, Lottery.TryPick(weights, draw, out var key));
        Assert.Equal(expected, key);
    }

    [Fact]
    public void Percentages_give_their_shares_and_a_shortfall_throws()
    {
        var whole = new Dictionary<char, float> { ['a'] = 20, ['b'] = 80 };
        var half = new Dictionary<char, float> { ['a'] = 50 };

        // A fifth of 1000 draws is 200; the margin of 40 is about three standard deviations.
        Assert.InRange(Many(() => RandomUtils.GetRand(whole)).Count(key => key == 'a'), 160, 240);
        // Only half of the hundred percent is covered, so one draw may well succeed. A thousand
        // make a miss practically certain.
        var failure = Assert.Throws<InvalidOperationException>(() => Many(() => RandomUtils.GetRand(half)));
        Assert.StartsWith("NoSelect!", failure.Message);
    }

    [Fact]
    public void Excluded_values_never_come_and_all_others_do()
    {
        DayOfWeek[] weekend = [DayOfWeek.Sunday, DayOfWeek.Saturday];
        DayOfWeek[] workdays = [.. Enum.GetValues<DayOfWeek>().Except(weekend)];

        Assert.Equal(weekend, Many(() => RandomUtils.GetRandEnum<DayOfWeek>(workdays)).Distinct().Order());
        // Three are asked for but two remain, so each comes once. The next line shows that asking
        // for none still yields one.
        Assert.Equal(weekend, RandomUtils.GetRandEnums(3, workdays).Order());
        Assert.Single(RandomUtils.GetRandEnums(0, workdays));
        Assert.Equal([1, 3], Many(() => RandomUtils.GetRandExcept([1, 2, 3], 2)).Distinct().Order());
        Assert.Throws<InvalidOperationException>(() => RandomUtils.GetRandExcept([1], 2));
        // Excluding the enum's only value leaves nothing to draw, which throws.
        Assert.Throws<InvalidOperationException>(() => RandomUtils.GetRandEnum(Lonely.Only));
    }

    [Fact]
    public void Elements_are_offered_once_each_until_one_is_accepted()
    {
        int[] all = [.. Enumerable.Range(0, 20)];
        List<int> Offers(int accepted)
        {
            var offered = new List<int>();
            RandomUtils.RandomForeach(
                all,
                item =>
                {
                    offered.Add(item);
                    return item == accepted;
                }
            );
            return offered;
        }

        Assert.Equal(all, Offers(accepted: -1).Order());
        // No item equals -1, so all twenty are offered. That a shuffle leaves them in order has a
        // chance of 1 in 20!.
        Assert.NotEqual(all, Offers(accepted: -1));
        Assert.Equal(7, Offers(accepted: 7)[^1]);
    }

    [Fact]
    public void Points_spread_evenly_over_a_level_disc()
    {
        var center = new Vector3(5, 2, -5);
        var points = Many(() => RandomUtils.GetRandomVector3InCircle(center, 4));

        Assert.All(points, point => Assert.True(point.Y == 2 && Vector3.Distance(point, center) <= 4.001f));
        // Half the radius encloses a quarter of the area, so about 250 points. Drawing the radius
        // itself evenly would put about 500 there.
        Assert.InRange(points.Count(point => Vector3.Distance(point, center) < 2), 200, 300);
    }

    static List<T> Many<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];
}
