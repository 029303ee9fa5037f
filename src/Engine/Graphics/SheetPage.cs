/*
 * Packs small pictures into one square texture and tells where each lies. TryAdd gets a shelf from
 * ShelfFor, copies the picture in behind the shelf's last one and moves Filled on. Space is handed
 * out once and not taken back, so null means that the caller needs another page.
 */
namespace Korvallo.Engine;

/// <summary>A square texture that is filled from the top with shelves of pictures of about the same height.</summary>
sealed class SheetPage(int side)
{
    // Each picture's edge is repeated round it, so that filtering never reaches its neighbour.
    const int Rim = 1;
    const int ShelfStep = 8;

    readonly List<Shelf> shelves = [];
    int shelvedRows;

    public Texture Texture { get; } = new(side, side);

    public TextureRegion? TryAdd(Texture picture)
    {
        var (width, height) = (picture.Width + 2 * Rim, picture.Height + 2 * Rim);
        if (ShelfFor(width, height) is not { } shelf)
            return null;

        for (var row = 0; row < height; row++)
        {
            var from = picture.Row(Math.Clamp(row - Rim, 0, picture.Height - 1));
            var to = Texture.Row(shelf.Top + row).Slice(shelf.Filled, width);
            from.CopyTo(to[Rim..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        Texture.MarkChanged(shelf.Top, height);

        // The lower left corner, inside the rim. Rows run down, so the upper right one has the
        // smaller y.
        var corner = new Vector2(shelf.Filled + Rim, shelf.Top + Rim + picture.Height);
        shelf.Filled += width;
        return new(Texture, new(corner / side, (corner + new Vector2(picture.Width, -picture.Height)) / side));
    }

    Shelf? ShelfFor(int width, int height)
    {
        // A picture of 19 rows is 21 with its rim, rounds up to 24, and may join shelves of 24 to
        // 32 rows.
        var rows = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
        {
            if (shelf.Rows >= rows && shelf.Rows <= rows * 4 / 3 && shelf.Filled + width <= side)
                return shelf;
        }
        if (shelvedRows + rows > side)
            return null;

        // The width is not compared here, so the caller must pass pictures that fit across a page,
        // as Sheets does.
        shelves.Add(new(shelvedRows, rows));
        shelvedRows += rows;
        return shelves[^1];
    }

    sealed record Shelf(int Top, int Rows)
    {
        public int Filled { get; set; }
    }
}
