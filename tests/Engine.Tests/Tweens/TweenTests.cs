/*
 * Covers the life of a tween: delays, laps, callbacks, control through its target, sequences, and
 * the players and typed text built on them. Tests put tweens on a spawned node, advance time with
 * Host.Run in seconds or Host.Step in frames, and compare the node with values worked out from the
 * timings. Noted writes the two ending callbacks to the shared calls list, which tells a tween
 * that reached its end from one that was stopped. xUnit builds a new instance for each case, so
 * node and calls start fresh. Where no ease is named, the expected values fit a quadratic
 * ease-out, 0.75 at half time.
 */
namespace Korvallo.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Node node = Spawn();
    readonly List<string> calls = [];

    float X => node.LocalPosition.X;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.3f, 18)]
    [InlineData(10, 600)]
    public void A_tween_ends_exactly_on_its_goal_in_the_frame_that_it_is_due(float seconds, int frames)
    {
        // A frame is 1/60 s, so 0.1 s takes 6, and a tween of no length still needs one. The far
        // start and springy ease would expose any rounding error in the goal, which is compared
        // exactly.
        Noted(node.TweenLocalX(0.7f, seconds).From(1000).Ease(Ease.OutElastic));
        Host.Step(frames - 1);
        Assert.Empty(calls);

        Host.Step();
        Assert.Equal(0.7f, X);
        Assert.Equal(["then", "finally"], calls);
        Assert.False(Tweens.IsTweening(node));
    }

    [Fact]
    public void A_tween_made_on_a_rectangle_is_found_by_it_and_by_its_node()
    {
        Tweens.Sequence(node.Rect).Rest(1);

        Assert.Equal((true, true), (Tweens.IsTweening(node.Rect), Tweens.IsTweening(node)));
    }

    [Fact]
    public void The_start_is_read_when_the_delay_ends_unless_it_is_given()
    {
        // X starts from the 10 found when the delay ends: 10 + 0.75 * 4 = 13. Y has its start
        // given, so 8 is applied at once and the 99 written during the delay is ignored: 8 * 0.25
        // = 2.
        node.TweenLocalX(4, 1).Relative().After(1);
        node.TweenLocalY(0, 1).Relative().From(8).After(1);
        Assert.Equal(8, node.LocalPosition.Y);
        Host.Run(0.5f);
        node.LocalPosition = new(10, 99, 5);

        Host.Run(1);
        AssertNear(new(13, 2, 5), node.LocalPosition);
    }

    [Theory]
    [InlineData(false, 3, 0.25f, 1)]
    [InlineData(true, 3, 0.75f, 1)]
    [InlineData(true, 2, 0.75f, 0)]
    public void Laps_wait_once_and_keep_their_overshoot(bool yoyo, int laps, float inSecondLap, float atEnd)
    {
        var tween = Noted(node.TweenLocalX(1, 0.16f).Ease(Ease.Linear).After(0.1f));
        _ = yoyo ? tween.Yoyo(laps) : tween.Repeat(laps);
        // After the delay, 0.2 s is one lap of 0.16 plus 0.04, a quarter of the second lap; a yoyo
        // runs that lap backwards and stands at 0.75. Dropping the 0.04 or delaying again would
        // change both.
        Host.Run(0.3f);
        Assert.Equal(inSecondLap, X, 1e-4f);

        Host.Run(0.3f);
        Assert.Equal(atEnd, X);
        Assert.Equal(["then", "finally"], calls);
    }

    [Theory]
    [InlineData("kill", 0.75f, "finally")]
    [InlineData("destroy", 0.75f, "finally")]
    [InlineData("complete", 1, "then finally")]
    [InlineData("pause", 0.75f, "")]
    public void A_tween_can_be_cut_short_through_its_target(string how, float x, string expected)
    {
        var other = Spawn();
        other.TweenLocalX(1, 1);
        Noted(node.TweenLocalX(1, 1));
        Host.Run(0.5f);

        Action<Node> cut = how switch
        {
            "kill" => Tweens.Kill,
            "complete" => Tweens.Complete,
            "pause" => Tweens.Pause,
            _ => target => target.DestroyNow(),
        };
        cut(node);
        Host.Run(1);

        Assert.Equal(x, X, 1e-4f);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(1, other.LocalPosition.X);
    }

    [Fact]
    public void Completing_an_endless_tween_puts_it_back_at_rest()
    {
        Noted(node.TweenLocalX(1, 1).Yoyo());
        Host.Run(7.5f);
        Tweens.Complete(node);

        // An endless tween has no last lap to jump to, so it returns to its start and "then" is
        // not called.
        Assert.Equal(0, X);
        Assert.Equal(["finally"], calls);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_the_game_is_stopped()
    {
        Time.Scale = 0;
        node.TweenLocalX(1, 0.1f);
        node.TweenLocalY(1, 0.1f).InRealTime();
        Host.Run(1);
        Assert.Equal(Vector3.Up, node.LocalPosition);
    }

    [Fact]
    public void Callbacks_may_fail_and_may_start_kill_or_complete_any_tween()
    {
        Host.ExpectError("callback");
        node.TweenLocalX(1, 0)
            .Then(() => throw new InvalidOperationException())
            .Then(() =>
            {
                // Also kills the Y tween before it has moved, so Y stays 0 and its "then" is
                // missing. The Z tween started next must survive, and first moves in a later step.
                Tweens.Kill(node);
                node.TweenLocalZ(3, 1).EachStep(() => Tweens.Complete(node)).Then(() => calls.Add("successor"));
            });
        Noted(node.TweenLocalY(2, 0));

        Host.Step();
        Assert.Equal(new(1, 0, 0), node.LocalPosition);
        Host.Step(5);
        Assert.Equal(new(1, 0, 3), node.LocalPosition);
        Assert.Equal(["finally", "successor"], calls);
        Assert.Single(Host.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_sequence_appends_after_its_longest_part_and_hands_values_on()
    {
        // X runs from 0 to 1 s and Y from 0.5 to 1.5 s, so the last part is placed at 1.5 and
        // waits until 2. It starts from the 2 that the first part left and is at 3 after 2.5 s.
        Noted(
            Tweens
                .Sequence()
                .Append(node.TweenLocalX(2, 1).Then(() => calls.Add("first")))
                .Insert(0.5f, node.TweenLocalY(1, 1).Ease(Ease.Linear))
                .Append(node.TweenLocalX(4, 1).Ease(Ease.Linear).After(0.5f))
        );
        Host.Run(1);
        AssertNear(new(2, 0.5f, 0), node.LocalPosition);
        Host.Run(1.5f);
        AssertNear(new(3, 1, 0), node.LocalPosition);
        Host.Run(0.5f);
        Assert.Equal(["first", "then", "finally"], calls);
    }

    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 2.2f, 1)]
    public void A_repeating_sequence_finishes_each_lap_before_the_next(bool yoyo, float x, int arrivals)
    {
        var sequence = Tweens
            .Sequence()
            .Rest(0.11f)
            .Append(node.TweenLocalX(1, 0.1f))
            .Append(node.TweenLocalX(3, 0.1f).Ease(Ease.Linear).Then(() => calls.Add("arrived")));
        _ = yoyo ? sequence.Yoyo() : sequence.Repeat();

        // A lap lasts 0.31 s, which leaves 0.04 s. Repeating, that falls in the second lap's rest,
        // with X back at 0; a yoyo is 0.04 s back from the end, at 3 - 0.4 * 2 = 2.2. Its backward
        // lap does not call "arrived", hence one arrival by 0.7 s against two.
        Host.Run(0.35f);
        Assert.Equal(x, X, 1e-3f);
        Host.Run(0.35f);
        Assert.Equal(0, X);
        Assert.Equal(arrivals, calls.Count);
    }

    [Theory]
    [InlineData(false, 0, "finally")]
    [InlineData(true, 1, "then finally")]
    public void A_part_may_end_its_own_sequence(bool complete, float y, string expected)
    {
        // Created before its parts because the first one's callback refers to it. Killing leaves Y
        // at 0; completing jumps the five-second part to its end.
        var sequence = Noted(Tweens.Sequence());
        sequence
            .Append(node.TweenLocalX(1, 0.11f).Then(complete ? sequence.Complete : sequence.Kill))
            .Append(node.TweenLocalY(1, 5));
        Host.Run(0.2f);

        Assert.Equal(new(1, y, 0), node.LocalPosition);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_endless_sequence_ends_with_what_it_moves()
    {
        var sequence = Tweens.Sequence().Append(node.TweenScale(2, 1)).Yoyo();
        node.Destroy();
        Host.Step(2);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_cloned_player_moves_its_own_node_and_replays_from_its_first_start()
    {
        var template = new TweenPlayer { Id = "Hop", Make = own => own.TweenLocalX(1, 1).Relative().Ease(Ease.Linear) };
        var copy = new Node().With(template).Clone();
        var player = copy.Require<TweenPlayer>();
        player.Completed += () => calls.Add("completed");
        Host.Run(2);

        TweenPlayer.Restart(copy, "Hop");
        Assert.Equal(0, copy.LocalPosition.X);
        Host.Run(2);
        // The player already stands at its end, so playing forward adds no completion. Arriving
        // backwards at the start adds none either, which keeps the count at 2.
        player.PlayForward();
        player.PlayBackward();
        Time.Scale = 0;
        Host.Step();
        Time.Scale = 1;
        Host.Run(0.25f);
        Assert.Equal(0.75f, copy.LocalPosition.X, 1e-4f);

        Host.Run(1);
        Assert.Equal((0, false, 2), (copy.LocalPosition.X, player.IsPlaying, calls.Count));
        Assert.Equal(Vector3.Zero, template.Node.LocalPosition);
    }

    [Fact]
    public void Text_is_typed_without_counting_its_tags_and_a_kill_leaves_nothing_hidden()
    {
        var label = node.Add<Label>();
        label.TweenText("<color=red>Fish</color> on!", 1);
        // Eight characters remain without the tags, so half the time shows 4.
        Host.Run(0.5f);
        Assert.Equal(4, label.VisibleCharacters);

        Tweens.Kill(label);
        Assert.Equal(int.MaxValue, label.VisibleCharacters);
    }

    /// <summary>
    /// Generic so that a sequence comes back as its own type and can still be given parts.
    /// </summary>
    T Noted<T>(T tween)
        where T : Tween => tween.Then(() => calls.Add("then")).Finally(() => calls.Add("finally"));
}
