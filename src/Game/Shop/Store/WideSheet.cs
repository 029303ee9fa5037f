namespace Korvallo.Shop;

/// <summary>
/// Lays out a column for a sheet wider than the screen and draws it shrunk to fit: it stays as wide as its parent on the
/// screen, whatever its scale. It must span its parent from side to side.
/// </summary>
public sealed class WideSheet : Component
{
    protected override void OnStart() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (Node.Parent is not { } parent || Node.LocalScale.X <= 0)
            return;

        var spare = parent.Rect.Size.X * (1 / Node.LocalScale.X - 1);
        if (MathF.Abs(Node.Rect.SizeDelta.X - spare) > 0.01f)
            Node.Rect.SizeDelta = Node.Rect.SizeDelta with { X = spare };
    }
}
