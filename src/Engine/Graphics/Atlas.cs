namespace Korvallo.Engine;

/// <summary>A named set of sprites of any kind, found by their own names.</summary>
public sealed class Atlas(string name, IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public string Name => name;
    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    /// <summary>None, if it has no such sprite.</summary>
    public Sprite? this[string? spriteName] => spriteName is null ? null : byName.GetValueOrDefault(spriteName);

    public override string ToString() => Name;
}
