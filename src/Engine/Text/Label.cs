namespace Korvallo.Engine;

/// <summary>
/// Text in its node's rectangle, which it overflows rather than being cut. Without a rectangle it is aligned about
/// the node itself. Nothing is shaped until the label is drawn or measured.
/// </summary>
public class Label : Graphic, IHasPreferredSize
{
    /// <summary>It may hold the tags color, size, b and i.</summary>
    [Authored(Optional = true)]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    [Authored]
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 24;

    /// <summary>The least size that it may shrink to in order to fit. At 0 it keeps its size.</summary>
    [Authored]
    public float MinFontSize { get; set; }

    [Authored]
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Switch it off for what a player has typed.</summary>
    [Authored]
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Multiplies the usual distance between lines.</summary>
    [Authored]
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    [Authored]
    public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them.</summary>
    [Authored]
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much further the outline reaches below the letters.</summary>
    [Authored]
    public float OutlineDrop { get; set; }

    /// <summary>Only so many characters are drawn, tags aside, each where it stands in the whole text.</summary>
    [Authored]
    public int VisibleCharacters { get; set; } = int.MaxValue;

    // PENDING
    public float PreferredWidth => Text.Length * FontSize * 0.6f;
    public float PreferredHeight => FontSize * 1.25f;

    public override void Draw(DrawList list) { }

    void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        // PENDING: tell the layout.
    }
}
