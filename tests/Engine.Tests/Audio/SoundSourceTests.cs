/*
 * Checks how long a sound source counts as playing and how loud it is in each ear, on the headless
 * host. The source sits alone on a root node. The timing tests step the host and read IsPlaying,
 * and the last one adds a listener and reads Gains.
 */
namespace Korvallo.Engine.Tests;

public class SoundSourceTests : EngineTest
{
    // Rendering it would log an error and fail the test: without a mixer, nothing may ask for samples.
    readonly SoundSource source = new() { Clip = new("Horn", 1, () => throw new InvalidOperationException()) };

    public SoundSourceTests() => Spawn(source);

    [Fact]
    public void A_clip_plays_for_its_length_in_real_time_not_counting_pauses()
    {
        // Stopped game time must not hold the clip back.
        Time.Scale = 0;
        source.Play();
        Host.Run(0.5f);
        source.Pause();
        Host.Run(3);
        Assert.False(source.IsPlaying);

        source.Resume();
        // At 60 steps a second, half a second has played before the pause, so the other half is 30
        // steps.
        Host.Step(29);
        Assert.True(source.IsPlaying);
        Host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_it_is_hidden_and_does_not_come_back_by_itself()
    {
        source.Loops = true;
        source.Play();
        Host.Run(5);
        Assert.True(source.IsPlaying);

        source.Node.ActiveSelf = false;
        // A play asked for while hidden is dropped, not kept for later.
        source.Play();
        source.Node.ActiveSelf = true;
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(8, 0, 1, 1)]
    [InlineData(40, 0, 0.25f, 0.25f)]
    [InlineData(-500, 0, 0.125f, 0.125f)]
    [InlineData(0, -20, 0.2f, 0.5f)]
    [InlineData(0, 20, 0.5f, 0.2f)]
    public void A_positional_sound_fades_with_distance_and_leans_to_its_side(float x, float z, float left, float right)
    {
        source.Falloff = new(Near: 10, Far: 80);
        source.Node.Position = new(x, 5, z);
        // Nobody hears it yet.
        Assert.Equal(Vector2.Zero, source.Gains);

        var ear = Spawn(new SoundListener());
        ear.Position = new(0, 5, 0);
        // The quarter turn points the right ear to -z, so x only adds distance. Gain is near over
        // distance, clamped to the falloff: 10/40 = 0.25, 10/80 = 0.125.
        ear.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        AssertNear(new Vector2(left, right), source.Gains);
    }
}
