namespace Korvallo.Engine;

/// <summary>The way in which an image grows as its fill amount goes from 0 to 1.</summary>
public enum Fill
{
    None,
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite over its node's rectangle, or plain colour without one. A sprite with a border is cut into nine slices.</summary>
public class Image : Graphic, IHasPreferredSize
{
    /// <summary>A blurred picture is painted with this share of its pixels each way, and stretched.</summary>
    const float BlurredDensity = 1f / 5;

    Sharpness sharpness;

    [Authored(Optional = true)]
    public Sprite? Sprite
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>Shows the sprite in its own proportions, as large as fits, in the middle.</summary>
    [Authored]
    public bool KeepsAspect { get; set; }

    [Authored]
    public bool IsBlurred { get; set; }

    /// <summary>Thickens or thins the border of a sliced sprite.</summary>
    [Authored]
    public float BorderScale { get; set; } = 1;

    [Authored]
    public Fill Fill { get; set; }

    [Authored]
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Its own sprite, unless a control has swapped that for the time being.</summary>
    public Sprite? ShownSprite => Swapped ?? Sprite;

    public float PreferredWidth => PreferredSize.X;
    public float PreferredHeight => PreferredSize.Y;

    internal Sprite? Swapped { get; set; }

    Vector2 PreferredSize =>
        Sprite is null ? Vector2.Zero
        : Sprite.Border == default ? Sprite.Size
        : Sprite.Border.Total * BorderScale;

    public override void Draw(DrawList list)
    {
        var (area, sprite) = (Area, ShownSprite);
        if (area.IsEmpty || (Fill != Fill.None && FillAmount == 0))
            return;

        if (KeepsAspect && sprite is not null)
            area = Rect.Around(area.Center, sprite.Size * Smaller(area.Size / sprite.Size));

        var isRadial = Fill is Fill.Clockwise or Fill.Anticlockwise;
        if (sprite is not null && sprite.Border != default && !KeepsAspect && !isRadial)
        {
            DrawSliced(list, sprite, area);
            return;
        }

        var picture = sprite?.Rasterise(Density(list.PixelsPerUnit * Larger(area.Size / sprite.Size)));
        if (picture is not null)
            area = list.Snap(area);

        if (isRadial && FillAmount < 1)
            DrawFan(list, picture, area);
        else
            DrawPart(list, picture, area, Filled(area));
    }

    static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    static float Larger(Vector2 pair) => MathF.Max(pair.X, pair.Y);

    /// <summary>One of the nine rectangles into which an inner one cuts an outer one.</summary>
    static Rect Slice(Rect outer, Rect inner, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        return new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    float Density(float pixelsPerUnit) => sharpness.For(pixelsPerUnit) * (IsBlurred ? BlurredDensity : 1);

    Rect Filled(Rect area, Vector2 least = default)
    {
        var (across, up) = (MathF.Max(FillAmount, least.X / area.Width), MathF.Max(FillAmount, least.Y / area.Height));
        return area.Part(
            Fill switch
            {
                Fill.Rightward => new(0, 0, across, 1),
                Fill.Leftward => new(1 - across, 0, across, 1),
                Fill.Upward => new(0, 0, 1, up),
                Fill.Downward => new(0, 1 - up, 1, up),
                _ => Rect.Unit,
            }
        );
    }

    void DrawSliced(DrawList list, Sprite sprite, Rect area)
    {
        // Where the border does not fit it shrinks on all sides alike, so round corners stay round.
        var scale = MathF.Min(BorderScale, Smaller(area.Size / sprite.Border.Total));
        var (texture, uv) = sprite.Rasterise(Density(list.PixelsPerUnit * scale));

        area = list.Snap(area);
        var whole = new Rect(Vector2.Zero, sprite.Size);
        var innerUv = uv.Part(whole.FractionOf(whole.Inset(sprite.Border)));

        // A part-filled bar keeps its round end, and is only cut where it is too short for both.
        var (body, filled) = (Filled(area, least: sprite.Border.Total * scale), Filled(area));
        var inner = body.Inset(sprite.Border * scale);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(list, new(texture, Slice(uv, innerUv, column, row)), Slice(body, inner, column, row), filled);
        }
    }

    void DrawPart(DrawList list, TextureRegion? picture, Rect area, Rect window)
    {
        var part = area.Intersect(window);
        if (part.IsEmpty)
            return;

        if (picture is var (texture, uv))
            list.Draw(new(texture, uv.Part(area.FractionOf(part))), part, Color);
        else
            list.Fill(part, Color);
    }

    // One triangle for each eighth of the turn: none of them has to go round a corner.
    void DrawFan(DrawList list, TextureRegion? picture, Rect area)
    {
        const float Eighth = 1f / 8;
        var (uv, middle) = (picture?.Uv ?? Rect.Unit, new Vector2(0.5f));
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            var (from, to) = (Rim(turn), Rim(MathF.Min(turn + Eighth, FillAmount)));
            list.Quad(picture?.Texture, Triangle(area, from, to), Triangle(uv, from, to), Color);
        }

        Corners Triangle(Rect rect, Vector2 from, Vector2 to) =>
            new(rect.Center, rect.At(from), rect.At(to), rect.At(to));

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var ray = new Vector2(Fill == Fill.Clockwise ? sin : -sin, cos);
            return middle + ray / (2 * Larger(Vector2.Abs(ray)));
        }
    }
}
