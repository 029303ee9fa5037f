namespace Korvallo.Engine;

/// <summary>
/// Marks a static that outlives a boot: a cache of things that are costly to make and are the same for every game,
/// such as fonts, meshes, sprites and sounds. Nothing that it reaches may refer to a node. On a class it marks
/// every field.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptAttribute : Attribute;
