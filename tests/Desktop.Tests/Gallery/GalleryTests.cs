/*
 * Draws small exhibits into a temporary folder and checks both the answer of Draw and the picture
 * it leaves. Ball makes an exhibit that boots its studio, shoots a red ball and then runs an
 * optional action. That action lets an exhibit log an error after its shot, which must fail the
 * gallery too.
 */
using System.Globalization;
using Korvallo.Workbench;
using SkiaSharp;

namespace Korvallo.Desktop.Tests;

public sealed class GalleryTests : DrawingTest
{
    [Fact]
    public void A_failing_exhibit_fails_the_gallery_but_the_others_are_drawn()
    {
        var folder = Directory.CreateTempSubdirectory("korvallo-");
        using var renderer = new Renderer(forStills: true);
        var gallery = new Gallery(renderer, folder.FullName, CultureInfo.InvariantCulture);

        Assert.False(
            gallery.Draw([new("Toys/Broken", studio => studio.Boot().RunUntil(() => false)), Ball("Toys/Ball")])
        );
        Assert.False(gallery.Draw([Ball("Toys/Noisy", then: () => Log.Error("Squeak"))]));
        Assert.True(gallery.Draw([Ball("Toys/Ball")]));

        // Decoded into memory first, so the pixels can still be read once the folder is gone.
        using var picture = SKBitmap.Decode(Path.Combine(folder.FullName, "Toys/Ball.png"));
        folder.Delete(recursive: true);
        Assert.True(picture.GetPixel(picture.Width / 2, picture.Height / 2) is { Red: > 128, Green: 0 });
        Assert.True(picture.GetPixel(0, 0) is { Green: > 128 });
    }

    static Exhibit Ball(string name, Action? then = null) =>
        new(
            name,
            studio =>
            {
                studio.Boot();
                new ModelStand(studio, new Model().Ball(1, new Color(1, 0, 0)).ToNode("Ball", x: 30)).Shoot();
                then?.Invoke();
            }
        );
}
