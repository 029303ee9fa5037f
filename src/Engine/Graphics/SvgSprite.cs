/*
 * Turns SVG text into textures in two stages. The constructor reads only the root element, since
 * the base class needs size and border at once, and throws if these are malformed. Paint draws the
 * whole picture, which is parsed on first use and then kept, so that painting at another size does
 * not parse again.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Korvallo.Engine;

/// <summary>
/// A sprite from SVG text. The root's viewBox is its size, and its data-border="left top right bottom", if any, the rim
/// of its nine slices. The rest is read when it is first drawn.
/// </summary>
public sealed class SvgSprite : PaintedSprite
{
    readonly string svg;

    public SvgSprite(string name, string svg)
        : this(name, svg, ReadRoot(name, svg)) { }

    SvgSprite(string name, string svg, (Vector2 Size, Edges Border) root)
        : base(name, root.Size, root.Border) => this.svg = svg;

    SKPicture Picture =>
        field ??= new SKSvg().FromSvg(svg) ?? throw new FormatException($"The sprite {Name} cannot be drawn");

    static (Vector2 Size, Edges Border) ReadRoot(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();

        // With "0 0 24 16" the size is 24 by 16; the first two numbers are not used. A missing
        // attribute gives an empty array, which fails the pattern.
        var size = Numbers(reader["viewBox"]) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException($"The sprite {name} needs a viewBox");
        Edges border = Numbers(reader["data-border"]) switch
        {
            [] => 0,
            [var all] => all,
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new FormatException($"The border of the sprite {name} needs one number or four"),
        };
        return (size, border);
    }

    static float[] Numbers(string? list) =>
        Array.ConvertAll(
            list?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    internal override Texture Paint(int width, int height) =>
        Painting.Paint(
            width,
            height,
            canvas =>
            {
                // Each axis has its own scale, because width and height were rounded separately:
                // 24 by 16 units at 1.3 pixels each become 31 by 21.
                canvas.Scale(width / Picture.CullRect.Width, height / Picture.CullRect.Height);
                canvas.DrawPicture(Picture);
            }
        );
}
