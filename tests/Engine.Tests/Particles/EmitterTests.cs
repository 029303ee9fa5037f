/*
 * Tests particle emitters by stepping the host at 60 frames a second and then counting or
 * measuring the particles alive. Emit spawns an emitter with a given spray, rate and speed, and
 * Living copies out what Look returns at that moment. The expected counts follow from birth times
 * and lifetimes, so the numbers of frames are chosen to fall between births and deaths. The last
 * two tests go through drawing instead: one through a ParticleView among widgets, one through the
 * frame of a camera.
 */
namespace Korvallo.Engine.Tests;

public class EmitterTests : EngineTest
{
    static readonly Spray Stream = new() { Loops = true, Mesh = new Model().Box(1, Color.White).Mesh };
    /// <summary>
    /// Three at the start and two after a quarter of a second make five particles a round.
    /// </summary>
    static readonly Spray Pop = new() { Duration = 0.5f, Bursts = [(0, 3), (0.25f, 2)] };

    static Emitter Emit(Spray spray, float rate = 0, float speed = 0) =>
        Spawn()
            .Add(
                new Emitter
                {
                    Spray = spray,
                    Rate = rate,
                    StartSpeed = speed,
                }
            );

    static Particle[] Living(Emitter emitter) => emitter.Look(isFlat: false).ToArray();

    /// <summary>
    /// Frame 183 is 3.05 seconds in. At ten a second and a life of one second, the steady stream
    /// leaves ages of 0.05, 0.15 and so on to 0.95. The bursts come at 0.1 + 0.4k seconds, and
    /// those at 2.1, 2.5 and 2.9 are still alive, aged 0.95, 0.55 and 0.15. With 1000 frames a
    /// look, the loop never looks and the final call must account for the whole time.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1000)]
    public void The_same_particles_live_however_seldom_they_are_looked_at(int framesPerLook)
    {
        var emitter = Emit(Stream with { Duration = 0.4f, Bursts = [(0.1f, 5)] }, rate: 10, speed: 1);
        for (var frame = 1; frame <= 183; frame++)
        {
            Host.Step();
            if (frame % framesPerLook == 0)
                Living(emitter);
        }

        // Each has risen by its age in seconds.
        var ages = Living(emitter).Select(particle => (int)MathF.Round(particle.Position.Y * 100));
        int[] bursts = [15, 55, 95];
        Assert.Equal(
            Enumerable
                .Range(0, 10)
                .Select(i => 5 + 10 * i)
                .Concat(bursts.SelectMany(age => Enumerable.Repeat(age, 5)))
                .Order(),
            ages.Order()
        );
    }

