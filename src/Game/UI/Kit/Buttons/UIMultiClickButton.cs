/*
 * Tells taps from long presses by timing the hold in OnFrame. A hold that outlasts the current gap
 * becomes a long press and fires from there, and OnRelease fires only if that never happened. Both
 * ways need isActive and end in Fire, which runs the callback and then the optional effect.
 */
namespace Korvallo.UI;

/// <summary>Fires once for a tap, or at shrinking intervals for a long press. It is off until it is switched on.</summary>
public sealed class UIMultiClickButton : Component, IHandlesPress, IHandlesRelease
{
    const float MIN_CLICK_GAP = 0.05f;
    const float MAX_CLICK_GAP = 0.5f;
    const float GapStep = 0.1f;
    const float PopScale = 0.9f;
    const float PopSeconds = 0.3f;

    [Authored]
    public Image bg;

    [Authored(Optional = true)]
    public Emitter? clickEff;

    Action? callback;
    /// <summary>
    /// The first hold starts from this gap; a release sets it to MAX_CLICK_GAP for the next one.
    /// </summary>
    float currentGap = 0.2f;
    double startTapTime;
    double lastTriggerTime;
    bool isPressed;
    bool isLongTap;

    [Authored]
    public bool isActive { get; set; }

    public void SetCallback(Action action) => callback = action;

    public void SetActive(bool flag) => (bg.Color, isActive) = (flag ? Color.White : new(0.5f, 0.5f, 0.5f, 0.6f), flag);

    public void OnPress(PointerEvent e) => (isPressed, isLongTap, startTapTime) = (true, false, Time.Elapsed);

    public void OnRelease(PointerEvent e)
    {
        (currentGap, isPressed) = (MAX_CLICK_GAP, false);
        if (isActive && !isLongTap && !e.IsCancelled)
            Fire();
    }

    protected override void OnDisable() => isPressed = false;

    protected override void OnFrame()
    {
        if (!isPressed || !isActive || InputLock.Covers(Node))
            return;

        // The gap is both the threshold for a long press and the pause between repeats. From 0.5
        // it shrinks at each shot to 0.4, 0.3, 0.2, 0.1 and then stays at 0.05.
        isLongTap |= Time.Elapsed - startTapTime > currentGap;
        if (!isLongTap || Time.Elapsed - lastTriggerTime <= currentGap)
            return;

        currentGap = Math.Clamp(currentGap - GapStep, MIN_CLICK_GAP, MAX_CLICK_GAP);
        lastTriggerTime = Time.Elapsed;
        Fire();
    }

    void Fire()
    {
        callback?.Invoke();
        if (clickEff is null)
            return;

        Tweens.Kill(Node);
        Node.TweenScale(1, PopSeconds).From(PopScale);
        clickEff.Node.SetActive(true);
        clickEff.Play();
    }
}
