/*
 * Turns a panel's list of effects into tweens on its node. The manager calls PushTweenInHandler
 * once a panel is listed as open, and PopTweenOutHandler when its close effect starts. Each
 * signals the HUD first if asked, then starts the listed effects side by side, so that
 * TweenScaleIn and TweenAlphaIn run together. Effects without a branch, such as TweenEmptyIn, do
 * nothing. Neither method waits for its tweens: the manager times the close itself, by what
 * PopTweenOutHandler returns.
 */
using static Korvallo.Framework.eUIEffect;

namespace CFramework;

/// <summary>Plays the effects with which panels come and go, in real time, so that they move in a paused game too.</summary>
public static class UIPanelTweenCtrl
{
    static readonly Vector3 Flat = new(1, 0, 1);
    static readonly Vector3 Stretch = new(0, 0.04f, 0);
    static readonly Vector3 Squash = new(0, -0.08f, 0);

    /// <summary>
    /// Worked out on each read, so that a resized window counts.
    /// </summary>
    static Vector3 RightOfScreen => new(Display.Width, 0, 0);
    static Vector3 BelowScreen => new(0, -Display.Height, 0);

    public static void PushTweenInHandler(
        Node go,
        IReadOnlyList<eUIEffect> effects,
        float sec,
        bool needIOSScreenFit,
        bool needMainNodeAnim
    )
    {
        if (needMainNodeAnim)
            EvtDispatcher.Trigger(Events.OnMoveMainNode, false);

        if (effects.Contains(TweenAlphaIn))
            AnimObjAlpha(go, 0, 1, sec);
        if (effects.Contains(TweenHorizontalIn))
            AnimObjPos(go, RightOfScreen, Vector3.Zero, sec);
        if (effects.Contains(TweenVerticalIn))
            AnimObjPos(go, BelowScreen, RestingPlace(go, needIOSScreenFit), sec);
        if (effects.Contains(TweenScaleIn))
            AnimObjScale(go, Vector3.Zero, Vector3.One, sec);
        if (effects.Contains(TweenScaleVerticalIn_PunchScaleEnd))
            AnimObjScale_PunchScaleEnd(go, Flat, Vector3.One, sec);
    }

    /// <summary>Says whether anything has begun to move or fade.</summary>
    public static bool PopTweenOutHandler(
        Node go,
        IReadOnlyList<eUIEffect>? effects,
        float sec,
        bool neediOSScreenFix,
        bool needMainNodeAnim
    )
    {
        if (needMainNodeAnim)
            EvtDispatcher.Trigger(Events.OnMoveMainNode, true);
        // Comes after the signal, so that the HUD is told to return even when there are no
        // effects.
        if (effects is null)
            return false;

        // Sliding sideways, sliding down and shrinking fade the panel as well, so they share one
        // fade with TweenAlphaOut.
        var fades = effects.Any(effect =>
            effect is TweenAlphaOut or TweenHorizontalOut or TweenVecticalOut or TweenScaleOut
        );
        var drops = effects.Contains(TweenVerticalOut_PunchStart);
        if (fades)
            AnimObjAlpha(go, 1, 0, sec);
        if (effects.Contains(TweenHorizontalOut))
            AnimObjPos(go, Vector3.Zero, -RightOfScreen, sec);
        if (effects.Contains(TweenVecticalOut))
            AnimObjPos(go, RestingPlace(go, neediOSScreenFix), BelowScreen, sec);
        if (effects.Contains(TweenScaleOut))
            AnimObjScale(go, Vector3.One, Vector3.Zero, sec);
        if (drops)
            AnimObjVerticalOut_PunchStart(go, sec, neediOSScreenFix);
        // False for a list of TweenEmptyOut alone; the manager then waits 0.01 seconds instead of
        // 0.3.
        return fades || drops;
    }

    public static void AnimObjAlpha(Node go, float from, float to, float sec, Action? onComplete = null)
    {
        go.GetInChildren<OffLineMan>()?.AnimAlpha(from, to, sec);
        go.GetInChildren<AliceCom>()?.AnimAlpha(from, to, sec);
        go.GetOrAdd<CanvasGroup>().TweenAlpha(to, sec).From(from).InRealTime().Then(onComplete);
    }

    public static void AnimObjPos(Node go, Vector3 from, Vector3 to, float sec) =>
        go.TweenLocalPosition(to, sec).From(from).InRealTime();

    public static void AnimObjScale(Node go, Vector3 from, Vector3 to, float sec, Action? onComplete = null) =>
        go.TweenScale(to, sec).From(from).InRealTime().Then(onComplete);

    /// <summary>
    /// With 0.3 seconds the growth takes 0.1, and the punch of 0.3 starts only when that is done.
    /// </summary>
    public static void AnimObjScale_PunchScaleEnd(Node go, Vector3 from, Vector3 to, float sec) =>
        AnimObjScale(go, from, to, sec / 3, () => go.PunchScale(Stretch, sec).InRealTime());

    /// <summary>
    /// With 0.3 seconds the squash takes 0.15 and the slide follows it. The resting place is worked
    /// out only when the slide starts.
    /// </summary>
    public static void AnimObjVerticalOut_PunchStart(Node go, float sec, bool needIOSScreenFit) =>
        go.PunchScale(Squash, sec / 2)
            .InRealTime()
            .Then(() => AnimObjPos(go, RestingPlace(go, needIOSScreenFit), BelowScreen, sec));

    /// <summary>
    /// The centre of the parent, unless the panel asks to keep clear and the screen has that shape;
    /// then only the height is taken from the device's position.
    /// </summary>
    static Vector3 RestingPlace(Node go, bool clearOfNotch) =>
        new(0, clearOfNotch && DeviceStatic.IsIOSShapedScreen() ? DeviceStatic.GetUIIOSSHapedScreenPos(go).Y : 0, 0);
}
