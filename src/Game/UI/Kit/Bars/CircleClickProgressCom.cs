/*
 * Adds up frame time, scaled by Speed, until it reaches the duration, then shrinks the ring and
 * destroys its node. SetProgress or SetPosAndDuration supplies the target, without which OnFrame
 * does nothing.
 */
namespace Korvallo.UI;

/// <summary>A ring over something in the world that fills in a given time, and then shrinks away.</summary>
public sealed class CircleClickProgressCom : Overlay
{
    const float ShrinkSeconds = 0.5f;

    [Authored]
    public Image fillImage;

    public float Speed = 1;

    float duration;
    float elapsed;
    int id;

    public CircleClickProgressCom() => ChangeScale = true;

    public void SetProgress(Vector3 offset, Node target, float duration, bool changeScale, int id)
    {
        SetID(id);
        ChangeScale = changeScale;
        SetPosAndDuration(offset, target, duration);
    }

    public void SetPosAndDuration(Vector3 offset, Node target, float duration)
    {
        (this.duration, elapsed, fillImage.FillAmount) = (duration, 0, 0);
        UpdatePosition(target, offset);
        ResetScale();
    }

    public void SetID(int id) => this.id = id;

    public void OnDown() { }

    public void OnUp() => Speed = 1;

    /// <summary>
    /// The id goes in as a function, so that one set later by SetID can still be seen.
    /// </summary>
    protected override void OnCreate() => WhenDismissed(() => id, Finish);

    protected override void OnFrame()
    {
        if (TargetTrans is null || IsFinish)
            return;

        elapsed += Time.Delta * Speed;
        IsFinish = elapsed >= duration;
        // Testing IsFinish first keeps a duration of 0 out of the division. At Speed 2, a duration
        // of 3 fills in 1.5 seconds.
        fillImage.FillAmount = IsFinish ? 1 : elapsed / duration;
        if (IsFinish)
            Node.TweenScale(0, ShrinkSeconds).Then(Node.Destroy);
    }
}
