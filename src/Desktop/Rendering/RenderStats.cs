namespace Korvallo.Desktop;

/// <summary>What the last frame cost.</summary>
public sealed class RenderStats
{
    /// <summary>Of every pass, shadows and widgets too.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Those that reach the screen: the shadow pass counts none.</summary>
    public int Triangles { get; private set; }

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
