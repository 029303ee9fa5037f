namespace Korvallo.Engine;

/// <summary>Any rectangle of a texture, which may tile or scroll. Without a texture it is plain colour.</summary>
public class RawImage : Graphic
{
    [Authored(Optional = true)]
    public Texture? Texture { get; set; }

    /// <summary>The part that shows, in widths and heights of the texture, y up.</summary>
    [Authored]
    public Rect UvRect { get; set; } = Rect.Unit;

    public override void Draw(DrawList list)
    {
        var upsideDown = new Rect(0, 1, 1, -1);
        if (Texture is null)
            list.Fill(Area, Color);
        else
            list.Draw(new(Texture, upsideDown.Part(UvRect)), Area, Color);
    }
}
