/*
 * Moves the worker and his speech bubble in and out. NotePlaces records where they rest, OpenTween
 * sets them aside and brings them back to those places, and CloseTween sends them off again. The
 * sequences are kept in fields so that StopMoving can end them before a new opening or when the
 * panel closes.
 */
namespace Korvallo.UI;

public sealed partial class ManagerRoastPanel
{
    const float FigureSlide = 250;

    static readonly Vector3 BubbleParked = new(908, 213, 0);

    Vector3 figurePlace;
    Vector3 figureTilt;
    Vector3 bubblePlace;
    Tween? openTween;
    Tween? closeTween;

    Node Figure => m_panel.ManagerButton.Node;
    Node Bubble => m_panel.RoastButton.Node;

    /// <summary>Once, since a second hint may start while the first is still on its way in.</summary>
    void NotePlaces()
    {
        // The layout has to be settled first, or the places noted would not be the resting ones.
        Layout.Rebuild(m_go);
        (figurePlace, figureTilt, bubblePlace) = (Figure.LocalPosition, Figure.LocalEulerAngles, Bubble.LocalPosition);
    }

    void OpenTween(string text)
    {
        // Without this, an earlier sequence would go on writing to the same nodes that are set
        // back below.
        StopMoving();
        (m_panel.RoastDesc.Text, m_panel.Jump.LocalScale) = ("", Vector3.Zero);
        (Figure.LocalPosition, Figure.LocalEulerAngles) = (figurePlace + FigureSlide * Vector3.UnitX, Vector3.Zero);
        (Bubble.LocalPosition, Bubble.LocalScale) = (BubbleParked, new(0.3f, 1, 1));
        m_panel.RoastMainImg.Color = m_panel.RoastMainImg.Color with { A = 0 };

        openTween = Tweens
            .Sequence()
            .Append(Figure.TweenLocalRotation(figureTilt, 0.3f).Ease(Ease.InOutQuad))
            .Insert(0.1f, Figure.TweenLocalX(figurePlace.X, 0.3f).Ease(Ease.OutBack))
            .Append(Bubble.TweenLocalPosition(bubblePlace, 0.3f).Ease(Ease.OutQuad))
            .Insert(0.3f, m_panel.RoastMainImg.TweenAlpha(1, 0.2f).Ease(Ease.OutQuad))
            .Insert(0.4f, Bubble.TweenScaleX(1, 0.2f).Ease(Ease.OutBack))
            .Rest(0.2f)
            .Append(m_panel.RoastDesc.TweenText(text, 1))
            .Append(m_panel.Jump.TweenScale(1.1f, 0.3f))
            .Then(() => m_panel.Jump.TweenScale(0.9f, 1).Ease(Ease.InOutSine).Yoyo());
    }

    /// <summary>
    /// The figure's slide is relative, 250 to the right of where it stands, while the bubble goes
    /// to a fixed point. The inserted steps are over by 0.1 + 0.3 = 0.4 seconds, within
    /// LeavingSeconds.
    /// </summary>
    void CloseTween() =>
        closeTween = Tweens
            .Sequence()
            .Append(Figure.TweenLocalRotation(Vector3.Zero, 0.3f).Ease(Ease.InOutQuad))
            .Insert(0, Figure.TweenLocalX(FigureSlide, 0.3f).Relative().Ease(Ease.InBack))
            .Insert(0.1f, Bubble.TweenLocalPosition(BubbleParked, 0.3f).Ease(Ease.OutQuad))
            .Insert(0.1f, m_panel.RoastMainImg.TweenAlpha(0, 0.2f).Ease(Ease.InQuad))
            .Insert(0.1f, Bubble.TweenScaleX(0.2f, 0.2f).Ease(Ease.InBack));

    void StopMoving()
    {
        openTween?.Kill();
        closeTween?.Kill();
        // The pulse of Jump is started by a callback at the end of the opening and is held in
        // neither field, so it is ended through its node.
        Tweens.Kill(m_panel.Jump);
    }
}
