namespace Korvallo.Production;

/// <summary>A figure in the scenery that goes back to one clip whenever that is not playing.</summary>
public abstract class BackgroundWorkerCom(string WORK_ANIM) : Component
{
    Animator? anim;

    public void Play(string name) => anim?.Play(name);

    protected override void OnCreate() => anim = Node.GetInChildren<Animator>();

    protected override void OnFrame()
    {
        if (anim?.IsPlaying(WORK_ANIM) == false)
            Play(WORK_ANIM);
    }
}

public sealed class DrillWorkerCom() : BackgroundWorkerCom("animation_drill_work");

public sealed class PickWorkerCom() : BackgroundWorkerCom("animation_pick_work");
