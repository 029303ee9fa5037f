using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvallo.Desktop.Tests;

/// <summary>What a running game has written to the log in its data folder so far.</summary>
sealed partial class GameLog(string folder)
{
    public string Path { get; } = System.IO.Path.Combine(folder, "korvallo.log");

    /// <summary>The taps that the game answered. A desktop has nothing to shake, so each one writes a line.</summary>
    public int Taps => Lines().Count(line => line.Contains("Haptic: "));

    /// <summary>The step of the tour that began last, or -1 before the tour.</summary>
    public int Step(TutorialType tour) =>
        Lines()
            .Select(line => TourStep().Match(line))
            .LastOrDefault(step => step.Success && step.Groups[1].Value == $"{tour}")
            is { } last
            ? int.Parse(last.Groups[2].Value, CultureInfo.InvariantCulture)
            : -1;

    public IEnumerable<string> Errors =>
        Lines().Where(line => line.Contains(" Error: ") && !line.Contains("[BeltInit]"));

    List<string> Lines()
    {
        if (!File.Exists(Path))
            return [];

        // The game holds it open for writing.
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    [GeneratedRegex(@" Tour (\w+): step (\d+)$")]
    private static partial Regex TourStep();
}
