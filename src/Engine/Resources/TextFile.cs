namespace Korvallo.Engine;

/// <summary>A resource that is plain text.</summary>
public sealed record TextFile(string Name, string Text);
