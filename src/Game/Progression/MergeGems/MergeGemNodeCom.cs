/*
 * Drives the HUD button that opens the gem board: its badges, wobble, fill and the boxes that fly
 * in. OnCreate registers it with MergeGemSystem, which from then on pushes ChangeState and
 * GetNewBox, while OnFrame pulls the fill from the board's earning clock. The button stays hidden
 * until the tutorial is done, and OnTutorialFinish then reveals it.
 */
using System.Globalization;

namespace Korvallo.Progression;

/// <summary>The HUD's button of the gem board. It wobbles while something waits there, and says what.</summary>
public sealed class MergeGemNodeCom : Component, IMergeGemNode
{
    const int MostFlyingBoxes = 3;
    const float Scatter = 0.2f;
    const float FlyingBoxDelay = 0.05f;
    const float FlyingBoxLife = 1.5f;
    const float LeastFill = 0.1f;

    /// <summary>The count of boxes on the board.</summary>
    [Authored]
    public Node m_tipsImage;

    [Authored]
    public Label m_text;

    [Authored]
    public Node m_redPoint;

    [Authored]
    public Node m_redPoint_money;

    /// <summary>Fills with the board's earning period.</summary>
    [Authored]
    public Image m_box;

    /// <summary>The pattern of a box that flies into the button.</summary>
    [Authored]
    public Node m_newBox;

    [Authored]
    public TweenPlayer m_anim;

    [Authored]
    public Button m_btn;

    static bool IsTutorialDone => DataStatic.tutorial.HasFinishVipAdTutorial();

    public void ChangeState(IMergeGemNode.State state, int Num)
    {
        m_redPoint.SetActive(state == IMergeGemNode.State.Exclaim);
        m_tipsImage.SetActive(state == IMergeGemNode.State.Box);
        m_text.Text = Num.ToString(CultureInfo.InvariantCulture);
        m_redPoint_money.SetActive(state == IMergeGemNode.State.Reward);
        if (state != IMergeGemNode.State.None)
        {
            // The board reports its state after every merge and opened box, so a wobble already
            // running is left alone.
            if (!m_anim.IsPlaying)
                m_anim.PlayForward();
        }
        else
        {
            m_anim.Pause();
            // Pausing stops the wobble at whatever angle it has reached, so the button is set
            // upright by hand.
            m_btn.Node.LocalEulerAngles = Vector3.Zero;
        }
    }

    public void GetNewBox(int boxCount)
    {
        // The board clears its count of waiting boxes after this call either way, so boxes skipped
        // here are not shown later.
        if (!Node.ActiveInHierarchy)
            return;

        var center = Mgr.uiMgr.Get<MainPanel>()?.m_go.Position ?? Node.Position;
        for (var i = 0; i < Math.Min(boxCount, MostFlyingBoxes); i++)
        {
            var box = m_newBox.Clone(m_btn.Node);
            box.SetActive(false);
            box.Position = center + new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0);
            // Each clone is placed while hidden, appears after 0.05 s and is destroyed 1.5 s
            // later; nine new boxes still make three clones.
            Tweens
                .Sequence(box)
                .Rest(FlyingBoxDelay)
                .Then(() =>
                {
                    box.SetActive(true);
                    AutoDestroyCom.AutoDestroy(box, FlyingBoxLife);
                });
        }
    }

    protected override void OnCreate()
    {
        m_newBox.SetActive(false);
        m_btn.OnTap(MergeGemsPanel.OpenPanel);
        // Registering calls ChangeState straight away, so the authored fields must be set by now.
        MergeGemSystem.Inst.Register(this);
        Node.SetActive(IsTutorialDone);
        EvtDispatcher.AddListener(Events.OnTutorialFinish, OnTutorialFinish);
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnTutorialFinish, OnTutorialFinish);

    /// <summary>
    /// The fill never drops below a tenth, so it starts to move 15 s into the 150 s period.
    /// </summary>
    protected override void OnFrame() =>
        m_box.FillAmount = Math.Max(LeastFill, MergeGemSystem.Inst.GetGemSystemTimeCounter().CurrentTimePercent);

    void OnTutorialFinish(object[] args)
    {
        // A button already on show keeps its present state instead of being forced to Exclaim.
        if (Node.ActiveSelf || !IsTutorialDone)
            return;

        Node.SetActive(true);
        ChangeState(IMergeGemNode.State.Exclaim, 0);
    }
}
