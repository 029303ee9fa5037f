/*
 * Covers number naming and the components that animate, sharpen, scroll or translate text. The
 * number tests call ShortScaleString directly and need no game. The others show a widget, let game
 * time pass and read the resulting label, so the order of setting, running and reading matters in
 * each.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class ShortScaleTests
{
    /// <summary>
    /// Rounding goes towards minus infinity, so -1.55 becomes -1.6. Values below the from argument
    /// are only grouped, as in 1,234. Zero is written out, yet 0.04 at one decimal leaves an empty
    /// text. Symbols go no further than D here: 2.55e37 / 1e33 gives 25,500 D, while the long names
    /// carry on.
    /// </summary>
    [Theory]
    [InlineData(1234567, 1, 1000, true, "1.2 M")]
    [InlineData(1234567, 2, 1000, false, "1.23 million")]
    [InlineData(1234, 1, 1e6, true, "1,234")]
    [InlineData(0, 1, 1000, true, "0")]
    [InlineData(0.5, 1, 1000, true, ".5")]
    [InlineData(0.04, 1, 1000, true, "")]
    [InlineData(-1.55, 1, 1000, true, "-1.6")]
    [InlineData(2.55e37, 0, 1e3, true, "25,500 D")]
    [InlineData(2.5e75, 0, 1000, false, "2 quattuorvigintillion")]
    [InlineData(2.5e78, 0, 1000, false, "2 quinvigitillion")]
    [InlineData(2.5e303, 0, 1000, false, "2 centillion")]
    public void A_number_is_rounded_down_and_named(
        double value,
        int precision,
        double from,
        bool symbol,
        string text
    ) => Assert.Equal(text, ShortScaleString.parseDouble(value, precision, from, symbol));

    /// <summary>
    /// Unlike parseDouble, this drops the fraction towards zero: 999,999 gives 999 K in spite of
    /// the precision of 1, and -2.147 billion gives -2 B, not -3 B. int.MinValue matters because it
    /// has no positive int counterpart.
    /// </summary>
    [Theory]
    [InlineData(1000000, "1 M")]
    [InlineData(999999, "999 K")]
    [InlineData(int.MinValue, "-2 B")]
    public void A_whole_number_stays_whole(int value, string text) =>
        Assert.Equal(text, ShortScaleString.parseInt(value, 1, 1000, useSymbol: true));
}

public class TextTests : WidgetTest
{
    /// <summary>
    /// Only x2 has any weight, so a draw by chance has a certain outcome. Each read builds a new
    /// dictionary.
    /// </summary>
    static Dictionary<string, float> Options =>
        new()
        {
            ["x1"] = 0,
            ["x2"] = 100,
            ["x3"] = 0,
        };

    [Fact]
    public void A_reel_stops_with_the_chosen_text_in_its_window_even_in_a_pause()
    {
        var reel = Show<RollNumCom>(Reel("Reel"));
        List<string> heard = [];
        TimeScaleStatic.PauseGame();
        reel.SetRandOptions(Options);
        Game.Run(2);
        Assert.Equal(eRollNumState.WaitToStop, reel.currentState);

        // The chosen text is not among the options, so the reel must put it in and not merely stop
        // on a drawn one.
        reel.Select(heard.Add, "jackpot");
        Game.Run(2);

        // Single requires exactly one label's parent to lie within 16 units of the middle.
        var inWindow = reel
            .Node.GetAllInChildren<Label>()
            .Single(text => MathF.Abs(text.Node.Parent!.LocalPosition.Y) < 16);
        Assert.Equal("jackpot", inWindow.Text);
        Assert.Equal(["jackpot"], heard);
    }

    [Fact]
    public void A_flickering_label_stops_on_a_text_drawn_by_its_chances()
    {
        var roll = Show<JumpNumCom>(Caption("Text").With(new JumpNumCom()));
        List<string> heard = [];
        roll.SetRandOptions(Options);

        roll.Select(heard.Add);
        Game.Run(1);

        Assert.Equal("x2", roll.Node.Require<Label>().Text);
        Assert.Equal(["x2"], heard);
    }

    [Fact]
    public void Typing_never_shows_half_a_tagged_span_even_where_two_adjoin()
    {
        var label = Show<OutPutText>(Box("Text").With(new OutPutText()));
        List<string> seen = [];

        label.text = "a<b>bc</b><color=red>d</color>e";
        Game.RunUntil(() =>
        {
            // Recorded before the finish is tested, so the last text is caught too. Distinct then
            // folds the frames in which nothing changed.
            seen.Add(label.text);
            return label.isFinishTxtAnim;
        });

        Assert.Equal(["", "a<b>bc</b><color=red>d</color>", "a<b>bc</b><color=red>d</color>e"], seen.Distinct());
    }

    [Fact]
    public void A_sharpened_label_looks_the_same_size_and_can_be_put_back()
    {
        var font = Show<HDFontCom>(Caption("Text").Size(100, 40).With(new HDFontCom()));
        var (label, area) = (font.Node.Require<Label>(), font.Node.ScreenArea);

        font.Record();
        font.MakeHD(2);
        // The font doubles from 24 to 48 while the screen area stays equal, so the node has to
        // make up for the larger font.
        Assert.Equal((48, area), (label.FontSize, font.Node.ScreenArea));
        font.OnReset();
        Assert.Equal((24, area), (label.FontSize, font.Node.ScreenArea));
    }

    [Fact]
    public void A_text_is_centred_if_it_fits_and_otherwise_scrolls_rests_and_starts_over()
    {
        var ticker = Show<AutoMove>(Ticker("Ticker", Caption("Text").Size(80, 30)).Width(100));
        // Centred in the spare room: (100 - 80) / 2 = 10.
        Assert.Equal(10, ticker.Target.AnchoredPosition.X);

        ticker.Target.Size = new(110, 30);
        Game.Run(3);
        // The text overflows by 10 and comes to rest one unit beyond that, at -11, before it
        // returns to 0.
        Assert.Equal(-11, ticker.Target.AnchoredPosition.X);
        Game.RunUntil(() => ticker.Target.AnchoredPosition.X == 0, within: 1.5f);
    }

    [Fact]
    public void A_caption_that_outlives_its_chapter_follows_the_language_once_it_is_shown_again()
    {
        var (following, fixedOnShow) = (Show<Label>(Caption("New", "Common_New")), new Label());
        Spawn(fixedOnShow, new RichTextLocalizationCom { key = "Common_New" });
        var english = fixedOnShow.Text;
        following.Node.SetActive(false);
        // Listeners are wiped while the caption is hidden, so it can only hear the next event if
        // it subscribes again on being shown.
        EvtDispatcher.RemoveAllListener();
        following.Node.SetActive(true);

        following.Text = fixedOnShow.Text = "Neu";
        EvtDispatcher.Trigger(Events.ChangeLanguage);

        // The language itself never changed, so a caption that follows the event returns to its
        // English text, while the other keeps what was written over it.
        Assert.Equal((english, "Neu"), (following.Text, fixedOnShow.Text));
    }
}
