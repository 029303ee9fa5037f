/*
 * Makes one-second test tones with known faults and checks that SoundFigures reports just the
 * fault planted, then runs shipped clips through the same measure. Fixtures names a tone, the
 * theory builds it through Tone, and SoundFigures.Of turns the recording into figures whose Faults
 * are compared. The loops flag decides whether the join of end to start is judged.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>The sounds verb's measures find the faults they are for, and none in the game's own sounds.</summary>
public class SoundFiguresTests
{
    const float Level = 0.3f;

    public static TheoryData<string, bool, string?> Fixtures =>
        new()
        {
            // 441 Hz fits a second exactly, so its end runs into its start; 440.25 Hz stops a quarter of a wave short.
            { "seamless", true, null },
            { "cut short", true, "seam clicks" },
            { "enveloped", false, null },
            { "unenveloped", false, "starts with a click" },
            { "clipped", false, "peak 0.0 dB" },
            { "off centre", true, "offset 0.0100" },
        };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_fault_is_found_and_a_clean_sound_passes(string fixture, bool loops, string? fault)
    {
        // The default arm builds the off centre tone, so a misspelt fixture name lands there as
        // well. The clipped tone peaks near 4 * 0.3 = 1.2, beyond full scale.
        var recording = fixture switch
        {
            "seamless" => Tone(441, _ => Level),
            "cut short" => Tone(440.25f, _ => Level),
            "enveloped" => Tone(441, Envelope),
            "unenveloped" => Tone(441, time => Level * (1 - time)),
            "clipped" => Tone(441, time => 4 * Envelope(time)),
            _ => Tone(441, _ => Level, offset: 0.01f),
        };

        var faults = SoundFigures.Of(recording, loops).Faults();

        // The whole list is compared, so a second, unexpected fault fails the row too.
        Assert.Equal(fault is null ? [] : [fault], faults);
    }

    [Theory]
    [InlineData("Audio/button")]
    [InlineData("Audio/Seawave")]
    [InlineData("Audio/order_ship_come")]
    [InlineData("Audio/BGM0")]
    public async Task The_games_sounds_have_no_fault_and_are_heard_on_a_laptop(string path)
    {
        var clip = GameContent.Catalogue.Build<SoundClip>(path);

        var figures = SoundFigures.Of(await clip.Record(), SoundFigures.Loops(clip));

        Assert.Empty(figures.Faults());
        Assert.DoesNotContain("thin on a laptop", figures.Remarks());
    }

    /// <summary>
    /// Zero at 0 and 1 second and 0.3 halfway, so neither end can click.
    /// </summary>
    static float Envelope(float time) => Level * MathF.Pow(MathF.Sin(MathF.PI * time), 2);

    static Recording Tone(float hertz, Func<float, float> level, float offset = 0) =>
        Recording.Of(
            Recording.Rate,
            frame =>
            {
                // Without the cast the integer division would give 0 for the whole second.
                var time = (float)frame / Recording.Rate;
                return new Vector2(offset + level(time) * MathF.Sin(MathF.Tau * hertz * time));
            }
        );
}
