/*
 * Tests the bars, rings and filled images by giving them a value and running the game's clock to a
 * moment at which their size, colour or text is known. Most checks come in pairs, one while the
 * animation is still under way and one after its end, so the run times depend on the durations of
 * the widgets. WidgetTest supplies the game and puts each widget on show.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class BarTests : WidgetTest
{
    /// <summary>
    /// Both cases are read 0.1 s into the second glide, which is half of its 0.2 s. Combine goes on
    /// from the 0.25 reached so far, and halfway from there to 0.8 is 0.525. ForceComplete jumps to
    /// 0.5 first, which makes it 0.65.
    /// </summary>
    [Theory]
    [InlineData(ValueAnimChangeType.Combine, 0.525f)]
    [InlineData(ValueAnimChangeType.ForceComplete, 0.65f)]
    public void A_second_value_starts_a_whole_new_glide(ValueAnimChangeType change, float halfway)
    {
        var slider = Show<AnimateSlider>(GlidingBar("Bar", Tone.Green));
        (slider.valueAnim, slider.EasingMethod) = (change, EasingMethod.Linear);

        slider.Value = 0.5f;
        Game.Run(0.1f);
        slider.Value = 0.8f;
        Game.Run(0.1f);
        Assert.Equal(halfway, slider.Value, 0.001);
        Game.Run(0.15f);
        Assert.Equal(0.8f, slider.Value);
    }

    [Fact]
    public void The_slider_behind_jumps_and_the_one_in_front_follows_after_a_wait()
    {
        var slider = Show<AnimateSlider>(GlidingBar("Bar", Tone.Green));
        slider.m_backgroundSlider = Show<Slider>(Bar("Behind", Tone.Red));

        slider.Value = 1;
        // 0.25 s is still within the wait of the slider in front. By 0.55 s its wait and its glide
        // are both over.
        Game.Run(0.25f);
        Assert.Equal((1, 0), (slider.m_backgroundSlider.Value, slider.Value));
        Game.Run(0.3f);
        Assert.Equal(1, slider.Value);
    }

    /// <summary>
    /// The shares follow from the powers: 0.25² is 0.0625, 1 - 0.5³ is 0.875 and 8 × 0.25⁴ is
    /// 0.03125. An OutIn curve runs Out in its first half and In in its second, so Quintic at 0.75
    /// gives 0.5 + 0.5⁵ / 2 = 0.515625.
    /// </summary>
    [Theory]
    [InlineData(EasingMethod.QuadraticIn, 0.25f, 0.0625f)]
    [InlineData(EasingMethod.CubicOut, 0.5f, 0.875f)]
    [InlineData(EasingMethod.QuarticInOut, 0.25f, 0.03125f)]
    [InlineData(EasingMethod.QuadraticOutIn, 0.25f, 0.375f)]
    [InlineData(EasingMethod.QuinticOutIn, 0.75f, 0.515625f)]
    public void Each_curve_has_its_own_shape(EasingMethod method, float t, float share) =>
        Assert.Equal(share, method.At(t), 0.0001);

    [Fact]
    public void A_progress_bar_flashes_grows_to_two_decimals_and_shows_its_label_again()
    {
        var bar = Show<UIProgressBarCom>(ProgressBar("Bar", Tone.Green).Width(206));
        var colour = bar.fg.Color;

        // 0.666 counts as 0.67, and the 134 below is 0.67 of a full fill of 200, 6 less than the
        // bar's width.
        bar.SetProgress(0.666f);
        Game.Step();
        Assert.InRange(bar.fg.Node.Rect.Size.X, 1, 50);
        Assert.NotEqual(colour, bar.fg.Color);
        Assert.False(bar.numberTxt!.Node.ActiveSelf);
        Game.Run(1);
        Assert.Equal(134, bar.fg.Node.Rect.Size.X, 0.01);
        Assert.Equal(colour, bar.fg.Color);

        // NaN, the result of 0 / 0, has to give an empty bar and not a width of NaN.
        bar.SetProgress(float.NaN, eUIProgressBarAnimType.Immediately, "0/0");
        Assert.Equal((0, true), (bar.fg.Node.Rect.Size.X, bar.numberTxt.Node.ActiveSelf));
    }

    [Fact]
    public void An_orders_bar_stops_at_its_end_and_its_text_does_not()
    {
        var bar = Show<OrderSliderCom>(OrderBar("Bar"));
        bar.Init(10);
        Assert.Equal("0/10", bar.ProcessNum.Text);

        bar.CurrentValue = 12;
        Assert.Equal((1, "12/10"), (bar.slider.Fraction, bar.ProcessNum.Text));
    }

    [Fact]
    public void A_striped_bar_fills_to_its_maximum_without_stretching_its_stripes()
    {
        var stripes = new RawImage { UvRect = new(0, 0, 8, 1) };
        var bar = Spawn(stripes, new AnimatedProgressbar { m_barUI = stripes }).Require<AnimatedProgressbar>();

        bar.Init(0, maxAmount: 0.5f, isSet: false, addSpeed: 0.125f, uvSpeed: 0);
        Game.Step(20);

        // The texture's repeat shrinks with the node's scale, 8 × 0.5 = 4, which keeps each stripe
        // as wide as before.
        Assert.Equal((0.5f, 4), (bar.Node.LocalScale.X, stripes.UvRect.Width));
    }

    [Fact]
    public void A_ring_fills_shrinks_and_is_gone_unless_its_own_id_ends_it_sooner()
    {
        var (lasting, ended) = (Started(id: 1), Started(id: 2));
        EvtDispatcher.Trigger(Events.OnDestroyBubble, 2);
        Game.Run(1);
        Assert.True(ended.IsDestroyed);
        Assert.Equal(0.5f, lasting.fillImage.FillAmount, 0.03);

        // At 2.3 s the fill of 2 s is over but the ring is still there. It is gone by 2.6 s.
        Game.Run(1.3f);
        Assert.True(lasting.IsAlive());
        Game.Run(0.3f);
        Assert.True(lasting.IsDestroyed);

        CircleClickProgressCom Started(int id)
        {
            var node = Ring("Ring", Tone.Green, 64);
            var ring = Show<CircleClickProgressCom>(
                node.With(new CircleClickProgressCom { fillImage = node.Require<Image>() })
            );
            ring.SetProgress(Vector3.Zero, Spawn(), duration: 2, changeScale: true, id);
            return ring;
        }
    }

    [Fact]
    public void A_filled_image_glides_to_its_amount_and_a_plain_one_jumps()
    {
        var (filled, plain) = (new AnimateImage { Fill = Fill.Rightward }, new AnimateImage());
        Spawn(filled, new UIProgressFillBarCom()).Require<UIProgressFillBarCom>().SetProgress(7);
        Spawn(plain);

        filled.fillAmount = plain.fillAmount = 0.2f;
        Game.Run(0.1f);

        // 0.6 is halfway from 1 to 0.2, so the 7 set above counts as a full 1.
        Assert.Equal(0.6f, filled.FillAmount, 0.01f);
        Assert.Equal(0.2f, plain.FillAmount);
    }
}
