namespace CFramework;

/// <summary>Plays music and sounds at the levels of the player's settings, which it reads and changes in <see cref="SaveStatic"/>.</summary>
public partial class AudioManager(IAssetManager assetMgr, SaveManager saveMgr) : IMgr, IAudioManager
{
    /// <summary>About as far along the camera's view as the ground is.</summary>
    const float EarDistance = 67.4f;

    Node? ear;
    Node? soundRoot;

    // Nothing is heard until the settings have been read.
    protected float soundV { get; private set; }
    float musicV;

    public virtual void EnableSound(bool on)
    {
        SaveStatic.SaveSettinginfoSound(on);
        StoreSettings();
        SetVolumes(ofMusic: false, soundV);
    }

    public virtual void EnableMusic(bool on)
    {
        SaveStatic.SaveSettinginfoBgm(on);
        StoreSettings();
        ApplyMusicLevel();
    }

    /// <summary>Sets the level of both music and sounds.</summary>
    public void SetVoiceAdjust(float level)
    {
        if (SaveStatic.GetSettinginfoSoundAdjust() == level && SaveStatic.GetSettinginfoBgmAdjust() == level)
            return;

        SaveStatic.SaveSettinginfoSoundAdjust(level);
        SaveStatic.SaveSettinginfoBgmAdjust(level);
        StoreSettings();
        SetVolumes(ofMusic: false, soundV);
        ApplyMusicLevel();
    }

    /// <summary>After each scene load: ends the old scene's music, and listens from the new one's camera.</summary>
    public void InitEar()
    {
        StopAllBgm();
        if (Scene.Find("ear") is not null || Camera.Main is not { } camera)
            return;

        ear = camera.Node.AddChild("ear").With(new SoundListener());
        ear.LocalPosition = new(0, 0, EarDistance);
    }

    public virtual void Init()
    {
        if (soundRoot.IsAlive())
            return;

        SaveStatic.LoadSettingInfo();
        StoreSettings();
        soundRoot = Scene.Add(new Node("soundRoot").With(new DontDestroyCom()));
    }

    public virtual bool IsInited() => assetMgr.IsInited() && saveMgr.IsInited();

    public virtual bool CanSkip() => false;

    public virtual void Dispose()
    {
        ear?.Destroy();
        soundRoot?.Destroy();
    }

    static float StoredSoundLevel() => SaveStatic.GetSettinginfoSound() ? SaveStatic.GetSettinginfoSoundAdjust() : 0;

    static bool IsMusic(string name) => name.StartsWith("BGM", StringComparison.Ordinal);

    static void SetVolumes(bool ofMusic, float volume)
    {
        foreach (var source in SoundSource.Running)
        {
            if (source.Clip is { } clip && IsMusic(clip.Name) == ofMusic)
                source.Volume = volume;
        }
    }

    void StoreSettings()
    {
        soundV = StoredSoundLevel();
        musicV = SaveStatic.GetSettinginfoBgm() ? SaveStatic.GetSettinginfoBgmAdjust() : 0;
        SaveStatic.SaveSettingInfo();
    }

    Node? NewSource(string name, bool loops) =>
        assetMgr.LoadFromResource<SoundClip>(eAssetType.Audio, name) is { } clip
            ? new Node(name).With(new SoundSource { Clip = clip, Loops = loops })
            : null;
}
