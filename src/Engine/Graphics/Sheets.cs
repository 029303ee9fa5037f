namespace Korvallo.Engine;

/// <summary>
/// The big pages that glyphs and sprites share, so that a screen is drawn with few changes of texture. Nothing is taken
/// off a page. When they have grown by a page they are all let go, and what is still in view comes back side by side.
/// </summary>
sealed class Sheets(int side)
{
    const int UsualSide = 2048;

    readonly List<SheetPage> pages = [];
    readonly List<Texture> held = [];
    long frame;
    bool isRefilling = true;

    // What a single frame took, the last time that the pages were filled from nothing.
    long neededPixels;

    public event Action? Cleared;

    [field: Kept]
    public static Sheets Shared { get; } = new(UsualSide);

    public long HeldPixels { get; private set; }

    int PagePixels => side * side;

    /// <summary>Clears only between frames, since the one being drawn still points into the pages.</summary>
    public void Tidy(long now)
    {
        if (now == frame)
            return;

        frame = now;
        if (isRefilling)
            neededPixels = Math.Max(HeldPixels, PagePixels);

        isRefilling = HeldPixels >= neededPixels + PagePixels;
        if (!isRefilling)
            return;

        held.ForEach(texture => texture.IsDiscarded = true);
        held.Clear();
        pages.Clear();
        HeldPixels = 0;
        Cleared?.Invoke();
    }

    /// <summary>Copies a picture to a page. A big one would crowd the others out, and stays a texture of its own.</summary>
    public TextureRegion Add(Texture picture)
    {
        if (picture.Pixels.Length > PagePixels / 16 || Math.Max(picture.Width, picture.Height) > side / 2)
        {
            Hold(picture);
            return new(picture, new(new Vector2(0, 1), new Vector2(1, 0)));
        }

        foreach (var page in pages)
        {
            if (page.TryAdd(picture) is { } place)
                return place;
        }

        pages.Add(new(side));
        Hold(pages[^1].Texture);
        return pages[^1].TryAdd(picture)!.Value;
    }

    void Hold(Texture texture)
    {
        held.Add(texture);
        HeldPixels += texture.Pixels.Length;
    }
}
