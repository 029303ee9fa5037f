/*
 * Starts and stops looping music by name. While the music level is 0, PlayMusic only notes the
 * name, and ApplyMusicLevel starts the noted ones once there is a level again. StopMusic forgets a
 * name in both places.
 */
namespace CFramework;

public partial class AudioManager
{
    /// <summary>
    /// PlaySound also keeps the first source of a new pool here, so StopAllBgm has to filter by
    /// name.
    /// </summary>
    readonly Dictionary<string, SoundSource> musicSources = [];

    /// <summary>Asked for while the music was off. It starts when that is switched on.</summary>
    readonly HashSet<string> waitingMusic = [];

    public virtual void PlayMusic(string name, float volume)
    {
        if (musicSources.ContainsKey(name))
            return;

        if (musicV == 0)
            waitingMusic.Add(name);
        else if (NewSource(name, loops: true) is { } node)
            Start(musicSources[name] = node.Require<SoundSource>(), volume);
    }

    public virtual void StopMusic(string name)
    {
        waitingMusic.Remove(name);
        if (!musicSources.Remove(name, out var source))
            return;

        source.Stop();
        source.Node.Destroy();
    }

    public void StopAllBgm()
    {
        // The list is a copy, since StopMusic removes names from both collections during the loop.
        foreach (var name in musicSources.Keys.Concat(waitingMusic).Where(IsMusic).ToList())
            StopMusic(name);
    }

    void ApplyMusicLevel()
    {
        SetVolumes(ofMusic: true, musicV);
        // At 0 the names must go on waiting: PlayMusic would only note them again, and the Clear
        // below would lose them.
        if (musicV == 0)
            return;

        foreach (var name in waitingMusic)
            PlayMusic(name, musicV);
        waitingMusic.Clear();
    }

    void Start(SoundSource source, float volume)
    {
        source.Node.SetParent(soundRoot);
        source.Volume = volume;
        source.Play();
    }
}
