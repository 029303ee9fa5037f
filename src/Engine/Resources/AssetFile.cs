using System.Text;
using SkiaSharp;

namespace Korvallo.Engine;

/// <summary>
/// The bytes of a file from outside the game, and what they can be read as. Asking for something that they are not
/// throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class AssetFile(string path, byte[] bytes)
{
    const char ByteOrderMark = '\uFEFF';

    public string Path => path;
    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark);
    public Texture Texture => field ??= DecodePicture();
    public SoundClip Sound => field ??= new(Name, Wav.Decode(bytes));
    public AssetBundle Bundle => field ??= new(bytes);

    Texture DecodePicture()
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var picture =
            (codec is null ? null : SKBitmap.Decode(codec)) ?? throw new InvalidDataException("Not a picture");
        using var image = SKImage.FromBitmap(picture);
        return Painting.Paint(
            image.Width,
            image.Height,
            canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default)
        );
    }
}
