/*
 * Gathers pictures as reduced copies and paints them, with their labels, onto sheets of at most
 * 1600 by 1600 pixels. Add shrinks each picture at once, so the sheet owns copies and the
 * originals stay with the caller. Pages then lets Flow give each copy a page and an area, and
 * Paint draws one bitmap per page. Pages works lazily, so its result has to be read before Dispose
 * frees the copies; the painted pages belong to the caller.
 */
using SkiaSharp;

namespace Korvallo.Workbench;

/// <summary>Small, labelled copies of a group's pictures, flowed into rows and pages.</summary>
sealed class ContactSheet : IDisposable
{
    const int PageSize = 1600;
    const int Gap = 12;
    const int TitleHeight = 48;
    const int LabelHeight = 22;
    const float LabelSize = 15;
    const int NarrowestCell = 110;
    const float TallestScreen = 672;
    const float TallestObject = 244;

    readonly List<(string Label, SKBitmap Picture)> cells = [];

    public void Add(string label, SKBitmap picture)
    {
        var tallest = picture.Height >= Display.MinHeight ? TallestScreen : TallestObject;
        // The scale never exceeds 1, so small pictures keep their size. A screen of 800 by 1344 is
        // limited by its height, 672 / 1344 = 0.5, and becomes 400 by 672.
        var scale = MathF.Min(1, MathF.Min(tallest / picture.Height, (PageSize - 2f * Gap) / picture.Width));
        cells.Add((label, picture.Shrunk(Scaled(picture.Width), Scaled(picture.Height))));

        // The cast rounds down, so a very thin picture could reach 0; a bitmap needs at least one
        // pixel each way.
        int Scaled(int length) => Math.Max(1, (int)(length * scale));
    }

    /// <summary>None for a single picture, which is better seen whole.</summary>
    public IEnumerable<SKBitmap> Pages(string title) =>
        cells.Count < 2 ? [] : Flow().GroupBy(cell => cell.Page).Select(page => Paint(title, [.. page]));

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());

    static SKBitmap Paint(string title, Cell[] page)
    {
        var sheet = new SKBitmap(page.Max(cell => cell.Area.Right) + Gap, page.Max(cell => cell.Area.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, TitleHeight / 2);
        canvas.Clear(new SKColor(0x1B, 0x24, 0x3B));
        canvas.DrawText(title, Gap, TitleHeight - Gap, SKTextAlign.Left, font, ink);

        foreach (var (label, picture, _, area) in page)
        {
            // A picture narrower than its cell, which is at least 110 wide, stands in the middle
            // above its label.
            var left = area.MidX - picture.Width / 2;
            canvas.DrawScaled(picture, SKRect.Create(left, area.Top, picture.Width, picture.Height));
            // The font is shared, so each label starts again from the full size before it shrinks
            // to its cell: a text that measures 220 in a cell of 110 is drawn at 7.5.
            font.Size = LabelSize;
            font.Size *= MathF.Min(1, area.Width / font.MeasureText(label));
            canvas.DrawText(label, area.MidX, area.Bottom - 4, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }

    IEnumerable<Cell> Flow()
    {
        // The variable rowEnd is the lowest edge so far on the page, from which the next row takes
        // its top.
        var (page, x, y, rowEnd) = (0, Gap, TitleHeight, 0);

        // Pictures of one height keep together, so that strips do not break up the rows of stills.
        foreach (var (label, picture) in cells.OrderByDescending(cell => cell.Picture.Height))
        {
            var (width, height) = (Math.Max(picture.Width, NarrowestCell), picture.Height + LabelHeight);
            // Copies 400 wide start at 12, 424 and 836; a fourth at 1248 would need 1660, so it
            // opens a new row.
            if (x + width + Gap > PageSize)
                (x, y) = (Gap, rowEnd + Gap);
            // Cells of full screens are 694 high, so rows start at 48 and 754, and a third at 1460
            // goes to a new page.
            if (y + height + Gap > PageSize)
                (page, x, y, rowEnd) = (page + 1, Gap, TitleHeight, 0);

            yield return new(label, picture, page, SKRectI.Create(x, y, width, height));
            (x, rowEnd) = (x + width + Gap, Math.Max(rowEnd, y + height));
        }
    }

    readonly record struct Cell(string Label, SKBitmap Picture, int Page, SKRectI Area);
}
