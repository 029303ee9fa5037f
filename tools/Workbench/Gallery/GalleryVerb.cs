/*
 * Defines the gallery command: its folder argument, its two options and the action that draws. The
 * constructor registers them, and Run picks the exhibits by name, sets up screen, window and
 * renderer, and hands the rest to Gallery.
 */
using System.CommandLine;
using System.Globalization;

namespace Korvallo.Workbench;

sealed class GalleryVerb : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only = new("--only")
    {
        Description = "Draw only the exhibits whose names hold this text, such as Texture/ or Boat.",
        HelpName = "TEXT",
        DefaultValueFactory = _ => "",
    };
    readonly Option<string> language = new("--language")
    {
        Description = "The system language that the game starts under, such as de or zh-Hans.",
        HelpName = "CODE",
        DefaultValueFactory = _ => "en-US",
    };

    public GalleryVerb()
        : base("gallery", "Draws every screen, model, sprite and scene to PNG files, with contact sheets.")
    {
        Add(folder);
        Add(only);
        Add(language);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var exhibits = Exhibit
            .All()
            .Where(exhibit => exhibit.Name.Contains(line.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
            .ToList();
        // Checked before the window and renderer are made, so a mistyped filter ends at once with
        // exit code 1.
        if (exhibits is [])
        {
            Console.Error.WriteLine($"No exhibit's name holds \"{line.GetValue(only)}\".");
            return 1;
        }

        // Disposal runs in reverse order: the renderer goes first, then the window, then the
        // screen.
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = new Window();
        using var renderer = new Renderer(forStills: true);
        var culture = CultureInfo.GetCultureInfo(line.GetRequiredValue(language));
        // One failed exhibit is enough for exit code 1.
        return new Gallery(renderer, line.GetRequiredValue(folder).FullName, culture).Draw(exhibits) ? 0 : 1;
    }
}
