namespace Korvallo.Production;

/// <summary>Pops little faces up over a figure.</summary>
public sealed class EmojiCom : Component
{
    const float ShortestLoop = 10;
    const float LongestLoop = 15;

    [Authored(Optional = true)]
    public List<Emitter> emojis = [];

    [Authored]
    public bool autoPlayLoopEmoji;

    /// <summary>The shortest time between two random ones.</summary>
    [Authored]
    public float playInteral = 3;

    double quietUntil;
    Emitter? latest;

    public bool isPlayingEmoji => Time.Elapsed < quietUntil;

    /// <summary>Only the latest is kept shown, so that a crowd's hundreds of emojis cost nothing.</summary>
    public void Play(int index)
    {
        latest?.Node.SetActive(false);
        latest = emojis.ElementAtOrDefault(index);
        latest?.Node.SetActive(true);
        latest?.Play();
    }

    public void PlayRandomEmoji()
    {
        if (isPlayingEmoji)
            return;

        quietUntil = Time.Elapsed + playInteral;
        if (!DataStatic.isSceneChange && emojis.Count > 0)
            Play(Dice.Range(0, emojis.Count));
    }

    public void PlayLoopRandomEmoji()
    {
        PlayRandomEmoji();
        SupportBehavior.AddCallbackAfter(Dice.Range(ShortestLoop, LongestLoop), PlayLoopRandomEmoji);
    }

    public void StopLoopRandomEmoji() => SupportBehavior.RemoveCallback(PlayLoopRandomEmoji);

    protected override void OnEnable()
    {
        if (autoPlayLoopEmoji)
            PlayLoopRandomEmoji();
    }

    protected override void OnDisable() => StopLoopRandomEmoji();
}
