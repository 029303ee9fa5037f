/*
 * Splits its text into pages when it is built, shows the first in Start and lets OnTap finish or
 * turn them. After the last page a tap ends the step at once, or sets isPreFinish so that
 * OnLateFrame counts out a short linger first. A timer, if asked for, ends it on whatever page it
 * stands. Exit puts back the cover and the top display, and unsubscribes under the same conditions
 * as Start subscribed.
 */
namespace Korvallo.Tutorial;

/// <summary>The guide speaks, a page at a time: each ';' of the text begins a page, and a tap turns it.</summary>
public sealed class ShowInfoTutorial : BaseTutorial
{
    const float DelayCloseTime = 0.5f;

    readonly string[] txts;
    readonly ShowInfoTutorialPos showPos;
    readonly float autoTime;
    readonly bool openMask = true;
    readonly bool openMan = true;
    readonly Action? openAction;
    readonly Action? closeAction;
    readonly bool delayClose;
    readonly float delayCloseTime = DelayCloseTime;
    int index;
    bool lastBGActive;
    bool isAutoDes;
    float delayTimer;
    /// <summary>
    /// Set once the last page has been tapped through while the step lingers; from then on taps are
    /// ignored and delayTimer runs.
    /// </summary>
    bool isPreFinish;

    /// <param name="autoTime">Seconds of real time after which it ends by itself; 0 waits for the taps.</param>
    public ShowInfoTutorial(
        string text,
        TutorialPanel panel,
        ShowInfoTutorialPos pos = ShowInfoTutorialPos.Bottom,
        float autoTime = 0,
        bool openMask = true,
        bool openMan = true,
        Action? openAction = null,
        Action? closeAction = null
    )
        : base(panel)
    {
        // A text without ';' gives one page, so txts[0] exists in any case. "a;b" gives two pages,
        // and "a;b;" three, the last of them blank.
        txts = text.Split(';');
        (showPos, this.autoTime, this.openMask, this.openMan) = (pos, autoTime, openMask, openMan);
        (this.openAction, this.closeAction) = (openAction, closeAction);
    }

    /// <summary>At the foot of the screen, lingering a while after the last tap.</summary>
    public ShowInfoTutorial(
        string text,
        TutorialPanel panel,
        bool delayClose,
        float delayCloseTime = DelayCloseTime,
        Action? openAction = null,
        Action? closeAction = null
    )
        : this(text, panel, openAction: openAction, closeAction: closeAction) =>
        (this.delayClose, this.delayCloseTime) = (delayClose, delayCloseTime);

    public IReadOnlyList<string> Pages => txts;

    public override void Start()
    {
        panel.CheckHandClose();
        openAction?.Invoke();
        index = 0;
        // Must be read before ShowMask below changes the cover, since Exit restores this state.
        lastBGActive = panel.m_panel.MaskMaterial.Node.ActiveSelf;
        isAutoDes = autoTime > 0;
        panel.SetTopLayer();
        panel.ShowMask(openMask);
        panel.ShowManIcon(openMan);
        panel.ShowInfoTxt(txts[0]);
        panel.ShowInfoContainer(true, showPos);
        panel.m_panel.NextBtnImg.Node.SetActive(true);
        panel.ShowBlackHideBg(showPos == ShowInfoTutorialPos.Bottom);
        if (showPos == ShowInfoTutorialPos.Top)
            panel.ShowTopInfo(false);
        panel.AddTapContinueCb(OnTap);
        // Taps stay active beside the timer, so the player can end the step sooner.
        if (isAutoDes)
            AfterRealSeconds(autoTime, TimeUp);
        if (delayClose)
            SupportBehavior.AddLateUpdateAction(OnLateFrame);
    }

    public override void Exit()
    {
        if (openMask)
            panel.ShowMask(lastBGActive);
        panel.ShowBlackHideBg(false);
        panel.ShowInfoContainer(false, showPos);
        panel.RemoveTapContinueCb(OnTap);
        if (showPos == ShowInfoTutorialPos.Top)
            panel.ShowTopInfo(true);
        closeAction?.Invoke();
        if (delayClose)
            SupportBehavior.RemoveLateUpdateAction(OnLateFrame);
    }

    void OnTap()
    {
        // Once the last page is passed, index equals txts.Length, so a further tap must not get as
        // far as reading txts[index].
        if (isFinish || isPreFinish)
            return;

        TapFeedback.Give();
        // While the words are still coming in, a tap only completes the page and index stays, so a
        // page can take two taps.
        if (panel.isShowTxtTween)
        {
            panel.ShowInfoTxtDirect(txts[index]);
            return;
        }

        // With two pages, the first turn takes index from 0 to 1 and shows txts[1]; the next makes
        // it 2, which is the length, and the step closes.
        if (++index < txts.Length)
            panel.ShowInfoTxt(txts[index]);
        else if (delayClose)
            isPreFinish = true;
        else
            isFinish = true;
    }

    void TimeUp() => isFinish = true;

    void OnLateFrame()
    {
        if (!isPreFinish)
            return;

        // Counts Time.Delta, whereas autoTime is counted in real time.
        delayTimer += Time.Delta;
        if (delayTimer > delayCloseTime)
            isFinish = true;
    }
}
