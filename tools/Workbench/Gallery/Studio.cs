using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvallo.Workbench;

/// <summary>What an exhibit works with: a game to boot, and the real renderer to take pictures of it.</summary>
public sealed class Studio(Renderer renderer, CultureInfo culture, Action<string?, SKBitmap> keep) : IDisposable
{
    HeadlessHost? host;

    /// <summary>The game's content, in the language that was asked for.</summary>
    public BootOptions Options => GameContent.Options with { SystemCulture = culture };

    /// <summary>Starts a game in a scene of the catalogue, or in an empty one. It ends with the exhibit, or at the next boot.</summary>
    public HeadlessHost Boot(string? scene = null)
    {
        Dispose();
        return host = new(Options with { FirstScene = scene });
    }

    /// <summary>Starts the whole game, as in <c>studio.Start(Play.ToChapter)</c>. It ends as one from <see cref="Boot"/> does.</summary>
    public Play Start(Func<PlaySetup, Play> start)
    {
        Dispose();
        var game = start(new() { Culture = culture });
        host = game;
        return game;
    }

    /// <summary>A returning player's chapter, run for a while, with none of its screens showing.</summary>
    public Play StartBare(Action prepareSave, float seconds = 0)
    {
        var game = Start(setup => Play.From(prepareSave, setup));
        game.Run(seconds);
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        return game;
    }

    /// <summary>Takes a picture of the screen, or of a part of it. An exhibit that takes several labels them.</summary>
    public void Shoot(string? label = null, Rect? part = null) => Keep(Capture(part), label);

    /// <summary>Takes pictures side by side, with something done before each. That gets the frame's number.</summary>
    public void ShootStrip(string? label, int frames, Action<int> before, Rect? part = null)
    {
        var size = (part ?? Display.Area).Size;
        var strip = new SKBitmap((int)size.X * frames, (int)size.Y);
        using (var canvas = new SKCanvas(strip))
        {
            for (var i = 0; i < frames; i++)
            {
                before(i);
                using var frame = Capture(part);
                canvas.DrawScaled(frame, SKRect.Create(i * frame.Width, 0, frame.Width, frame.Height));
            }
        }
        Keep(strip, label);
    }

    public void Dispose()
    {
        using var ending = host;
        host = null;
    }

    void Keep(SKBitmap picture, string? label)
    {
        using (picture)
            keep(label, picture);
    }

    SKBitmap Capture(Rect? part)
    {
        var area = part ?? Display.Area;
        var picture = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var corner = Vector2.Round(-area.Min);

        using var target = new OffscreenTarget(picture.Width, picture.Height);
        renderer.Draw(new(target.Framebuffer, new(corner, corner + Display.Size)));
        MemoryMarshal.AsBytes(target.Read().AsSpan()).CopyTo(picture.GetPixelSpan());
        return picture;
    }
}
