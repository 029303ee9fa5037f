/*
 * Plays short clips on a puppet and checks where its arm and hand are and which messages arrive.
 * Puppet nests a Listener, a model with the Animator, an arm and a hand, and starts the first clip
 * it is given. Tests advance either the whole host, at 60 frames a second, or the animator alone
 * by a number of seconds.
 */
namespace Korvallo.Engine.Tests;

public class ClipTests : EngineTest
{
    static readonly Vector3 Shoulder = new(0, 2, 0);

    /// <summary>
    /// A key is a time and an offset from the rest pose. Being linear, the slide to 10 has the arm
    /// at 5 after half a second.
    /// </summary>
    static Clip Slide(string name = "Slide", float to = 10, bool loops = false) =>
        new Clip(name, 1, loops).Move("Arm", (0, 0, 0, 0), (1, to, 0, 0)).Linear();

    /// <summary>An animator below a listener, with a hand one unit in front of an arm.</summary>
    static Animator Puppet(params Clip[] clips)
    {
        var arm = new Node("Arm") { LocalPosition = Shoulder }.Add(
            new Node("Hand") { LocalPosition = Vector3.Forward }
        );
        var model = new Node("Model")
            .With(new Animator { Repertoire = new(clips), StartClip = clips[0].Name })
            .Add(arm);
        Spawn(new Listener()).Add(model);
        return model.Require<Animator>();
    }

    static Listener ListenerOf(Animator animator) => animator.Node.Root.Require<Listener>();

    [Fact]
    public void A_clip_runs_at_its_speed_from_the_rest_pose_and_keeps_its_last()
    {
        var animator = Puppet(Slide());
        animator.Speed = 2;

        // Fifteen frames are a quarter of a second, which at double speed is half the clip.
        Host.Step(15);
        AssertNear(new Vector3(5, 2, 0), animator.Node["Arm"].Position);
        Assert.Equal(0.5f, animator.NormalizedTime, 1e-4f);

        // Frame 29 is just short of the end, and frame 30 reaches it.
        Host.Step(14);
        Assert.True(animator.IsPlaying("Slide"));
        Host.Step();
        Assert.False(animator.IsPlaying("Slide"));

        Host.Step(10);
        AssertNear(new Vector3(10, 2, 0), animator.Node["Arm"].Position);
        // The last pose holds until Stop puts the arm back to its rest.
        animator.Stop();
        AssertNear(Shoulder, animator.Node["Arm"].Position);
    }

    [Fact]
    public void A_loop_flows_from_its_last_key_into_its_first()
    {
        var animator = Puppet(new Clip("Bob", 1, Loops: true).Move("Arm", (0.25f, 0, 1, 0), (0.75f, 0, -1, 0)));

        // Two whole passes lead back to time 0, halfway between the last key at -1 and the first
        // at 1, so the offset is 0.
        animator.Step(2);
        AssertNear(Shoulder, animator.Node["Arm"].Position);
        animator.Step(0.25f);
        AssertNear(Shoulder + Vector3.Up, animator.Node["Arm"].Position);
    }

    [Fact]
    public void Whatever_hangs_from_a_moving_node_is_found_in_its_true_place()
    {
        var animator = Puppet(new Clip("Swing", 1).Spin("Arm", y: 360));
        var carried = animator.Node["Arm/Hand"].AddChild("Case");

        // A quarter of a turn carries the hand from in front of the arm to its right.
        Host.Step(15);
        AssertNear(new Vector3(1, 2, 0), carried.WorldMatrix.Translation);
        Host.Step(15);
        AssertNear(new Vector3(0, 2, -1), carried.WorldMatrix.Translation);
        Host.Step(15);
        // After three quarters the hand is at -1. The case is let go there and must stay, while
        // the arm turns on.
        carried.SetParent(null);
        Host.Step(15);
        AssertNear(new Vector3(-1, 2, 0), carried.Position);
    }

