/*
 * Draws exhibits group by group and writes their pictures as PNG files. Draw gives each exhibit
 * its own Studio, whose callback leads to Keep, which saves a picture, adds it to the group's
 * contact sheet and counts it; the sheet's pages are saved once the group is done. Failures are
 * caught per exhibit, and their count decides the result.
 */
using System.Globalization;
using SkiaSharp;

namespace Korvallo.Workbench;

/// <summary>Runs exhibits and files their pictures: a folder for each group, and its contact sheets beside it.</summary>
public sealed class Gallery(Renderer renderer, string folder, CultureInfo culture)
{
    /// <summary>Says whether all went well. An exhibit that fails is reported and does not stop the others.</summary>
    public bool Draw(IEnumerable<Exhibit> exhibits)
    {
        var (pictures, failures) = (0, 0);
        foreach (var group in exhibits.GroupBy(exhibit => exhibit.Group))
        {
            using var sheet = new ContactSheet();
            foreach (var exhibit in group)
            {
                try
                {
                    using var studio = new Studio(renderer, culture, (label, picture) => Keep(exhibit, label, picture));
                    exhibit.Show(studio);
                }
                catch (Exception exception)
                {
                    Console.Error.WriteLine($"{exhibit.Name} failed: {exception}");
                    failures++;
                }
            }

            // Pictures that an exhibit took before it failed are on the sheet too.
            foreach (var (index, page) in sheet.Pages(group.Key).Index())
            {
                using (page)
                    Save(page, $"{group.Key.Replace('/', '-')}.sheet{index + 1}");
            }

            void Keep(Exhibit exhibit, string? label, SKBitmap picture)
            {
                var name = label is null ? exhibit.Name : $"{exhibit.Name}.{label}";
                Save(picture, name);
                // Cuts the group off the front, so in a group Theme the picture
                // Theme/Controls.fading is captioned Controls.fading. This counts on the name
                // starting with its group.
                sheet.Add(name[group.Key.Length..].TrimStart('/'), picture);
                pictures++;
            }
        }

        Console.WriteLine($"{pictures} pictures in {folder}" + (failures > 0 ? $"; {failures} exhibits failed" : ""));
        return failures == 0;
    }

    void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        // Names hold slashes, so a picture may belong in a subfolder that doesn't exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
