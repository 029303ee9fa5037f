/*
 * Tests the order in which components receive their hooks as nodes enter, hide, leave and outlive
 * a scene. Probed builds a node outside the scene with a Probe, which writes its name and hook
 * into the shared list calls and may run an action in one chosen hook. Tests use that action to
 * change the tree in the middle of a pass. AssertCalls compares the list with the expected
 * sequence and empties it, so each check covers only what happened since the one before.
 */
namespace Korvallo.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_inert_until_it_enters_the_scene_and_then_wakes_in_tree_order()
    {
        var tree = Probed("a").Add(Probed("b").Add(Probed("c")), Probed("d"));
        tree["d"].SetActive(false);
        Host.Step();
        AssertCalls("");
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        Scene.Add(tree);
        // Each node is created and enabled before the next one's turn, parents ahead of children.
        // The hidden d is not even created until it is shown.
        AssertCalls("a.create a.enable b.create b.enable c.create c.enable");

        tree["d"].SetActive(true);
        AssertCalls("d.create d.enable");
    }

    [Fact]
    public void A_frame_runs_its_hooks_in_order_and_destroys_at_its_end()
    {
        Host.Step();
        var node = Scene.Add(Probed("a"));
        calls.Clear();

        // Destroy only marks the node: it lives through one whole frame, with its start and steps,
        // and is disabled and destroyed at the end of it.
        node.Destroy();
        Assert.True(node.IsAlive());
        Host.Step();

        AssertCalls("a.start a.fixed a.frame a.late a.disable a.destroy");
        Assert.False(node.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_component_that_hides_itself_on_creation_is_enabled_and_started_only_when_shown()
    {
        var node = Scene.Add(Probed("a", "create", self => self.SetActive(false)).Add(Probed("b")));
        Host.Step();
        // Hiding a during its creation holds back the enable hooks, but b, which entered the scene
        // with it, is still created.
        AssertCalls("a.create b.create");

        node.SetActive(true);
        Host.Step();
        // Both are enabled before either is started. The rest of the list holds the ordinary frame
        // hooks, which do not matter here.
        Assert.Equal(["a.enable", "b.enable", "a.start", "b.start"], calls.Take(4));
    }

    [Fact]
    public void A_creation_hook_ends_before_the_enable_hook_whatever_it_switches()
    {
        // The switches inside the hook would each call for an enable or a disable. They must wait
        // until the hook has returned, and only the final state counts, so there is one enable and
        // no disable.
        Scene.Add(
            Probed(
                "a",
                "create",
                self =>
                {
                    self.Require<Probe>().Enabled = true;
                    self.SetActive(false);
                    self.SetActive(true);
                    calls.Add("created");
                }
            )
        );

        AssertCalls("a.create created a.enable");
    }

    [Fact]
    public void What_a_hook_takes_out_of_the_scene_is_not_created()
    {
        // The action moves b under a node outside the scene before b's turn comes. Unlike hiding,
        // this must keep it from being created.
        Scene.Add(Probed("a", "create", self => new Node().Add(self["b"])).Add(Probed("b")));

        AssertCalls("a.create a.enable");
    }

    [Fact]
    public void Whoever_is_shown_again_before_being_disabled_keeps_its_routines()
    {
        // The action shows the node again from inside a's disable hook, before b is reached. So b
        // must get neither hook, and its routine runs on.
        var node = Scene.Add(Probed("a", "disable", self => self.SetActive(true)).Add(Probed("b")));
        var routine = node.Require<Probe>("b").StartRoutine([Wait.Seconds(1)]);
        calls.Clear();

        node.SetActive(false);

        AssertCalls("a.disable a.enable");
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void A_destroyed_node_cannot_be_brought_back_to_life()
    {
        var node = Scene.Add(Probed("a", "disable", self => self.SetActive(true)));
        node.DestroyNow();
        calls.Clear();

        // A component added to a dead node must be dead from the start: no hook runs, not even in
        // the next frame.
        var late = node.Add(new Probe(calls, "", null));
        Host.Step();

        AssertCalls("");
        Assert.Equal((false, false), (node.ActiveInHierarchy, late.IsAlive()));
    }

    [Fact]
    public void Whoever_leaves_during_a_pass_is_skipped_and_whoever_joins_waits()
    {
        // The action runs while the pass is under way: b is still ahead and must be skipped, while
        // the new node may not have its frame hook until a later pass.
        Scene.Add(
            Probed(
                "a",
                "frame",
                _ =>
                {
                    Scene.Find("b")?.DestroyNow();
                    Scene.Add(Probed("new"));
                }
            )
        );
        Scene.Add(Probed("b"));
        Scene.Add(Probed("c"));

        Host.Step();

        Assert.Equal(["a.frame", "c.frame"], calls.Where(call => call.EndsWith("frame")));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // The message names the component's type and the node's full path. The throwing hook must
        // not keep b, which comes after it, from its turn.
        Host.ExpectError("Probe on dock/a");
        Scene.Add(new Node("dock").Add(Probed("a", "frame", _ => throw new InvalidOperationException()), Probed("b")));

        Host.Step();

        Assert.Single(Host.Lines);
        Assert.Contains("b.frame", calls);
    }

    [Fact]
    public void A_loaded_scene_replaces_all_but_the_persistent_roots_and_has_started_when_it_is_done()
    {
        // The root that the catalogue returns is only a wrapper: its children become roots of the
        // scene. The action in a requires that b can already be found when the first creation hook
        // runs.
        Resources.Catalogue.Add(
            "Scene/Cove",
            () => new Node().Add(Probed("a", "create", _ => Assert.NotNull(Scene.Find("b"))), Probed("b"))
        );
        var (kept, gone) = (Spawn(), Spawn());
        Scene.Persist(kept);
        // Persisting a child has no effect, so its root goes with the old scene.
        Scene.Persist(gone.AddChild("only roots persist"));

        var load = Scene.Load("Cove");
        Host.RunUntil(() => load.IsDone);

        Assert.Equal(["Node", "a", "b"], Scene.Roots.Select(root => root.Name));
        // Being done includes the start hooks: these calls must be on the list by the time IsDone
        // turns true.
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start"], calls.Take(6));
        Assert.Equal((true, false), (kept.IsAlive(), gone.IsAlive()));
    }

    [Fact]
    public void A_load_spares_what_a_disable_hook_puts_in_a_lasting_pool_and_takes_what_it_leaves_behind()
    {
        Resources.Catalogue.Add("Scene/Cove", () => new Node());
        var pool = Scene.Add(new Node("pool"));
        Scene.Persist(pool);
        // The load takes the old scene apart, which sets off the disable hooks. The crate moves
        // under the lasting pool and is spared, but the splash becomes an ordinary root and must
        // go too, although it was added during the load.
        Scene.Add(Probed("crate", "disable", self => self.SetParent(pool)));
        Scene.Add(Probed("boat", "disable", _ => Scene.Add(new Node("splash"))));

        var load = Scene.Load("Cove");
        Host.RunUntil(() => load.IsDone);

        Assert.Equal(["pool", "crate"], Scene.Roots.SelectMany(root => root.Subtree()).Select(node => node.Name));
    }

    [Fact]
    public void Leaving_and_quitting_reach_components_while_the_scene_stands()
    {
        Scene.Add(Probed("a"));
        calls.Clear();

        Loop.Pause();
        Loop.Resume();
        Host.Quit();

        AssertCalls("a.pause a.blur a.resume a.focus a.quit a.disable a.destroy");
    }

    Node Probed(string name, string hook = "", Action<Node>? action = null) =>
        new Node(name).With(new Probe(calls, hook, action));

    /// <summary>
    /// An empty string means that no hook ran at all.
    /// </summary>
    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    sealed class Probe(List<string> calls, string actingHook, Action<Node>? action) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateStep() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnAppFocus(bool focused) => Note(focused ? "focus" : "blur");

        protected override void OnAppQuit() => Note("quit");

        /// <summary>
        /// The call is noted before the action runs, so whatever hooks the action sets off appear
        /// after the one that caused them. An empty actingHook matches no name and leaves the probe
        /// a mere recorder.
        /// </summary>
        void Note(string hook)
        {
            calls.Add($"{Node.Name}.{hook}");
            if (hook == actingHook)
                action?.Invoke(Node);
        }
    }
}
