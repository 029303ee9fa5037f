/*
 * Plays short sounds from one pool per name in PoolManager. PlaySound turns down a call that is
 * muted or too soon, has AddSoundPool build a missing pool, then spawns a source, starts it and
 * notes the time for the next check.
 */
namespace CFramework;

public partial class AudioManager
{
    /// <summary>The seconds of game time before a sound may play again.</summary>
    public const float SOUND_CD = 0.1f;

    /// <summary>How many of one sound can be heard at once.</summary>
    public const int MAX_SOUND_POOL_SIZE = 5;

    const string Seawave = "Seawave";

    static readonly Falloff SeawaveReach = new(Near: 10, Far: 80);
    static readonly Vector3[] SeawavePos = Array.ConvertAll(
        [-40, -20, -10, 0, 40, 20, 10],
        (int z) => new Vector3(50, 0, z)
    );

    readonly Dictionary<string, double> soundPlayTime = [];

    /// <summary>Plays at a share of the player's level.</summary>
    public void PlaySound(string name, bool autoDestroy, float factor) =>
        PlaySound(name, StoredSoundLevel() * factor, autoDestroy);

    public virtual void PlaySound(string name, float volume, bool autoDestroy)
    {
        // A sound last played at 12.0 is still refused at 12.05, but plays at 12.2.
        if (soundV <= 0 || soundPlayTime.TryGetValue(name, out var last) && last + SOUND_CD >= Time.Elapsed)
            return;

        // Has to be read before AddSoundPool, which creates the pool.
        var isFirst = !PoolManager.inst.HasPool(name);
        if (isFirst && !AddSoundPool(name))
            return;

        var node = PoolManager.inst.Spawn(name);
        var source = node.Require<SoundSource>();
        // Kept by name so that StopMusic can end this one; later spawns are not recorded.
        if (isFirst)
            musicSources[name] = source;
        else if (name == Seawave)
            (node.Position, source.Falloff) = (SeawavePos[Dice.Range(0, SeawavePos.Length)], SeawaveReach);

        Start(source, volume);
        soundPlayTime[name] = Time.Elapsed;
        if (autoDestroy)
            AutoDestroyCom.AutoDestroy(node, source.Clip!.Length);
    }

    bool AddSoundPool(string name)
    {
        // Without a clip no pool is made, so the next call looks for the clip again.
        if (NewSource(name, loops: false) is not { } template)
            return false;

        PoolManager.inst.AddPool(name, template, MAX_SOUND_POOL_SIZE);
        return true;
    }
}
