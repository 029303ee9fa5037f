namespace Korvallo.Engine;

/// <summary>Foam that spreads on the water behind its node, as strong as the node is fast. Put it under a boat's bow.</summary>
public sealed class Wake : Component, IAboutToBeDrawn
{
    const int Rows = 17;
    const float SecondsPerRow = 0.28f;
    const float Lifetime = (Rows - 2) * SecondsPerRow;
    const float FullSpeed = 2.5f;

    /// <summary>Any faster, and the boat was put there rather than sailed.</summary>
    const float TopSpeed = 120;

    /// <summary>The foam floats this far above the water, so that the two never flicker.</summary>
    const float Lift = 0.03f;

    /// <summary>A strip from x = -1 to 1, of which each row is a part.</summary>
    [Kept]
    static readonly Mesh Ribbon = new(() => [.. Enumerable.Range(0, Rows - 1).SelectMany(Segment)]);

    // The newest is first, and stays with the node until the next is dropped.
    readonly Mark[] marks = new Mark[Rows];
    float sinceDrop;

    /// <summary>The boat's beam.</summary>
    [Authored]
    public float Width { get; set; } = 2.5f;

    /// <summary>The height of the water in the world: the boat may bob, but its wake does not.</summary>
    [Authored]
    public float SeaLevel { get; set; }

    Vector3 Here => Node.Position with { Y = SeaLevel + Lift };

    void IAboutToBeDrawn.AboutToBeDrawn(WorldFrame frame)
    {
        Span<Matrix4x4> rows = stackalloc Matrix4x4[Rows];
        var box = Bounds.Empty;
        for (var i = 0; i < Rows; i++)
        {
            var (place, heading, strength) = marks[i];
            var age = i == 0 ? 0 : (sinceDrop + (i - 1) * SecondsPerRow) / Lifetime;
            var reach = Width * (0.3f + 1.35f * MathF.Sqrt(age));
            rows[i] = Matrix4x4.CreateScale(reach, strength, 1) * Matrix4x4.CreateWorld(place, -heading, Vector3.Up);
            if (strength > 0)
                box = box.Including(Bounds.Around(place, new(2 * reach)));
        }

        // It lies under everything else that is see-through.
        var ageing = new Vector2(0, (sinceDrop - SecondsPerRow) / Lifetime);
        if (frame.Lens.Sees(box))
            frame.Meshes.Add(new(Ribbon, Surface.Wake), rows, Color.White, ageing, depth: float.MaxValue);
    }

    protected override void OnEnable()
    {
        Calm();
        WorldFrame.Guests.Add(this);
    }

    protected override void OnDisable() => WorldFrame.Guests.Remove(this);

    protected override void OnLateStep()
    {
        if (Time.Delta == 0)
            return;

        var way = Here - marks[0].Place;
        var speed = way.Length() / Time.Delta;
        if (speed > TopSpeed)
        {
            Calm();
            return;
        }

        var heading = way.Normalized == Vector3.Zero ? marks[0].Heading : way.Normalized;
        var strength = Scalar.MoveTowards(marks[0].Strength, Scalar.Clamp01(speed / FullSpeed), 3 * Time.Delta);
        marks[0] = new(Here, heading, strength);

        for (sinceDrop += Time.Delta; sinceDrop >= SecondsPerRow; sinceDrop -= SecondsPerRow)
            Array.Copy(marks, 0, marks, 1, Rows - 1);
    }

    static IEnumerable<MeshVertex> Segment(int row)
    {
        var white = (Color.White with { A = 0.99f }).Packed;
        MeshVertex Corner(int side, int part) =>
            new(new(side, 0, 0), Vector3.Up, new(side, part * SecondsPerRow / Lifetime), white, part);

        var (left, right, oldLeft, oldRight) = (
            Corner(-1, row),
            Corner(1, row),
            Corner(-1, row + 1),
            Corner(1, row + 1)
        );
        return [left, right, oldRight, left, oldRight, oldLeft];
    }

    void Calm() => Array.Fill(marks, new(Here, Vector3.Forward, Strength: 0));

    readonly record struct Mark(Vector3 Place, Vector3 Heading, float Strength);
}
