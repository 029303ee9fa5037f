using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Engine;

/// <summary>What nodes and components share: an identity and an end.</summary>
public abstract class SceneObject
{
    static int lastId;

    private protected SceneObject() { }

    public int InstanceId { get; } = ++lastId;

    /// <summary>True from the moment that its destruction hooks begin.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame. Until then nothing changes.</summary>
    public void Destroy() => Scene.Doom(this);

    public abstract void DestroyNow();

    public sealed override int GetHashCode() => InstanceId;

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);
}

public static class SceneObjects
{
    /// <summary>Neither null nor destroyed: the test for any reference that may have outlived its object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
