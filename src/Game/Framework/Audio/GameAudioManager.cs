namespace Korvallo.Framework;

// PENDING
public class GameAudioManager : IMgr
{
    public GameAudioManager(IAssetManager assetMgr, GameSaveManager saveMgr) { }

    public void InitEar() { }

    public void PlayMusic(string name, float volume) { }

    public void PlaySound(string name, bool autoDestroy, float factor) { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }
}
