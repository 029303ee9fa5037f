/*
 * Drives trial components, among them an animation preview, red-dot badges, pipe flows, logging
 * probes and small widget examples, by simulated keys, clicks and game time. A test wires its
 * nodes by hand, then brings them into the running scene: Show displays a clone of a piece, while
 * Spawn hangs the given components on one new node. Results are read from the widgets or, through
 * Logged, from the game's log.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class SampleTests : WidgetTest
{
    [Fact]
    public void The_previews_keys_step_through_the_clips_with_their_tools_and_through_the_skins()
    {
        var (left, right) = (new Node("Left").Add(new("Lobster_lv1"), new("Salmon")), new Node("Right"));
        var figure = new Node("Worker").Add(Figure.Wearing([.. Skins.All.Take(3)])).With(new PlayerAnimCom());
        // Skip(1) leaves out the first TestAnimType value, so the figure gets no clip by that
        // name.
        figure.Knowing(FigureClips.With(Enum.GetNames<TestAnimType>().Skip(1).Select(name => new Clip(name, 1))));
        var preview = new TestNewWorkerCom { leftHand = left, RightHand = right };
        Scene.Add(new Node().Add(figure, left, right).With(preview));

        Type("ADDDDCCCZ");

        // The tools are looked up through the component's field, since their parent must by now be
        // named arm_L_3 and not Left. Single also fails if two tools are active at once.
        var held = preview.leftHand.Children.Single(item => item.ActiveInHierarchy);
        Assert.Equal(("Salmon", "arm_L_3"), (held.Name, held.Parent!.Name));
        Assert.Equal(Skins.All.ElementAt(1).Name, Assert.Single(figure.GetAllInChildren<MeshView>()).Node.Name);
    }

    [Fact]
    public void A_trial_badge_is_lit_by_one_click_and_put_out_by_the_next()
    {
        var button = TextButton("Button", Tone.Blue).Holding(Badge("Dot"));
        button.With(
            new RedPointTestCom
            {
                btn = button.Require<Button>(),
                redPointGo = button["Dot"],
                path = eRedPointPath.Equip_Normal,
            }
        );
        // Show clones the button, so the component in the copy has to act on the copy's own Dot
        // for the checks below to hold.
        var shown = Show(button);

        Game.Click(shown);
        // The badge is registered under Equip_Normal but the question is put to Equip, so this
        // also covers a red state reaching the broader path.
        Assert.True(shown["Dot"].ActiveSelf && RedPointHandler.IsNodeRed(eRedPointPath.Equip));
        Game.Click(shown);
        Assert.False(shown["Dot"].ActiveSelf);
    }

    [Fact]
    public void A_panel_of_badges_that_is_made_again_starts_dark_and_works()
    {
        var template = TextButton("Button", Tone.Blue).Holding(Badge("Dot"));
        template.With(
            new RedPointTestCom
            {
                btn = template.Require<Button>(),
                redPointGo = template["Dot"],
                path = eRedPointPath.Equip,
            }
        );
        // The tuple is evaluated left to right, so the copy is in the scene before Find looks for
        // it. Its parent is kept because the copy itself is about to be destroyed.
        var (first, page) = (Show(template), Scene.Find<RedPointTestCom>()!.Node.Parent!);
        Spawn(new RedPointTest { panelTemplate = template, testPnl = first });
        // Leaves a clicked badge behind, so that a dark second one shows that the state was not
        // carried over.
        Game.Click(first);

        Type("QN");

        Assert.True(first.IsDestroyed);
        var second = Assert.Single(page.Children);
        Assert.False(second["Dot"].ActiveSelf);
        Game.Click(second);
        Assert.True(second["Dot"].ActiveSelf);
    }

    [Fact]
    public void The_pipe_buttons_start_a_flow_and_stop_it_before_it_arrives()
    {
        var demo = Spawn(new Demo { PipeFlowYellow = Pipe(), PipeFlowBlue = Pipe() });
        Game.Step(2);

        foreach (var caption in (string[])["黄色流体流动", "蓝色流体流动", "蓝色流体停止"])
            Game.Click(Scene.Find<ColumnLayout>()!.Node[caption]);
        Game.Run(1.1f);

        // Both flows were started, but blue was stopped before the 1.1 seconds ran, so exactly one
        // arrival may be logged.
        Assert.Equal("黄色流体抵达路径终点！", Assert.Single(Logged("终点")));

        static PipeFlow Pipe() =>
            Spawn(new PipeFlow { ItemTemplate = new Node().Add<FlowItem>(), FlowPath = [Vector3.Zero, Vector3.One] })
                .Require<PipeFlow>();
    }

    [Fact]
    public void The_probes_tell_of_rearranged_widgets_and_of_each_release()
    {
        var label = Show<Label>(Row("Counts", Caption("Count")));
        VibationUtils.Change(true);
        Spawn(new NewTestScript(), new VibrationTest());

        label.Text = "12";
        Game.Click(Vector2.One);

        // The message names the row Counts, not the label whose text changed.
        Assert.Contains("Counts引起Test网格重建", Logged("网格重建"));
        Assert.Single(Logged("Haptic"));
    }

    [Fact]
    public void The_examples_drive_their_widgets()
    {
        var (typed, written, stripes) = (new TextField(), new Label(), new RawImage());
        var bar = new AnimatedProgressbar { m_barUI = stripes };
        var animator = new Animator { Repertoire = new Clip("Take 001", 4) };
        Spawn(
            stripes,
            bar,
            new AnimatedProgressExample
            {
                m_progressbarUI = bar,
                MaxAmount = 0.5f,
                Addspeed = 0.25f,
            }
        );
        Spawn(written, new ShortScaleExample { inputTarget = typed, outputTarget = written });
        Spawn(animator, new TestAnimationSpped { speed = 2 });

        typed.Text = "1234567";
        Game.Run(1);

        // The fill is compared without tolerance, so it must stop exactly at MaxAmount.
        Assert.Equal((0.5f, "1.2 M"), (bar.FillAmount, written.Text));
        // One second at speed 2 plays 2 of the clip's 4 seconds, hence 0.5, with a little room for
        // frame steps.
        Assert.Equal(0.5f, animator.NormalizedTime, 0.02f);
    }

    /// <summary>
    /// The query runs when it is enumerated, so call it after the action whose messages are wanted.
    /// </summary>
    IEnumerable<string> Logged(string part) =>
        Game.Lines.Select(line => line.Message).Where(text => text.Contains(part));

    void Type(string keys)
    {
        foreach (var key in keys)
            Game.PressKey($"{key}");
    }
}
