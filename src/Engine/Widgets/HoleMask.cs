namespace Korvallo.Engine;

/// <summary>A sheet of colour with a soft-edged hole in it. The hole is for the eye alone: the whole sheet catches taps.</summary>
public sealed class HoleMask : Graphic
{
    const int StepsPerCorner = 16;
    const int RimPoints = 4 * (StepsPerCorner + 1);
    const int RampLength = 32;

    [Kept]
    static readonly Texture Ramp = NewRamp();

    /// <summary>The part that is wholly clear, in the node's own space. An empty one is no hole.</summary>
    [Authored]
    public Rect Hole { get; set; }

    [Authored]
    public float CornerRadius { get; set; }

    /// <summary>The width of the band round the hole across which the colour sets in.</summary>
    [Authored]
    public float Softness { get; set; } = 12;

    public void CutCircle(Vector2 center, float radius) =>
        (Hole, CornerRadius) = (Rect.Around(center, new(2 * radius)), radius);

    public void CutRectangle(Rect hole, float cornerRadius = 0) => (Hole, CornerRadius) = (hole, cornerRadius);

    /// <summary>Whether a point of the node's own space lies in the hole, its round corners and soft rim aside.</summary>
    public bool Lets(Vector2 point)
    {
        if (Hole.IsEmpty)
            return false;

        var radius = Radius;
        var inner = Hole.Inset(radius);
        return Vector2.Distance(point, Vector2.Clamp(point, inner.Min, inner.Max)) <= radius;
    }

    float Radius => Math.Clamp(CornerRadius, 0, MathF.Min(Hole.Width, Hole.Height) / 2);

    public override void Draw(DrawList list)
    {
        if (Hole.IsEmpty)
        {
            list.Fill(Area, Color);
            return;
        }

        // The outer band reaches past every corner of the sheet, and the clip trims it.
        list.Clip = list.Clip.Intersect(list.Transform.AlongZ.Bounds(Area));
        var reach = Softness + Area.Size.Length() + Vector2.Distance(Area.Center, Hole.Center);
        DrawBand(list, from: (0, 0), to: (Softness, 1));
        DrawBand(list, from: (Softness, 1), to: (reach, 1));
    }

    static Texture NewRamp()
    {
        var ramp = new Texture(RampLength, 1);
        for (var x = 0; x < RampLength; x++)
        {
            var t = x / (RampLength - 1f);
            var cover = t * t * (3 - 2 * t);
            ramp.Pixels[x] = new Color(cover, cover, cover, cover).Packed;
        }
        return ramp;
    }

    static Vector2 RampUv(float cover) => new((0.5f + cover * (RampLength - 1)) / RampLength, 0.5f);

    void DrawBand(DrawList list, (float Distance, float Cover) from, (float Distance, float Cover) to)
    {
        var (inner, outer) = (RampUv(from.Cover), RampUv(to.Cover));
        for (var point = 0; point < RimPoints; point++)
        {
            var next = (point + 1) % RimPoints;
            list.Quad(
                Ramp,
                new(
                    Rim(point, from.Distance),
                    Rim(point, to.Distance),
                    Rim(next, to.Distance),
                    Rim(next, from.Distance)
                ),
                new(inner, outer, outer, inner),
                Color
            );
        }
    }

    /// <summary>A point of the outline at some distance outside the hole, anticlockwise from the upper right corner.</summary>
    Vector2 Rim(int point, float distance)
    {
        var (corner, step) = Math.DivRem(point, StepsPerCorner + 1);
        var radius = Radius;
        var center = Hole.Inset(radius).At(new(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
        var (sin, cos) = MathF.SinCos((corner + (float)step / StepsPerCorner) * MathF.PI / 2);
        return center + new Vector2(cos, sin) * (radius + distance);
    }
}
