/*
 * Steps one animator through a small set of rules and checks which clip it is in. The constructor
 * spawns it in Idle. Tests set values or fire triggers, and After runs some frames and names the
 * current clip.
 */
namespace Korvallo.Engine.Tests;

public class RuleTests : EngineTest
{
    /// <summary>
    /// The order of the rules counts. Doze lists itself as a source, so its rule goes on holding
    /// during the clip; otherwise the later rule from Doze to Idle would end it.
    /// </summary>
    readonly Animator animator = new()
    {
        StartClip = "Idle",
        Repertoire = new(
            [
                new("Idle", 1, Loops: true),
                new("Walk", 1, Loops: true),
                new("Doze", 1),
                new("Chop", 0.5f),
                new("Bow", 1),
            ],
            Rule.To("Bow").From("Idle").On("Thank"),
            Rule.To("Walk").If("Walk"),
            Rule.To("Doze").From("Idle", "Doze").If("Lazy", 2),
            Rule.To("Idle").From("Walk", "Doze"),
            Rule.To("Idle").From("Chop").AtEnd()
        ),
    };

    public RuleTests() => Spawn(animator);

    string? After(int frames)
    {
        Host.Step(frames);
        return animator.Current?.Name;
    }

    [Fact]
    public void The_first_rule_that_holds_decides_and_does_not_restart_its_clip()
    {
        animator.SetInt("Lazy", 1);
        Assert.Equal("Idle", After(1));

        animator.SetInt("Lazy", 2);
        // After 90 frames the one-second clip rests at its end. A restart would show a time below
        // 1.
        Assert.Equal("Doze", After(90));
        Assert.Equal(1, animator.NormalizedTime);

        animator.SetBool("Walk", true);
        Assert.Equal("Walk", After(1));

        animator.SetBool("Walk", false);
        Assert.Equal("Idle", After(1));
        // Doze cannot be reached from Walk, so it takes a frame in Idle first.
        Assert.Equal("Doze", After(1));
    }

    [Fact]
    public void A_trigger_starts_the_clip_of_its_name_which_may_hand_on_at_its_end()
    {
        // No rule mentions this trigger, so the clip of that name starts by itself.
        animator.Fire("Chop");

        Assert.Equal("Chop", After(30));
        Assert.Equal("Idle", After(1));
    }

    [Fact]
    public void Of_two_triggers_in_one_frame_the_later_wins_and_a_step_applies_it_at_once()
    {
        animator.Fire("Chop");
        animator.Fire("Idle");
        animator.Fire("Chop");

        animator.Step();

        Assert.True(animator.IsPlaying("Chop"));
    }

    [Fact]
    public void A_trigger_waits_until_its_rule_holds()
    {
        animator.Play("Chop");
        animator.Fire("Thank");

        Assert.Equal("Chop", After(30));
        // Bow needs Idle. The first frame ends Chop, and the second finds the trigger still
        // waiting.
        Assert.Equal("Bow", After(2));
    }

    [Fact]
    public void Hiding_starts_it_afresh_but_switching_it_off_only_pauses()
    {
        animator.SetBool("Walk", true);
        Host.Step(15);
        animator.Enabled = false;
        Host.Step(15);
        animator.Enabled = true;
        Assert.Equal("Walk", After(15));
        // Only the 30 frames while enabled count.
        Assert.Equal(0.5f, animator.NormalizedTime, 1e-4f);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        // Hiding has cleared the Walk value as well, or its rule would hold at once.
        Assert.Equal("Idle", After(1));
    }
}
