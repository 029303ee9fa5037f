namespace Korvallo.Framework;

/// <summary>Music and sounds by name. A clip whose name starts with "BGM" is music.</summary>
public interface IAudioManager
{
    void PlayMusic(string name, float volume);

    void StopMusic(string name);

    void PlaySound(string name, float volume, bool autoDestroy);

    void EnableSound(bool on);

    void EnableMusic(bool on);
}
