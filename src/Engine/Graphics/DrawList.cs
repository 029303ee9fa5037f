using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>A corner of a flat picture. The colour is packed with straight alpha; grey runs from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color, float Grey);

/// <summary>A run of quads that one draw call covers. Without a texture they are plain colour.</summary>
public readonly record struct FlatBatch(Texture? Texture, Rect Clip, Fading Fading, int FirstVertex, int EndVertex);

/// <summary>
/// Flat pictures in the order of drawing, four vertices to a quad, batched as they come. Widgets fill one in screen
/// units; sprites and text in the world fill one in world units.
/// </summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<FlatBatch> batches = [];

    /// <summary>From the units of whatever is being drawn to those of the list.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>How many of the window's pixels a unit of whatever is being drawn covers.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The list is in world units, and so has no grid of pixels.</summary>
    public bool IsInWorld { get; set; }

    public Fading Fading { get; set; } = Fading.None;
    public bool Grey { get; set; }

    /// <summary>The part of the screen that may be drawn to, in screen units.</summary>
    public Rect Clip { get; set; } = Rect.Everywhere;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        IsInWorld = false;
        (Transform, PixelsPerUnit, Fading, Grey, Clip) = (Matrix4x4.Identity, 1, Fading.None, false, Rect.Everywhere);
    }

    /// <summary>The nearest point that falls on a corner of the window's pixels, unless the drawing is turned.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (IsInWorld || Transform is not { M12: 0, M21: 0, M11: not 0, M22: not 0 })
            return point;

        var density = Display.Pixels / Display.Size;
        var pixel = Vector2.Transform(point, Transform) * density;
        return point + (Vector2.Round(pixel) - pixel) / (density * new Vector2(Transform.M11, Transform.M22));
    }

    public Rect Snap(Rect area) => new(Snap(area.Min), Snap(area.Max));

    public void Fill(Rect area, Color color) => Quad(null, area, Rect.Unit, color);

    public void Draw(TextureRegion picture, Rect area, Color color) => Quad(picture.Texture, area, picture.Uv, color);

    /// <summary>Any convex quad, corner by corner round its edge. A triangle repeats its last corner.</summary>
    public void Quad(Texture? texture, in Corners corners, in Corners uvs, Color color)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == Clip && last.Fading == Fading)
            batches[^1] = last with { EndVertex = last.EndVertex + 4 };
        else
            batches.Add(new(texture, Clip, Fading, vertices.Count, vertices.Count + 4));

        var packed = (color with { A = color.A * Fading.InnerAlpha }).Packed;
        for (var i = 0; i < 4; i++)
            vertices.Add(new(Vector3.Transform(new Vector3(corners[i], 0), Transform), uvs[i], packed, Grey ? 1 : 0));
    }
}
