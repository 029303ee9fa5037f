/*
 * Checks the easing formulas at sample points, their exact ends and their smoothness, and then how
 * keyed curves interpolate.
 */
namespace Korvallo.Engine.Tests;

public sealed class EaseTests
{
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 1e-3f);

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Neighbouring samples are 0.001 apart, so a slope may reach 50 before the tolerance
            // of 0.05 reports it as a jump.
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f);
        }
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_is_level_beyond_them()
    {
        var linear = Curve.Linear((1, 2), (2, 4), (4, 0));
        // At 1.25 the value is 2 + 0.25 * 2 = 2.5; 0 and 9 lie outside the keys and get the
        // nearest end value.
        Assert.Equal([2, 2.5f, 4, 3, 0], new[] { 0, 1.25f, 2, 2.5f, 9 }.Select(linear.At));

        var smooth = Curve.Smooth((0, 0), (0.1f, 0.9f), (0.9f, 1), (1, 0));
        Assert.Equal(0.9f, smooth.At(0.1f));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(smooth.At(i / 100f), 0, 1));
    }
}
