namespace Korvallo.Framework;

/// <summary>What the screens are built on. Only canvases get a root made for them.</summary>
public enum eUIType
{
    None,
    Canvas,
}
