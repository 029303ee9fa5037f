/*
 * Mixes sound in blocks of a tenth of a second and checks the samples. Play spawns a source whose
 * recording is computed from a function of the frame number. Listen lets the mixer follow the
 * sources, mixes one block, adds one channel to heard and returns its last sample. Listening does
 * not advance the game, and stepping the host mixes nothing, so tests move the two clocks
 * separately.
 */
namespace Korvallo.Engine.Tests;

public class MixerTests : EngineTest
{
    const int Block = Recording.Rate / 10;
    const float Rounding = 1e-3f;

    readonly Mixer mixer = new();
    /// <summary>
    /// Begins with silence, so the very first start is also measured as a step.
    /// </summary>
    readonly List<float> heard = [0];

    [Fact]
    public void Starts_stops_and_changes_of_level_glide()
    {
        var source = Play(_ => 0.5f, loops: true);
        Assert.Equal(0.5f, Listen(), Rounding);

        (Action Change, float Level)[] changes =
        [
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Volume = 0, 0),
            (() => source.Volume = 0.5f, 0.25f),
            (source.Play, 0.25f),
            (source.Stop, 0),
            (source.Play, 0.25f),
            (source.Node.DestroyNow, 0),
        ];
        foreach (var (change, level) in changes)
        {
            change();
            // The last sample of the block is compared, so a glide has to be over within a tenth
            // of a second.
            Assert.Equal(level, Listen(), Rounding);
        }
        // No two neighbouring samples may differ by more than 0.002, so a change of 0.25 takes at
        // least 125 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_loop_goes_round_without_a_gap_while_no_frame_runs()
    {
        Play(frame => frame % 1000 / 2000f, loops: true, frames: 1000);
        Listen();
        Assert.All(heard.Skip(1).Index(), sample => Assert.Equal(sample.Index % 1000 / 2000f, sample.Item, Rounding));
    }

    [Fact]
    public void An_effect_rings_to_its_end_though_its_source_is_put_away_on_time()
    {
        var source = Play(_ => 0.5f, frames: 3 * Block);
        Listen();
        // Game time reaches the end of the clip with only one of its three blocks mixed. The other
        // two must still be heard.
        Host.Run(source.Clip!.Length);
        source.Node.ActiveSelf = false;

        Assert.Equal(0.5f, Listen(), Rounding);
        Assert.Equal(0.5f, Listen(), Rounding);
        Assert.Equal(0, Listen());
    }

    [Fact]
    public void Suspending_keeps_the_musics_place_and_drops_the_effects()
    {
        // The sample is its own time in seconds, so the difference between two of them tells how
        // far the music has moved.
        Play(frame => frame / (float)Recording.Rate, loops: true);
        var before = Listen();

        mixer.IsSuspended = true;
        Play(_ => 0.3f);
        Assert.Equal(0, Listen());
        Host.Run(2);
        Assert.Equal(0, Listen());

        mixer.IsSuspended = false;
        // One block is 0.1 seconds. An effect that had waited would add about 0.3.
        Assert.InRange(Listen() - before, 0.1f, 0.12f);
    }

    [Fact]
    public void A_clip_is_silent_until_it_is_rendered_and_nobody_waits()
    {
        using var ready = new ManualResetEventSlim();
        var source = new SoundSource { Clip = new("Slow", 1, Render) };
        Spawn(source);
        source.Play();
        Assert.Equal(0, Listen());

        ready.Set();
        WaitFor(source.Clip);
        Assert.Equal(0.5f, Listen(), Rounding);

        Recording Render()
        {
            // The limit frees the rendering thread if the test ends before it gives the signal.
            ready.Wait(TimeSpan.FromSeconds(10));
            return Recording.Of(Recording.Rate, _ => new(0.5f));
        }
    }

    [Fact]
    public void Loud_sounds_together_are_bent_below_full_scale()
    {
        // Together they make -1.2, beyond full scale.
        Play(_ => -0.6f);
        Play(_ => -0.6f);
        Assert.InRange(Listen(), -0.99f, -0.9f);
    }

    static void WaitFor(SoundClip clip) => clip.Record().Wait();

    static SoundSource Play(Func<int, float> sampleAt, bool loops = false, int frames = Recording.Rate)
    {
        var clip = new SoundClip("Test", Recording.Of(frames, frame => new(sampleAt(frame))));
        var source = new SoundSource { Clip = clip, Loops = loops };
        // Waits for the recording, as an unrendered clip would be silent.
        WaitFor(clip);
        Spawn(source);
        source.Play();
        return source;
    }

    /// <summary>Mixes a tenth of a second and gives its last sample.</summary>
    float Listen()
    {
        var output = new Vector2[Block];
        mixer.Follow();
        mixer.Mix(output);
        heard.AddRange(output.Select(frame => frame.X));
        return heard[^1];
    }
}
