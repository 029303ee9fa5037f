namespace Korvallo.Framework;

/// <summary>Shows splashes, sparkles and the like, each from a pool of its name.</summary>
public interface IEffectManager : IMgr
{
    /// <summary>With <paramref name="autoDestroy"/> it goes back to its pool after that many seconds of game time.</summary>
    Node CreateEffect(string name, Vector3 position, bool autoDestroy, float duration);

    /// <summary>Anything that has no pool is left alone.</summary>
    void DestroyEffect(Node effect);
}
