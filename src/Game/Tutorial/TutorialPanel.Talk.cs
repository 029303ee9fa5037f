namespace Korvallo.Tutorial;

public sealed partial class TutorialPanel
{
    /// <summary>The colours that the texts are marked with. Any other tag is typed out as if it were letters.</summary>
    static readonly string[] ColourTags =
    [
        "<color=red>",
        "</color>",
        "<color=blue>",
        "<color=#E74822>",
        "<color=#D4B65D>",
        "<color=#8C8C8C>",
        "<color=#FFE74C>",
        "<color=#E73838>",
    ];

    /// <summary>Seconds for each letter that is typed.</summary>
    public float preWordSec = 0.05f;

    /// <summary>While the words are still being typed out.</summary>
    public bool isShowTxtTween { get; private set; }

    /// <summary>How long a text takes to type out.</summary>
    public static float TypingSeconds(string txt, float perLetter) =>
        perLetter * ColourTags.Aggregate(txt, (rest, tag) => rest.Replace(tag, "", StringComparison.Ordinal)).Length;

    /// <summary>Types the words out, even while the game stands still, and puts the hole in the middle meanwhile.</summary>
    public void ShowInfoTxt(string txt)
    {
        isShowTxtTween = true;
        MoveHoleTo(Vector3.Zero);
        var label = m_panel.NoticeTxt;
        Tweens.Kill(label);
        label.Text = "";
        label.TweenText(txt, TypingSeconds(txt, preWordSec)).InRealTime().Then(() => isShowTxtTween = false);
    }

    /// <summary>Shows all the words at once.</summary>
    public void ShowInfoTxtDirect(string txt)
    {
        var label = m_panel.NoticeTxt;
        Tweens.Kill(label);
        (label.Text, label.VisibleCharacters, isShowTxtTween) = (txt, int.MaxValue, false);
    }

    /// <summary>Shows the dialogue at the top or the foot of the screen, or hides it.</summary>
    public void ShowInfoContainer(bool flag, ShowInfoTutorialPos pos)
    {
        var box = m_panel.BottomInfoContainer;
        if (flag)
        {
            var place = (pos == ShowInfoTutorialPos.Top ? m_panel.TalkTopPos : m_panel.TalkBottomPos).Rect;
            (box.Rect.AnchorMin, box.Rect.AnchorMax, box.Rect.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
            box.Rect.AnchoredPosition = place.AnchoredPosition;
        }
        box.SetActive(flag);
    }

    /// <summary>The end of the screen at which the dialogue leaves a hole there clear.</summary>
    public ShowInfoTutorialPos ClearOf(Vector3 hole)
    {
        var bottom = m_panel.TalkBottomPos.AreaIn(m_panel.MaskMaterial.Node);
        return hole.Y - HoleRadius < bottom.Max.Y ? ShowInfoTutorialPos.Top : ShowInfoTutorialPos.Bottom;
    }

    /// <summary>Without her, the words take the whole sheet.</summary>
    public void ShowManIcon(bool flag)
    {
        m_panel.ManIcon.SetActive(flag);
        var text = m_panel.NoticeTxt.Node.Rect;
        text.OffsetMin = text.OffsetMin with { X = flag ? TutorialPanelCom.PortraitRoom : TutorialPanelCom.TextMargin };
    }

    public void ShowBlackHideBg(bool flag) => m_panel.BlackImg.Node.SetActive(flag);

    public void AddTapContinueCb(Action cb) => m_panel.SkipBtn.Clicked.Add(cb);

    public void RemoveTapContinueCb(Action cb) => m_panel.SkipBtn.Clicked.Remove(cb);

    /// <summary>Fades the curtain in or out over game time, then runs the action.</summary>
    public void ChangeBlackImage(bool open, float dur, Action? act)
    {
        var curtain = m_panel.BlackImg;
        curtain.Node.SetActive(true);
        Tweens.Kill(curtain);
        curtain.TweenAlpha(open ? 1 : 0, dur).Ease(Ease.Linear).Then(act);
    }

    /// <summary>Fades the words on the curtain in or out.</summary>
    public void FadeBlackInfo(float alpha, float dur)
    {
        Tweens.Kill(m_panel.BlackInfo);
        m_panel.BlackInfo.TweenAlpha(alpha, dur).Ease(Ease.Linear);
    }
}
