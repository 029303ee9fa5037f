namespace Korvallo.UI;

/// <summary>A button with a sound and a vibration of its own. It clicks at the release, and slowly while it is held.</summary>
public sealed class SurpButton : RepeatingButton
{
    const string TapSound = "button";
    const float SqueezeSeconds = 0.15f;

    /// <summary>For its owner to write.</summary>
    [Authored(Optional = true)]
    public Label? Title;

    [Authored(Optional = true)]
    public string AudioName = TapSound;

    /// <summary>At 0 or less it does not repeat.</summary>
    [Authored]
    public float TrigerEvtTime = 0.15f;

    /// <summary>Its scale or its brightness while it is held.</summary>
    [Authored]
    public float ChangePer = 0.9f;

    [Authored]
    public ActionType AnimationType;

    [Authored]
    public float AcceptTriggerTime = 2;

    [Authored]
    public float AcceptTriggerMaxTime = 4;

    /// <summary>Hears a click while it is not interactable.</summary>
    public Action? onClickDisModel;

    bool _isPressed;
    bool _stopClick;

    public enum ActionType
    {
        None,
        Scale,
        Brightness,
    }

    public override void OnClick(PointerEvent e) => TriggerClick();

    public void TriggerClick()
    {
        if (!Node.ActiveInHierarchy || _stopClick)
            return;

        if (Interactable)
        {
            PlayAudio();
            Clicked.Raise();
        }
        else
            onClickDisModel?.Invoke();
    }

    public void PlayAudio()
    {
        Mgr.audioMgr.PlaySound(string.IsNullOrEmpty(AudioName) ? TapSound : AudioName, 1, true);
        VibationUtils.VibrateLight();
    }

    /// <summary>Ignores the rest of this hold, and its release.</summary>
    public void StopClick() => _stopClick = true;

    protected override void OnFrame()
    {
        if (_isPressed != IsHeld)
            ShowPressed(_isPressed = IsHeld);
        if (CanContinuousClick)
            Repeat();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.Kill(Node);
        onClickDisModel = null;
    }

    void ShowPressed(bool pressed)
    {
        var factor = pressed ? ChangePer : 1;
        if (AnimationType == ActionType.Brightness)
            Image?.Color = new(factor, factor, factor);
        else if (AnimationType == ActionType.Scale)
            Node.TweenScale(factor, SqueezeSeconds);
    }

    void Repeat()
    {
        if (!IsHeld || TrigerEvtTime <= 0)
        {
            (hold, _stopClick) = (default, false);
            return;
        }

        if (hold.SinceRepeat > hold.Period(TrigerEvtTime, AcceptTriggerTime, AcceptTriggerMaxTime))
        {
            hold.SinceRepeat = 0;
            TriggerClick();
        }
        hold.Step();
    }
}
