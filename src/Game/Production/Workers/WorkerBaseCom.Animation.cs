/*
 * Moves the worker's figure by two routes. Walking and carrying are lasting flags set on the
 * Animator, and do nothing while no model has been found; single clips are triggers sent through
 * PlayerAnimCom, timed by one routine at a time. The item shown while dozing has an Animator of
 * its own, made on first use and then merely hidden and shown.
 */
namespace Korvallo.Production;

/// <summary>The names of a figure's animator parameters.</summary>
public enum EWorkerAnim
{
    /// <summary>
    /// SetBool receives these names as strings through nameof, so renaming Walk or CarryOn changes
    /// which animator parameter is set.
    /// </summary>
    Walk,
    CarryOn,
    Speed,
}

public partial class WorkerBaseCom
{
    const string DozeClip = "Take 001";

    protected Animator? anim;
    protected PlayerAnimCom? playerAnim;

    Routine? loopAnimCoro;
    Node? head;
    Animator? DozeGo;

    /// <summary>
    /// Finds the component itself if FindParts has not yet done so, and keeps it.
    /// </summary>
    public PlayerAnimCom GetAnim() => playerAnim ??= Node.Require<PlayerAnimCom>();

    public void StartAnimWalk() => anim?.SetBool(nameof(EWorkerAnim.Walk), true);

    public void StopAnimWalk() => anim?.SetBool(nameof(EWorkerAnim.Walk), false);

    public void CarryOn() => anim?.SetBool(nameof(EWorkerAnim.CarryOn), true);

    public void CarryOff() => anim?.SetBool(nameof(EWorkerAnim.CarryOn), false);

    /// <summary>Plays a clip at least once, in place of the one that an earlier call is playing.</summary>
    public Routine TriggerAnim(string animName, int loops = 1, bool AutoIdle = true)
    {
        // Left running, the earlier routine would send its remaining triggers, and its return to
        // idle, into the new clip.
        loopAnimCoro?.Stop();
        return loopAnimCoro = StartRoutine(IenuTriggerAnim(animName, Math.Max(1, loops), AutoIdle));
    }

    public float GetClipLength(string name) => GetAnim().GetClipLength(name);

    public float GetRealClipLength(string name) => GetAnim().GetRealClipLength(name);

    public void SetAnimSpeed(float speed)
    {
        anim?.Speed = speed;
        GetAnim().SetSpeed(speed);
    }

    /// <inheritdoc cref="PlayerAnimCom.ShowSpecialItem"/>
    public void ShowItem(int index, string name) => GetAnim().ShowSpecialItem(index, name);

    /// <inheritdoc cref="PlayerAnimCom.ShowSpecialItem"/>
    public void HideItem(int index, string name) => GetAnim().HideItem(index, name);

    /// <summary>The dozing clip asks for this.</summary>
    public void ShowDozeItem()
    {
        DozeGo ??= MakeDozeItem();
        DozeGo.Node.SetActive(true);
        DozeGo.Play(DozeClip);
    }

    public void HideDozeItem() => DozeGo?.Node.SetActive(false);

    public void ChangeDozeItemSpeed(float v) => DozeGo?.Speed = v;

    /// <param name="emojies">Places in its list of emojis.</param>
    public void PlayRandomEmoji(params int[] emojies) => emojiCom?.Play(emojies.GetRandomElement());

    IEnumerable<Wait> IenuTriggerAnim(string animName, int loops, bool autoIdle)
    {
        var length = GetRealClipLength(animName);
        // A length of 0 is taken as a missing clip only if the figure is to return to idle;
        // otherwise the trigger is still sent.
        if (length == 0 && autoIdle)
        {
            Log.Error($"{animName} not exist in Animtor Controller");
            yield break;
        }

        // With a clip of 2 seconds and 3 loops, triggers go out at 0, 2 and 4 seconds, and Idle at
        // 6.
        for (var i = 0; i < loops; i++)
        {
            GetAnim().SetTrigger(animName);
            yield return Wait.Seconds(length);
        }
        if (autoIdle)
            GetAnim().SetTrigger(nameof(eAnimType.Idle));
        yield return Wait.EndOfFrame;
        loopAnimCoro = null;
    }

    Animator MakeDozeItem()
    {
        // Hung on the head so that it moves with it; the place, angles and scale below are
        // relative to that bone.
        var item = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, "DozeItem")!.Clone(head);
        (item.LocalPosition, item.LocalEulerAngles, item.LocalScale) = (new(0.5f, -0.5f, 0), new(25, 0, 90), new(2));
        return item.Require<Animator>();
    }
}