    [Fact]
    public void Being_looked_at_changes_nothing()
    {
        Clip[] clips = [Slide(loops: true), new Clip("Grow", 0.2f).Scale("Arm", (0, 1), (1, 3))];
        Animator[] both = [Puppet(clips), Puppet(clips)];
        void Run(int frames, Action<Animator> then)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Host.Step();
                // Only the first puppet is read between frames. If reading a matrix had an effect,
                // the two would drift apart.
                _ = both[0].Node["Arm/Hand"].WorldMatrix;
            }
            Array.ForEach(both, then);
        }

        // The frames run before the action, so Grow starts after 20 frames of Slide. Its fade and
        // its growth are over when the arm is moved by hand 30 frames later.
        Run(20, animator => animator.Play("Grow", fade: 0.3f));
        Run(30, animator => animator.Node["Arm"].LocalPosition = Vector3.One);
        // Grow never moves the arm, so the position set by hand stays. Three times the size puts
        // the hand at 1 + 3 = 4.
        Run(5, animator => AssertNear(new Vector3(1, 1, 4), animator.Node["Arm/Hand"].Position));
        Run(0, animator => animator.Play("Slide", fade: 1));
        // Seventeen frames into a fade of one second, both clips still have a share. The
        // comparison is exact.
        Run(17, _ => Assert.Equal(both[0].Node["Arm/Hand"].WorldMatrix, both[1].Node["Arm/Hand"].WorldMatrix));
    }

    [Theory]
    [InlineData(180, 1 / 60f)]
    [InlineData(4, 0.75f)]
    [InlineData(1, 3)]
    public void Each_message_is_sent_once_a_pass_however_large_the_steps(int steps, float seconds)
    {
        // The messages are added out of order and must arrive by their times.
        var animator = Puppet(Slide(loops: true).Send(1, "Hear", "end").Send(0, "Hear", "start").Send(0.5f, "Knock"));

        for (var i = 0; i < steps; i++)
            animator.Step(seconds);

        string[] pass = ["start", "knock", "end"];
        // Each row adds up to three seconds, thus three full passes. Arriving exactly at 3 also
        // begins the fourth, hence the last "start".
        Assert.Equal([.. pass, .. pass, .. pass, "start"], ListenerOf(animator).Heard);
    }

    [Fact]
    public void A_listener_may_start_another_clip()
    {
        var animator = Puppet(Slide().Send(0.5f, "Knock").Send(0.6f, "Hear", "too late"), Slide("Other"));
        ListenerOf(animator).OnKnock = () => animator.Play("Other");

        // The step would reach past 0.6, but the knock at 0.5 changes the clip. The old one sends
        // no more, and the new one stands at 0 without the 0.4 seconds left over.
        animator.Step(0.9f);

        Assert.Equal(["knock"], ListenerOf(animator).Heard);
        Assert.Equal(("Other", 0), (animator.Current?.Name, animator.NormalizedTime));
    }

    [Fact]
    public void Holding_a_clip_shows_what_is_shown_there_and_sends_nothing()
    {
        var animator = Puppet(Slide().Hide(0, "Hand").Send(0.5f, "Knock").Show(1, "Hand"));
        var hand = animator.Node["Arm/Hand"];
        Host.Step();
        Assert.False(hand.ActiveSelf);

        // Jumping to the end passes over the knock at 0.5, which must not be sent. The hand is
        // shown because that is its state at 1.
        animator.Hold("Slide", at: 1);
        Host.Step();

        Assert.True(hand.ActiveSelf);
        AssertNear(new Vector3(10, 2, 1), hand.Position);
        Assert.Empty(ListenerOf(animator).Heard);
    }

    [Fact]
    public void A_fade_blends_two_running_clips_and_may_be_interrupted_without_a_jump()
    {
        var animator = Puppet(Slide(), Slide("Back", to: -20), new Clip("Rest", 1));
        var arm = animator.Node["Arm"];

        animator.Play("Back", fade: 1);
        animator.Step(0.5f);
        // Halfway through, Slide is at 5 and Back at -10, and each has half the weight: -2.5.
        Assert.Equal((5 - 10) / 2f, arm.Position.X, 1e-3f);

        animator.Play("Rest", fade: 0.1f);
        // The new fade sets out from the blended pose, so nothing moves until time passes.
        Assert.Equal((5 - 10) / 2f, arm.Position.X, 1e-3f);
        animator.Step(0.1f);
        AssertNear(Shoulder, arm.Position);
    }

    [Fact]
    public void A_clone_made_in_mid_motion_moves_its_own_nodes_from_the_true_rest()
    {
        var original = Puppet(Slide());
        Host.Step(30);

        var copy = original.Clone();
        Host.Step(6);

        // The copy starts its clip anew, and six frames take it to 1. Had it taken the pose at 5
        // for its rest, it would be at 6.
        AssertNear(new Vector3(1, 2, 0), copy.Node["Arm"].Position);
        AssertNear(new Vector3(6, 2, 0), original.Node["Arm"].Position);
    }

    [Fact]
    public void A_widget_moves_from_its_anchors_even_while_the_game_is_paused()
    {
        var panel = new Node().With(
            new Animator
            {
                Repertoire = Slide(),
                StartClip = "Slide",
                UsesRealTime = true,
            }
        );
        var rect = panel.AddChild("Arm").Rect;
        rect.AnchoredPosition = new(0, 40);
        Scene.Add(panel);
        Time.Scale = 0;

        // Game time stands still at scale 0, so only real time can carry the panel halfway.
        Host.Step(30);

        AssertNear(new Vector2(5, 40), rect.AnchoredPosition);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public Action? OnKnock { get; set; }

        /// <summary>
        /// Clips call this and Knock by name, as text, so a rename must be made in the clips too.
        /// </summary>
        public void Hear(string text) => Heard.Add(text);

        public void Knock()
        {
            Hear("knock");
            OnKnock?.Invoke();
        }
    }
}
