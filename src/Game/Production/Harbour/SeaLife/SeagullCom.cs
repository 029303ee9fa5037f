/*
 * Runs two separate cycles on a gull: ChangeFlight picks an animation and calls itself again after
 * three seconds, and OnFrame plays a cry whenever a timer of random length runs out. The sound
 * setting is read at each cry, and ControlAudio stops sounds already playing if the setting is
 * off.
 */
namespace Korvallo.Production;

/// <summary>A gull that flaps or glides as it pleases, and cries now and then.</summary>
public sealed class SeagullCom : Component
{
    const float FirstChange = 1;
    const float ChangeGap = 3;
    const float FadeSeconds = 0.3f;
    const float Volume = 0.3f;

    static readonly string[] m_animNames = ["Bord_Anmation_1", "Bord_Anmation_2"];

    [Authored]
    public Animator m_seagull;

    [Authored(Optional = true)]
    public List<SoundSource> audios = [];

    readonly TimeCounter m_seagullAudio = new();

    public void Play() => this.CallAfter(FirstChange, nameof(ChangeFlight));

    public void AnimPlay() => m_seagull.Play(RandomUtils.GetRand(m_animNames), FadeSeconds);

    public void PlayAudio()
    {
        if (SaveStatic.GetSettinginfoSound())
            audios.ForEach(source => source.Play());
    }

    /// <summary>
    /// Only stops sounds. When the setting comes back on, the gull is heard from its next cry.
    /// </summary>
    public void ControlAudio(params object[] args)
    {
        if (!SaveStatic.GetSettinginfoSound())
            audios.ForEach(source => source.Stop());
    }

    protected override void OnCreate()
    {
        Play();
        // Drawn for each gull, so those created together do not all cry together.
        m_seagullAudio.MaxTime = Dice.Range(3f, 10f);
    }

    protected override void OnStart()
    {
        EvtDispatcher.AddListener(Events.Control3DSound, ControlAudio);
        ControlAudio();
        audios.ForEach(source => source.Volume = Volume);
    }

    protected override void OnFrame()
    {
        m_seagullAudio.Step(Time.Delta);
        if (!m_seagullAudio.IsFinish)
            return;

        m_seagullAudio.MaxTime = Dice.Range(7f, 15f);
        m_seagullAudio.Reset();
        PlayAudio();
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.Control3DSound, ControlAudio);

    void ChangeFlight()
    {
        AnimPlay();
        this.CallAfter(ChangeGap, nameof(ChangeFlight));
    }
}
