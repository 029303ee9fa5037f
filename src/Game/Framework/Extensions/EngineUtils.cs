using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary><see cref="SceneObjects.IsAlive"/> for a reference of any type, such as an interface.</summary>
public static class EngineUtils
{
    public static bool NotNull([NotNullWhen(true)] object? target) => !IsNull(target);

    public static bool IsNull([NotNullWhen(false)] object? target) =>
        target is null or SceneObject { IsDestroyed: true };
}
