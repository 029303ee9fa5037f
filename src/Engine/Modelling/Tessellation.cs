namespace Korvallo.Engine;

/// <summary>From rings to faces, and from faces to the vertices of a mesh.</summary>
static class Tessellation
{
    const float FootShade = 0.3f;

    // A lower shape gets less shade, or every plank and tile would wear a dark rim.
    const float FullShadeHeight = 0.8f;

    /// <summary>
    /// The skin over rings of equally many points, facing outwards whichever way they run. It has a lid at each end,
    /// unless the last ring is the first again.
    /// </summary>
    public static Face[] Skin(Vector3[][] rings, Paint paint, Func<int, int, Vector2>? uvByRingAndPoint = null)
    {
        var (faces, sides) = (new List<Face>(), rings[0].Length);
        for (var band = 0; band < rings.Length - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                (int Ring, int Point)[] quad = [(band, side), (band, next), (band + 1, next), (band + 1, side)];
                faces.Add(
                    new(
                        Array.ConvertAll(quad, at => rings[at.Ring][at.Point]),
                        paint[band, side],
                        uvByRingAndPoint is { } uv ? Array.ConvertAll(quad, at => uv(at.Ring, at.Point)) : null
                    )
                );
            }
        }
        if (!rings[0].SequenceEqual(rings[^1]))
            faces.AddRange(new Face(rings[0], paint[0, 0]).Reversed, new Face(rings[^1], paint[rings.Length - 1, 0]));

        var volume = faces.Sum(face => Vector3.Dot(face.Corners[0] - rings[0][0], Polygon.Facing(face.Corners)));
        return [.. volume < 0 ? faces.Select(face => face.Reversed) : faces];
    }

    // Towards its own hue and the blue of the sky: mixing in black would turn white grey and yellow to mud.
    static Color Deepened(Color color) => color * (color with { A = 1 }) * new Color(0.64f, 0.74f, 0.9f);

    /// <summary>The flat-shaded triangles of one shape, whose walls darken towards its foot.</summary>
    public static IEnumerable<MeshVertex> Vertices(Face[] shape, int part)
    {
        var bounds = shape.SelectMany(face => face.Corners).Aggregate(Bounds.Empty, (box, at) => box.Including(at));
        var shade = FootShade * Scalar.Clamp01(bounds.Size.Y / FullShadeHeight);
        foreach (var (corners, color, uvs) in shape)
        {
            var normal = Vector3.Normalize(Polygon.Facing(corners));
            foreach (var (a, b, c) in Polygon.Triangles(corners))
            {
                if (!Polygon.HasArea(Polygon.Facing([corners[a], corners[b], corners[c]])))
                    continue;

                yield return Vertex(a);
                yield return Vertex(b);
                yield return Vertex(c);
            }

            MeshVertex Vertex(int corner)
            {
                var depth = Scalar.InverseLerp(bounds.Max.Y, bounds.Min.Y, corners[corner].Y);
                var shaded = Color.Lerp(color, Deepened(color), shade * depth * (1 - MathF.Max(normal.Y, 0)));
                return new(corners[corner], normal, uvs?[corner] ?? default, shaded.Packed, part);
            }
        }
    }
}
