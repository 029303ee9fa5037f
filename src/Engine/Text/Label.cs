namespace Korvallo.Engine;

/// <summary>
/// Text in its node's rectangle, which it overflows rather than being cut. Without a rectangle it is aligned about
/// the node itself. Nothing is shaped until the label is drawn or measured.
/// </summary>
public partial class Label : Graphic, IHasPreferredSize
{
    TextLayout? unwrapped;
    TextLayout? wrapped;
    TextLayout? fitted;

    /// <summary>It may hold the tags color, size, b and i.</summary>
    [Authored(Optional = true)]
    public string Text
    {
        get;
        set => Layout.Change(this, ref field, value ?? "");
    } = "";

    [Authored]
    public float FontSize
    {
        get;
        set => Layout.Change(this, ref field, value);
    } = 24;

    /// <summary>The least size that it shrinks to in order to fit, after which any label wraps. At 0 it keeps its size.</summary>
    [Authored]
    public float MinFontSize { get; set; }

    [Authored]
    public bool Wraps
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>Switch it off for what a player has typed.</summary>
    [Authored]
    public bool ReadsTags
    {
        get;
        set => Layout.Change(this, ref field, value);
    } = true;

    /// <summary>Multiplies the usual distance between lines.</summary>
    [Authored]
    public float LineSpacing
    {
        get;
        set => Layout.Change(this, ref field, value);
    } = 1;

    [Authored]
    public Anchor Align { get; set; } = Anchor.Center;

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them.</summary>
    [Authored]
    public float OutlineWidth
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>How much further the outline reaches below the letters.</summary>
    [Authored]
    public float OutlineDrop { get; set; }

    /// <summary>Only so many characters are drawn, tags aside, each where it stands in the whole text.</summary>
    [Authored]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>For text that is not in <see cref="Fonts.Language"/>, such as the name of another language.</summary>
    [Authored(Optional = true)]
    public string? Language
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>At its full size, unwrapped, with its outline.</summary>
    public float PreferredWidth => Measure(ref unwrapped, Endless.X).X;

    public float PreferredHeight => Measure(ref wrapped, Space.X).Y;

    /// <summary>The size that it has shrunk to.</summary>
    public float ShownFontSize => FontSize * Fitted.Scale;

    /// <summary>Whether it sticks out of its rectangle, or has had to split a word, even at its least size.</summary>
    public bool Overflows => !Fitted.Fits;

    internal ShapedText Shaped => field ??= new();
    internal TextLayout Fitted => Lay(ref fitted, new(Space, FontSize, MinFontSize, LineSpacing, Wraps));

    static Vector2 Endless => new(float.PositiveInfinity);

    /// <summary>A rectangle without a width or a height sets no limit that way.</summary>
    Vector2 Space =>
        new(Area.Width > 0 ? Area.Width - 2 * OutlineWidth : Endless.X, Area.Height > 0 ? Area.Height : Endless.Y);

    Vector2 Measure(ref TextLayout? layout, float width) =>
        Text.Length == 0
            ? Vector2.Zero
            : Lay(ref layout, new(Endless with { X = width }, FontSize, 0, LineSpacing, Wraps)).Size
                + new Vector2(2 * OutlineWidth);

    TextLayout Lay(ref TextLayout? layout, TextFrame frame)
    {
        Shaped.Set(new(Text, ReadsTags, Language ?? Fonts.Language));
        return (layout ??= new(Shaped)).In(frame);
    }
}
