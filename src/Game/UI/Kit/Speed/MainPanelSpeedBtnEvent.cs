/*
 * Switches the whole game's time scale between fast and normal as the button is pressed and let
 * go. The press and release handlers set the scale and isDown, and OnFrame then draws the effect,
 * the gauge and the pulse from isDown and CurContainer. OnContainerLess puts the speed and the
 * effect back to normal, both for the tutorial event and on disabling.
 */
namespace Korvallo.UI;

/// <summary>The tutorial's button that runs the game fast while it is held, with a gauge of a charge that never drains.</summary>
public sealed class MainPanelSpeedBtnEvent : Component, IHandlesPress, IHandlesRelease
{
    const float PulseScale = 1.22f;
    const float PulseSeconds = 1;

    /// <summary>Shown while it is held.</summary>
    [Authored]
    public Node effect;

    [Authored]
    public Image fillImage;

    [Authored]
    public Image fullImage;

    /// <summary>Pulses while the charge is above <see cref="OpenTween"/>.</summary>
    [Authored]
    public Node CircleTrans;

    [Authored(Optional = true)]
    public Node? hand;

    [Authored]
    public float OpenTween = 700;

    [Authored]
    public float MaxContainer = 1000;

    [Authored]
    public float CurContainer = 10;

    /// <summary>
    /// Null until the pulse has been set, so the next frame applies it whichever side of OpenTween
    /// the charge is on.
    /// </summary>
    bool? lastChange;
    bool isDown;

    public void OnPress(PointerEvent e)
    {
        hand?.SetActive(false);
        if (CurContainer > 0)
            (Time.Scale, isDown) = (SpeedBtnEvent.FastForward, true);
    }

    public void OnRelease(PointerEvent e)
    {
        hand?.SetActive(true);
        (Time.Scale, isDown) = (1, false);
    }

    public void AddBoostCallBack(bool granted)
    {
        if (granted)
            (CurContainer, lastChange) = (MaxContainer, null);
    }

    public void OnContainerLess()
    {
        effect.SetActive(false);
        (Time.Scale, isDown, lastChange) = (1, false, null);
    }

    protected override void OnStart() => EvtDispatcher.AddListener(Events.OnTutorial, OnTutorial);

    protected override void OnEnable() => hand?.SetActive(true);

    /// <summary>
    /// Without this, disabling the button in mid-press could leave the game at the fast scale.
    /// </summary>
    protected override void OnDisable() => OnContainerLess();

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnTutorial, OnTutorial);

    protected override void OnFrame()
    {
        Change(pulses: CurContainer > OpenTween);
        effect.SetActive(isDown);
        fillImage.FillAmount = CurContainer / MaxContainer;
        fullImage.Node.SetActive(CurContainer >= MaxContainer);
    }

    void OnTutorial(object[] args) => OnContainerLess();

    void Change(bool pulses)
    {
        if (pulses == lastChange)
            return;

        lastChange = pulses;
        Tweens.Kill(CircleTrans);
        // The killed tween can stop in mid-pulse, so the scale is reset before another starts from
        // it.
        CircleTrans.LocalScale = Vector3.One;
        // Real time keeps the pulse from speeding up with the game while the button is held.
        if (pulses)
            CircleTrans.TweenScale(PulseScale, PulseSeconds).Yoyo().InRealTime();
    }
}
