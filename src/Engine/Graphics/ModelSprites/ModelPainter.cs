/*
 * Turns a tree of meshes into a texture without the graphics card. The constructor gathers every
 * visible triangle in world space and records in a depth grid what the sun sees first; Paint then
 * reads both and changes neither. Paint fits the model to the picture, rasterises it at two or
 * three times the size, lights each covered cell and averages the cells down to pixels. Colours
 * are premultiplied by alpha from lighting to the finished texture.
 */
using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

/// <summary>
/// Paints a tree of meshes on the processor, in the light of the world and with its own shadows. Its loops are optimised
/// from the start, since a screen wants all its pictures before the runtime has found out that they are hot.
/// </summary>
sealed class ModelPainter
{
    const int ShadowCells = 256;

    readonly List<Triangle> triangles = [];
    readonly Viewpoint viewpoint;
    readonly DepthRaster shadows = new(ShadowCells, ShadowCells);
    Matrix4x4 toShadows;
    /// <summary>
    /// The side of one shadow cell in world units, which Light uses to size its offset from the
    /// surface.
    /// </summary>
    float shadowCell;

    public ModelPainter(Node root, Viewpoint viewpoint)
    {
        this.viewpoint = viewpoint;
        // This drops components that are switched off; parts hidden through their nodes are
        // dropped later, in Collect.
        foreach (var view in root.GetAllInChildren<MeshView>().Where(view => view.Enabled))
            Collect(view);
        if (triangles.Count > 0)
            CastShadows();
    }

    /// <summary>The model fills the picture up to a margin, in pixels.</summary>
    public Texture Paint(int width, int height, float margin)
    {
        var picture = new Texture(width, height);
        // Without triangles there is no box to fit and no shadow grid was set up, so the picture
        // is returned untouched.
        if (triangles is [])
            return picture;

        // Up to 16384 pixels, a pixel averages 3 by 3 samples; a larger picture makes do with 2 by
        // 2, which limits the work.
        var samples = width * height > 128 * 128 ? 2 : 3;
        var toGrid = Framing(new(width, height), margin) * Matrix4x4.CreateScale(samples);
        var grid = new DepthRaster(width * samples, height * samples);
        var colors = new uint[width * samples * height * samples];

        // Solid ones from near to far, which saves painting what is hidden; then glass from far to near.
        var ordered = triangles.OrderBy(t => t.IsSolid ? (0, t.DepthIn(toGrid)) : (1, -t.DepthIn(toGrid)));
        // Fill must use up the fragments before the next Cover on this grid, which reuses the same
        // list.
        foreach (var triangle in ordered)
            Fill(triangle, triangle.Cover(grid, toGrid), colors);

        Shrink(colors, samples, picture);
        return picture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shrink(uint[] colors, int samples, Texture picture)
    {
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // The index of the pixel's top left sample. With a width of 4 and 2 samples, pixel 5
            // is column 1 of row 1, so this gives (8 + 1) * 2 = 18: column 2 of row 2 in a grid 8
            // wide.
            var first = (i / picture.Width * picture.Width * samples + i % picture.Width) * samples;
            var sum = Vector4.Zero;
            for (var row = 0; row < samples; row++)
            {
                foreach (var color in colors.AsSpan(first + row * picture.Width * samples, samples))
                    sum += Color.Unpack(color).Channels;
            }
            // As the samples are premultiplied, empty ones thin colour and alpha alike: two opaque
            // red samples out of four give red 0.5 and alpha 0.5, with no dark fringe.
            picture.Pixels[i] = Color.From(sum / (samples * samples)).Packed;
        }
    }

    void Collect(MeshView view)
    {
        List<Matrix4x4> parts = [];
        view.Pose(parts);
        // The viewpoint's turn comes after each part's own matrix, so the whole model turns while
        // the sun stays put.
        var placings = parts.ConvertAll(part => new Placing(part * viewpoint.ToWorld, view.Material.Color));
        var isLit = view.Material.Surface != Surface.Unlit;

        var vertices = view.Mesh.Vertices;
        Span<MeshVertex> placed = stackalloc MeshVertex[3];
        for (var first = 0; first < vertices.Length; first += 3)
        {
            // The first corner's part places the whole triangle. Pose lists a matrix for each part
            // up to the highest in the mesh, so the index is in range.
            var part = (int)vertices[first].Part;
            if (parts[part].Handedness == 0)
                continue;

            placings[part].Place(vertices.AsSpan(first, 3), placed);
            triangles.Add(new(placed[0], placed[1], placed[2], isLit, view.CastsShadow));
        }
    }

