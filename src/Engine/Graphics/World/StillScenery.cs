namespace Korvallo.Engine;

/// <summary>
/// Merges still mesh views into chunks that tile the picture. A view that comes or goes costs only the chunks that it
/// touches, and only once they are seen. One that breaks its promise and changes is left out from then on.
/// </summary>
sealed class StillScenery
{
    /// <summary>The side of a chunk as the camera sees it, in world units.</summary>
    const float CellSize = 18;

    readonly Dictionary<MeshView, Member> members = [];
    readonly Dictionary<Cell, SceneryChunk> chunks = [];
    Lens lens;
    Matrix4x4 toSunSpace;
    int picture;

    /// <summary>Goes up whenever anything joins or leaves.</summary>
    public int Version { get; private set; }

    public Dictionary<Cell, SceneryChunk>.ValueCollection Chunks => chunks.Values;

    public void Begin(in Lens newLens, in ShadowFit shadows)
    {
        picture++;
        if (newLens.Rotation == lens.Rotation)
            return;

        (lens, toSunSpace) = (newLens, shadows.ToSunSpace);
        members.Clear();
        chunks.Clear();
        Version++;
    }

    /// <summary>Offer each view in each picture. True if the solid triangles of this one are in the chunks.</summary>
    public bool Takes(MeshView view)
    {
        if (view is not { IsStill: true, Parts: [], Material: { Surface: not Surface.Belt, Color.A: >= 1 } })
            return false;

        var fixture = new Fixture(
            view.Mesh,
            view.Node.WorldMatrix,
            view.Material.Color,
            view.Material.Surface,
            view.CastsShadow
        );
        if (!members.TryGetValue(view, out var member))
            members[view] = member = Join(fixture);
        else if (member.IsMerged && member.Fixture != fixture)
            Leave(member);

        member.LastPicture = picture;
        return member.IsMerged;
    }

    /// <summary>Lets go of the views that were not offered.</summary>
    public void End()
    {
        foreach (var (view, member) in members)
        {
            if (member.LastPicture == picture)
                continue;

            Leave(member);
            members.Remove(view);
        }
    }

    Member Join(in Fixture fixture)
    {
        var member = new Member(fixture);
        var vertices = fixture.Mesh.ByOpacity.Solid?.Vertices ?? [];
        var (toView, toSun) = (fixture.Matrix * lens.ToView, fixture.Matrix * toSunSpace);
        var handedness = fixture.Matrix.Handedness;

        for (var first = 0; first < vertices.Length; first += 3)
        {
            var triangle = vertices.AsSpan(first, 3);
            var (onScreen, screenArea) = Project(triangle, toView);
            var (inSun, sunArea) = Project(triangle, toSun);

            var cell = Cell.Of(onScreen, fixture.Surface);
            if (!member.Pieces.TryGetValue(cell, out var piece))
                member.Pieces[cell] = piece = new(fixture);

            // Neither the camera nor the sun ever turns, so what faces away from them now always will.
            if (screenArea * handedness < 0)
                piece.Seen.Add(first, onScreen);
            if (sunArea * handedness < 0 && fixture.CastsShadow)
                piece.Sunlit.Add(first, inSun);
        }

        foreach (var (cell, piece) in member.Pieces)
        {
            if (!chunks.TryGetValue(cell, out var chunk))
                chunks[cell] = chunk = new(cell.Surface, cell.IsVast);
            chunk.Add(piece);
        }
        Version++;
        return member;
    }

    void Leave(Member member)
    {
        foreach (var (cell, piece) in member.Pieces)
        {
            chunks[cell].Remove(piece);
            if (chunks[cell].IsEmpty)
                chunks.Remove(cell);
            Version++;
        }
        member.Pieces.Clear();
        member.IsMerged = false;
    }

    /// <summary>The area is negative if the corners run clockwise, as those of a front do.</summary>
    static (Bounds Box, float Area) Project(ReadOnlySpan<MeshVertex> triangle, in Matrix4x4 matrix)
    {
        var a = Vector3.Transform(triangle[0].Position, matrix);
        var b = Vector3.Transform(triangle[1].Position, matrix);
        var c = Vector3.Transform(triangle[2].Position, matrix);
        return (new Bounds(a, a).Including(b).Including(c), Vector3.Cross(b - a, c - a).Z);
    }

    /// <param name="IsVast">The chunk for triangles too big for a cell, which would keep it from ever being culled.</param>
    public readonly record struct Cell(int X, int Y, Surface Surface, bool IsVast)
    {
        public static Cell Of(Bounds box, Surface surface) =>
            box.Size.X > CellSize / 2 || box.Size.Y > CellSize / 2
                ? new(0, 0, surface, IsVast: true)
                : new(Index(box.Center.X), Index(box.Center.Y), surface, IsVast: false);

        static int Index(float place) => (int)MathF.Floor(place / CellSize);
    }

    sealed class Member(Fixture fixture)
    {
        public Fixture Fixture => fixture;
        public Dictionary<Cell, SceneryPiece> Pieces { get; } = [];
        public bool IsMerged { get; set; } = true;
        public int LastPicture { get; set; }
    }
}
