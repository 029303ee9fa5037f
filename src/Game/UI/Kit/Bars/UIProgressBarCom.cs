namespace Korvallo.UI;

public enum eProgressDirection
{
    Horizontal_LeftToRight,
    Horizontal_RightToLeft,
    Vertical_TopToBottom,
    Vertical_BottomToTop,
}

public enum eUIProgressBarAnimType
{
    /// <summary>By a share of the way that is left, each frame.</summary>
    Smooth,

    /// <summary>By the same number of units each frame.</summary>
    Anim,
    Immediately,
}

/// <summary>A bar that follows a target and flashes when that changes. Full, its foreground covers that one's parent.</summary>
public sealed class UIProgressBarCom : Component
{
    const float SnapDistance = 0.05f;
    const float FlashWhiteness = 0.7f;
    const float FlashSeconds = 0.7f;

    /// <summary>The share or the units of <see cref="animType"/>.</summary>
    [Authored]
    public float smooth;

    [Authored]
    public Image fg;

    [Authored]
    public Image bg;

    [Authored(Optional = true)]
    public Label? numberTxt;

    [Authored]
    public eProgressDirection directionType;

    [Authored]
    public eUIProgressBarAnimType animType;

    /// <summary>Written directly, it is followed without a flash.</summary>
    public float targetProgress;

    Color? origColor;

    public float currentProgress { get; private set; }

    float FullSize =>
        directionType is eProgressDirection.Horizontal_LeftToRight or eProgressDirection.Horizontal_RightToLeft
            ? fg.Node.Parent!.Rect.Size.X
            : fg.Node.Parent!.Rect.Size.Y;

    /// <summary>An empty text hides the label.</summary>
    public void SetProgress(float v, eUIProgressBarAnimType type = eUIProgressBarAnimType.Smooth, string numStr = "")
    {
        animType = type;
        numberTxt?.Text = numStr;
        numberTxt?.Node.SetActive(!string.IsNullOrEmpty(numStr));

        // Nought out of nought is no number.
        targetProgress = v > 0 ? MathF.Round(MathF.Min(v, 1), 2, MidpointRounding.AwayFromZero) : 0;
        if (targetProgress != currentProgress)
            Flash();
        if (type == eUIProgressBarAnimType.Immediately)
            Show(targetProgress);
    }

    protected override void OnCreate() => Show(currentProgress);

    protected override void OnFrame()
    {
        if (currentProgress == targetProgress)
            return;

        Show(
            animType switch
            {
                _ when MathF.Abs(currentProgress - targetProgress) < SnapDistance => targetProgress,
                eUIProgressBarAnimType.Anim => Scalar.MoveTowards(currentProgress, targetProgress, smooth / FullSize),
                eUIProgressBarAnimType.Smooth => Scalar.Lerp(currentProgress, targetProgress, smooth == 0 ? 1 : smooth),
                _ => currentProgress,
            }
        );
    }

    void Flash()
    {
        var color = origColor ??= fg.Color;
        Tweens.Kill(fg);
        fg.TweenColor(color, FlashSeconds).From(Color.Lerp(color, Color.White, FlashWhiteness));
    }

    void Show(float progress)
    {
        currentProgress = progress;
        var share = Scalar.Clamp01(progress);
        (fg.Node.Rect.AnchorMin, fg.Node.Rect.AnchorMax) = directionType switch
        {
            eProgressDirection.Horizontal_LeftToRight => new Rect(0, 0, share, 1),
            eProgressDirection.Horizontal_RightToLeft => new Rect(1 - share, 0, share, 1),
            eProgressDirection.Vertical_TopToBottom => new Rect(0, 1 - share, 1, share),
            _ => new Rect(0, 0, 1, share),
        };
    }
}
