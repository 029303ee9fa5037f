/*
 * Animates two things over the gem board: sums of money that rise from a slot and fade, and a
 * tutorial hand that loops between the first two gems. PrepareBubbles has to run first; OnAddMoney
 * then pops a bubble from the pool, and the end of its tween pushes it back. The hand runs on one
 * stored sequence, which StopHand kills before a new one starts, when a gem arrives and when the
 * panel closes.
 */
namespace Korvallo.Progression;

public sealed partial class MergeGemsPanel
{
    const int BubblesAtHand = 16;

    /// <summary>In the units of the world in which the screen lies, not of the canvas.</summary>
    const float BubbleRise = 0.5f;

    const float BubbleWait = 0.4f;
    const float BubbleFade = 0.6f;
    const float BubbleTravel = 60;

    readonly Stack<Node> m_moneyPool = [];
    TweenSequence? handSequence;

    void PrepareBubbles()
    {
        m_panel.moneyGroup.SetActive(false);
        for (var i = 0; i < BubblesAtHand; i++)
            m_moneyPool.Push(MakeBubble());
    }

    Node MakeBubble()
    {
        var bubble = m_panel.moneyGroup.Clone(m_panel.MoneyBubbleRoot);
        bubble.Require<CanvasGroup>().Alpha = 0;
        bubble.Require<Canvas>().SortOrder = GetCurrentSortLayer() + 2;
        return bubble;
    }

    /// <summary>A slot has paid: its sum rises from it and fades.</summary>
    void OnAddMoney(object[] args)
    {
        // A seventeenth bubble in flight at once finds the pool empty and is made on the spot. It
        // joins the pool when it ends, so the pool can grow past its first sixteen.
        var bubble = m_moneyPool.TryPop(out var idle) ? idle : MakeBubble();
        bubble.SetActive(true);
        bubble.Require<Label>("Money").Text = (string)args[1];
        bubble.Position = (Vector3)args[0] + new Vector3(0, BubbleRise, 0);

        var group = bubble.Require<CanvasGroup>();
        group.Alpha = 1;
        group.TweenAlpha(0, BubbleFade).From(1).After(BubbleWait);
        // Fade and rise share the same wait and length, so the bubble goes back 0.4 + 0.6 = 1
        // second after the payment, when it can no longer be seen.
        bubble
            .TweenLocalY(BubbleTravel, BubbleFade)
            .Relative()
            .After(BubbleWait)
            .Then(() =>
            {
                // An idle bubble stays active in the pool; only its zero alpha hides it.
                group.Alpha = 0;
                m_moneyPool.Push(bubble);
            });
    }

    /// <summary>The hand shows the first merge: it presses the first gem, carries it to the second, and comes back.</summary>
    void OnTutorialOpenGemDrag(object[] args)
    {
        const float Press = 0.2f;
        StopHand();
        var hand = m_panel.hand;
        hand.SetActive(true);
        var from = m_panel.listAdapter.GetItem(0).rowObject.Position;
        var to = m_panel.listAdapter.GetItem(1).rowObject.Position;
        hand.Position = from;

        // One round lasts 0.5 + 0.4 + 0.2 + 0.4 + 0.5 = 2 seconds, each press being 0.2 down and
        // 0.2 up. It ends where it began, so the repeat shows no jump.
        handSequence = Tweens
            .Sequence(hand)
            .Rest(0.5f)
            .Append(Pressing())
            .Append(hand.TweenPosition(to, Press).Ease(Ease.InSine))
            .Append(Pressing())
            .Append(hand.TweenPosition(from, 0.5f).Ease(Ease.InSine));
        handSequence.Repeat();

        TweenSequence Pressing() =>
            Tweens
                .Sequence(hand)
                .Append(hand.TweenScaleY(0.9f, Press).Ease(Ease.InSine))
                .Append(hand.TweenScaleY(1, Press).Ease(Ease.OutSine));
    }

    void OnGetNewGem(object[] args) => StopHand();

    void OnTutorialFinish(object[] args) => m_panel.TutorialMask.SetActive(false);

    void StopHand()
    {
        handSequence?.Kill();
        handSequence = null;
        m_panel?.hand.SetActive(false);
    }
}