    void CastShadows()
    {
        // Turns the world so that the sun looks along z, with smaller z nearer to it, as
        // DepthRaster expects.
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(-Daylight.ToSun)));
        var box = Corners(toSun).Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
        // The longer side of the box spans the grid, so cells stay square: 5.12 units over 256
        // cells makes 0.02 a cell.
        shadowCell = MathF.Max(box.Size.X, box.Size.Y) / ShadowCells;
        toShadows = toSun * Centring(box.Center.XY, 1 / shadowCell, new(ShadowCells / 2));
        // Run only for the depths it leaves in the grid; the fragments are ignored. See-through
        // triangles cast no shadow.
        foreach (var triangle in triangles.Where(triangle => triangle is { IsSolid: true, CastsShadow: true }))
            triangle.Cover(shadows, toShadows);
    }

    Matrix4x4 Framing(Vector2 size, float margin)
    {
        // Kept as a list because Corners transforms every triangle anew each time it is
        // enumerated.
        var corners = Corners(viewpoint.WorldToView).ToList();
        // The lowest height that counts. For a model from 0 to 3 with a Top of 0.66, it is 3 - 3 *
        // 0.66 = 1.02; corners below that do not affect the fit.
        var cut = float.Lerp(corners.Max(corner => corner.Y), corners.Min(corner => corner.Y), viewpoint.Top);
        var box = corners.Aggregate(
            Bounds.Empty,
            (all, corner) => viewpoint.Top < 1 && corner.Y < cut ? all : all.Including(corner)
        );

        // A cropped model runs out of the bottom of the picture, and needs no margin there.
        var room = new Rect(Vector2.Zero, size).Inset(new(margin, viewpoint.Top < 1 ? 0 : margin, margin, margin));
        // The tighter direction decides, so the proportions hold: a box 2 by 4 in a room 98 square
        // gets 24.5, not 49.
        var scale = MathF.Min(room.Width / box.Size.X, room.Height / box.Size.Y);
        return viewpoint.WorldToView
            * (
                viewpoint.Top < 1
                    ? Centring(new(box.Center.X, box.Min.Y), scale, new(room.Center.X, size.Y))
                    : Centring(box.Center.XY, scale, room.Center)
            );
    }

    /// <summary>Takes a point of a view, whose y runs up, to a point of a grid, whose y runs down.</summary>
    static Matrix4x4 Centring(Vector2 from, float scale, Vector2 to) =>
        Matrix4x4.CreateTranslation(-from.X, -from.Y, 0)
        * Matrix4x4.CreateScale(scale, -scale, scale)
        * Matrix4x4.CreateTranslation(to.X, to.Y, 0);

    IEnumerable<Vector3> Corners(Matrix4x4 matrix)
    {
        foreach (var (a, b, c, _, _) in triangles)
        {
            yield return Vector3.Transform(a.Position, matrix);
            yield return Vector3.Transform(b.Position, matrix);
            yield return Vector3.Transform(c.Position, matrix);
        }
    }

    /// <summary>
    /// Light is worked out at the three corners and blended by each cell's weights, but whether the
    /// sun reaches a cell is decided cell by cell, so shadow edges can cross a triangle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Triangle triangle, ReadOnlySpan<Fragment> fragments, uint[] colors)
    {
        if (fragments.IsEmpty)
            return;

        var (a, b, c) = (Light(triangle.A), Light(triangle.B), Light(triangle.C));
        var isSolid = triangle.IsSolid;
        foreach (var (cell, weights) in fragments)
        {
            var color = shadows.IsBehind(a.Place * weights.X + b.Place * weights.Y + c.Place * weights.Z)
                ? a.Shaded * weights.X + b.Shaded * weights.Y + c.Shaded * weights.Z
                : a.Sunlit * weights.X + b.Sunlit * weights.Y + c.Sunlit * weights.Z;
            // What is already in the cell shows through by the remainder: with an alpha of 0.25,
            // three quarters of it stays. This relies on glass being filled after everything
            // solid, from far to near.
            if (!isSolid)
                color += Color.Unpack(colors[cell]).Channels * (1 - color.W);
            colors[cell] = Color.From(color).Packed;
        }

        (Vector3 Place, Vector4 Shaded, Vector4 Sunlit) Light(MeshVertex corner)
        {
            var paint = Color.Unpack(corner.Color);
            // The lamp fades to nothing on corners that face away from the viewer, and it also
            // reaches places in shadow.
            var lamp = viewpoint.Lamp * MathF.Max(Vector3.Dot(corner.Normal, viewpoint.ToViewer), 0);
            // Brightness is capped at 1 before alpha is multiplied in, so no channel exceeds
            // alpha. Unlit paint ignores the sunshine, which makes its two results equal.
            Vector4 In(float sunshine) =>
                Vector4.Min(
                    (paint with { A = 1 }).Channels
                        * new Vector4(triangle.IsLit ? Daylight.On(corner.Normal, sunshine) + lamp : Vector3.One, 1),
                    Vector4.One
                ) * paint.A;

            // The lookup point is lifted one and a half cells off the surface; without that, the
            // coarse grid would let a surface shade itself in patches.
            var clear = corner.Position + corner.Normal * (1.5f * shadowCell);
            return (Vector3.Transform(clear, toShadows), In(sunshine: 0), In(sunshine: 1));
        }
    }

    sealed record Triangle(MeshVertex A, MeshVertex B, MeshVertex C, bool IsLit, bool CastsShadow)
    {
        /// <summary>
        /// One see-through corner is enough to make the whole triangle count as glass, for sorting,
        /// shadows and blending.
        /// </summary>
        public bool IsSolid => A.IsSolid && B.IsSolid && C.IsSolid;

        public float DepthIn(in Matrix4x4 matrix) =>
            Vector3.Transform((A.Position + B.Position + C.Position) / 3, matrix).Z;

        /// <summary>
        /// Glass is tested against the depths but leaves none, so it is hidden by solid things in
        /// front yet never hides what is painted after it.
        /// </summary>
        public ReadOnlySpan<Fragment> Cover(DepthRaster grid, in Matrix4x4 toGrid) =>
            grid.Cover(
                Vector3.Transform(A.Position, toGrid),
                Vector3.Transform(B.Position, toGrid),
                Vector3.Transform(C.Position, toGrid),
                hides: IsSolid
            );
    }
}
