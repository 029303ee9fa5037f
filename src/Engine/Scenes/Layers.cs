namespace Korvallo.Engine;

/// <summary>A node is on one layer; cameras and casts take any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    UI = 1 << 1,

    /// <summary>What a tap on the world can hit.</summary>
    Event = 1 << 2,
    All = ~0,
}
