/*
 * Gathers income samples and marks while a play runs, then turns them into a PNG chart or a
 * tab-separated table. Add and Mark only append to two lists, and Save and WriteTable read them
 * without changing them, so either can be called at any point. Points must be added in order of
 * time, since Save takes the last one as the end of the time axis and joins neighbours in list
 * order.
 */
using System.Globalization;
using SkiaSharp;

namespace Korvallo.Workbench;

/// <summary>The machines' income a minute over a play, on a scale of powers of ten, with its ranks and chapters marked.</summary>
public sealed class IncomeChart
{
    const int Width = 1200;
    const int Height = 640;
    const int Margin = 72;
    const float TextSize = 16;

    readonly List<(TimeSpan At, double Income)> points = [];
    readonly List<(TimeSpan At, string Label, bool IsChapter)> marks = [];

    /// <summary>
    /// The floor of 1 keeps the logarithm in Save from going below 0, so an income of 0 lies on the
    /// bottom line of the chart. The table shows it as 1 too.
    /// </summary>
    public void Add(TimeSpan at, BigInteger income) => points.Add((at, Math.Max(1, (double)income)));

    public void Mark(TimeSpan at, string label, bool isChapter) => marks.Add((at, label, isChapter));

    /// <summary>Writes the points as tab-separated lines of minutes and income, for other tools.</summary>
    public void WriteTable(string path) =>
        File.WriteAllLines(
            path,
            [
                "minutes\tincome_per_minute",
                .. points.Select(point =>
                    string.Create(CultureInfo.InvariantCulture, $"{point.At.TotalMinutes:0.##}\t{point.Income:0}")
                ),
            ]
        );

    public void Save(string path, string title)
    {
        // A curve needs two points. With fewer, it returns before the file is created, so nothing
        // is written at path.
        if (points.Count < 2)
            return;
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, TextSize);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x33, 0x5C), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(0xD5, 0xDE, 0xE8), StrokeWidth = 1 };
        using var line = new SKPaint
        {
            Color = new SKColor(0x2F, 0x8F, 0xE8),
            StrokeWidth = 3,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
        };
        using var chapterInk = new SKPaint { Color = new SKColor(0xFF, 0x6B, 0x57), StrokeWidth = 2 };
        using var rankInk = new SKPaint { Color = new SKColor(0x45, 0xBE, 0x45), StrokeWidth = 1 };
        canvas.Clear(new SKColor(0xFF, 0xF0, 0xD4));

        var end = points[^1].At.TotalMinutes;
        // The scale ends at the power of ten at or above the highest income: a peak of 45,000 has
        // a logarithm of about 4.65, so top is 5. Y then puts 1,000 at 3/5 of the plot's 496
        // pixels, about 298 above its bottom edge.
        var top = Math.Ceiling(Math.Log10(points.Max(point => point.Income)));
        float X(double minutes) => Margin + (float)(minutes / end) * (Width - 2 * Margin);
        float Y(double income) => Height - Margin - (float)(Math.Log10(income) / top) * (Height - 2 * Margin);

        // Above 12 powers, only every second one gets a line, so that the labels keep apart: a top
        // of 15 gives 1e0, 1e2 and so on to 1e14.
        for (var power = 0; power <= top; power += top > 12 ? 2 : 1)
        {
            canvas.DrawLine(Margin, Y(Math.Pow(10, power)), Width - Margin, Y(Math.Pow(10, power)), grid);
            canvas.DrawText($"1e{power}", Margin - 8, Y(Math.Pow(10, power)) + 5, SKTextAlign.Right, font, ink);
        }
        // In minutes, and wider for longer plays, to limit the labels: 120 minutes in steps of 5
        // give 25 of them, 600 in steps of 30 give 21.
        var step =
            end > 600 ? 60
            : end > 120 ? 30
            : 5;
        for (var minute = 0; minute <= end; minute += step)
            canvas.DrawText(
                $"{minute / 60}:{minute % 60:00}",
                X(minute),
                Height - Margin + 24,
                SKTextAlign.Center,
                font,
                ink
            );

        // Marks are drawn before the curve, which therefore lies over them. A rank gets just its
        // thin line, as its label is not drawn.
        foreach (var (at, label, isChapter) in marks)
        {
            var x = X(at.TotalMinutes);
            canvas.DrawLine(x, Margin, x, Height - Margin, isChapter ? chapterInk : rankInk);
            if (isChapter)
                canvas.DrawText(label, x + 4, Margin + 18, SKTextAlign.Left, font, ink);
        }

        foreach (var (from, to) in points.Zip(points.Skip(1)))
            canvas.DrawLine(X(from.At.TotalMinutes), Y(from.Income), X(to.At.TotalMinutes), Y(to.Income), line);

        // The one font serves all the text, so its size is raised for the title and put back for
        // the caption.
        font.Size = TextSize * 1.4f;
        canvas.DrawText(title, Margin, Margin - 24, SKTextAlign.Left, font, ink);
        font.Size = TextSize;
        canvas.DrawText("game time (h:mm)", Width / 2, Height - 16, SKTextAlign.Center, font, ink);

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