    [Fact]
    public void A_single_round_plays_until_its_particles_have_died_and_may_be_played_over_them()
    {
        var emitter = Emit(Pop);
        Host.Step(30);
        Assert.Equal(5, Living(emitter).Length);

        // The second round starts over the first: after 6 frames its opening burst of three joins
        // the five old ones. Its later burst dies 0.25 + 1 seconds in, well before the 96 frames
        // are over.
        emitter.Play();
        Host.Step(6);
        Assert.Equal(8, Living(emitter).Length);
        Assert.True(emitter.IsPlaying);

        Host.Step(90);
        Assert.Empty(Living(emitter));
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void The_topmost_emitter_plays_and_stops_a_whole_effect_and_hiding_clears_it()
    {
        // Neither emitter plays by itself, so particles in the trail can come only from the call
        // to Play on the topmost one.
        var template = new Node().With(new Emitter { Spray = Pop, PlaysOnEnable = false });
        template
            .AddChild("Trail")
            .Add(
                new Emitter
                {
                    Spray = Stream,
                    Rate = 10,
                    PlaysOnEnable = false,
                }
            );
        var effect = template.Clone();
        var (top, trail) = (effect.Require<Emitter>(), effect.Require<Emitter>("Trail"));
        Host.Step(30);
        Assert.Empty(Living(trail));

        top.Play();
        // In 0.45 seconds the trail bears five particles, at 0, 0.1, 0.2, 0.3 and 0.4. A quarter
        // of a second after Stop the count must still be five: none was added, and the oldest, at
        // 0.7, has not died.
        Host.Step(27);
        top.Stop();
        Host.Step(15);
        Assert.False(trail.IsPlaying);
        Assert.Equal(5, Living(trail).Length);

        effect.SetActive(false);
        effect.SetActive(true);
        Assert.Empty(Living(trail));
    }

    /// <summary>
    /// Without drag the height is 4t - 10t²/2, or 4 - 5 after a second. With a drag of 2 the speed
    /// decays as e^-2t: the launch gives 4/2 × (1 - e^-2) = 1.7293, and gravity takes 10/2 - 10/4 ×
    /// (1 - e^-2) = 2.8383.
    /// </summary>
    [Theory]
    [InlineData(0, 4 - 5)]
    [InlineData(2, 1.7293f - 2.8383f)]
    public void A_particle_flies_under_gravity_and_drag(float drag, float heightAfterASecond)
    {
        var emitter = Emit(
            new()
            {
                Bursts = [(0, 1)],
                Life = 2,
                Gravity = 10,
                Drag = drag,
            },
            speed: 4
        );

        Host.Step(60);

        AssertNear(new Vector3(0, heightAfterASecond, 0), Living(emitter).Single().Position);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 9)]
    public void Particles_stay_where_they_were_born_unless_they_follow_their_node(bool follows, float x)
    {
        var emitter = Emit(new() { Bursts = [(0, 1)], FollowsNode = follows });
        Host.Step();
        // Looking here makes sure that the particle is born while the node is still at zero,
        // before it moves.
        Living(emitter);

        emitter.Node.Position = new(9, 0, 0);
        Host.Step();

        Assert.Equal(x, Living(emitter).Single().Position.X);
    }

    [Fact]
    public void Among_widgets_particles_are_sprites_that_fly_in_the_plane_even_while_the_game_is_paused()
    {
        var spray = new Spray
        {
            Bursts = [(0, 6)],
            Outlet = Outlet.Ball(),
            Size = 20,
        };
        var view = new ParticleView { Sprite = new Dot() };
        Spawn(
            new Emitter
            {
                Spray = spray,
                StartSpeed = 200,
                UsesRealTime = true,
            },
            view
        );
        var list = new DrawList();
        // Game time stands still from here on, so the particles can move only by real time.
        Time.Scale = 0;

        Host.Step(30);
        view.Draw(list);

        var quads = list.Vertices.ToArray().Chunk(4).ToList();
        Assert.Equal(6, quads.Count);
        // Corners 0 and 2 of a quad lie opposite each other: their difference is the particle's
        // size and their mean its centre. Half a second at 200 puts each centre 100 from the
        // middle, measured in X and Y alone, so no speed may be lost to depth.
        foreach (var quad in quads)
        {
            AssertNear(new Vector3(20, 20, 0), quad[2].Position - quad[0].Position);
            Assert.Equal(100, (quad[0].Position + quad[2].Position).XY.Length() / 2, 0.01f);
        }
    }

    [Fact]
    public void An_emitter_is_one_draw_call_and_drawing_it_leaves_the_dice_alone()
    {
        Emit(Stream with { Outlet = Outlet.Ball(1), Life = (1, 2), Spin = (1, 9) }, rate: 10, speed: 1);
        var (camera, frame) = (Spawn().Add<Camera>(), new WorldFrame());
        // In 0.95 seconds ten particles are born, and with lives of at least one second none has
        // died.
        Host.Step(57);
        // The same seed is set twice, once to learn the next roll and once before gathering. If
        // Gather drew from the shared dice, the roll after it would differ.
        Dice.Seed(1);
        var expected = Dice.Range(0, int.MaxValue);
        Dice.Seed(1);

        frame.Gather(camera);

        Assert.Equal(10, Assert.Single(frame.Meshes.Solid.ToArray()).Copies);
        Assert.Equal(expected, Dice.Range(0, int.MaxValue));
    }

    /// <summary>
    /// Needs no picture: it answers any resolution with a whole texture of one pixel. The quads
    /// must still measure 20, the size set by the spray.
    /// </summary>
    sealed class Dot() : Sprite("Dot", new(8))
    {
        public override TextureRegion Rasterise(float pixelsPerUnit) => new(new Texture(1, 1), Rect.Unit);
    }
}
