namespace Korvallo.UI;

/// <summary>An overlay that is set up from a <see cref="BubbleInfo"/>, and pops open and shut.</summary>
public abstract class BubbleCom : Overlay
{
    const float OpeningSeconds = 0.5f;

    public int BubbleId;

    Tween? opening;
    Tween? closing;

    public bool isScaling => opening is { IsActive: true } || IsClosing;

    protected bool IsClosing => closing is { IsActive: true };

    protected override bool FollowsZoom => base.FollowsZoom && !isScaling;

    public virtual void Init(BubbleInfo info)
    {
        Scale = info.Scale;
        SetTarget(info.offset, info.target, info.ChangeScale, info.Id);
    }

    public void SetTarget(Vector3 offset, Node target, bool changeScale, int id)
    {
        (BubbleId, ChangeScale) = (id, changeScale);
        UpdatePosition(target, offset);
    }

    public sealed override void UpdatePosition(Node? target, Vector3 offset)
    {
        base.UpdatePosition(target, offset);
        AnimatedScale(OpeningSeconds);
    }

    /// <summary>Does nothing while it is already opening or closing.</summary>
    public void AnimatedScale(float animateTime)
    {
        if (!isScaling)
            opening = Node.TweenScale(ZoomedScale, animateTime).From(0).Ease(Ease.OutBack);
    }

    /// <summary>Cuts an opening short. While it is already closing it does nothing, and never calls back.</summary>
    public void AnimatedScaleClose(float animateTime, Action? onClose)
    {
        if (IsClosing)
            return;

        opening?.Kill();
        ChangeScale = false;
        closing = Node.TweenScale(0, animateTime).Ease(Ease.InBack).Then(onClose);
    }

    /// <summary>Jumps to the end of a close that is under way, and so runs its callback now.</summary>
    protected void CompleteClose() => closing?.Complete();

    protected void CloseAndHide(float animateTime) => AnimatedScaleClose(animateTime, () => Node.SetActive(false));
}
