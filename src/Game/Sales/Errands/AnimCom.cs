namespace TarvikGames;

/// <summary>Plays the clips of its node, and passes on what they say.</summary>
public class AnimCom : Component
{
    public Action<string>? onAnimEvtCb;

    public Animator? anim => field ??= Node.Get<Animator>();

    public void Play(string clip, float speed = 1)
    {
        anim?.Speed = speed;
        anim?.Play(clip);
    }

    /// <summary>In seconds at speed 1.</summary>
    public float GetTime(string clip) => anim?.LengthOf(clip) ?? 0;

    public bool IsPlaying(string clip) => anim?.IsPlaying(clip) == true;

    public void OnAnimEvt(string text) => onAnimEvtCb?.Invoke(text);
}
