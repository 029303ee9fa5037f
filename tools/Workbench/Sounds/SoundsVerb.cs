using System.CommandLine;

namespace Korvallo.Workbench;

/// <summary>Renders every sound, prints its figures and fails if any of them clips, clicks or sits off centre.</summary>
sealed class SoundsVerb : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the files go." };

    public SoundsVerb()
        : base("sounds", "Renders every tune and effect to a WAV file and measures it.")
    {
        Add(folder);
        SetAction(Run);
    }

    /// <summary>Music is told from the other sounds by its name, as the game tells it.</summary>
    public static bool Loops(SoundClip clip) => clip.Name.StartsWith("BGM", StringComparison.Ordinal);

    int Run(ParseResult line)
    {
        var target = line.GetRequiredValue(folder);
        target.Create();

        var failed = false;
        Log.Written += error => Console.Error.WriteLine(error);
        var clips = GameContent.Catalogue.PathsOf<SoundClip>().Select(GameContent.Catalogue.Build<SoundClip>);
        foreach (var clip in clips.OrderBy(Loops).ThenBy(clip => clip.Name, StringComparer.Ordinal))
        {
            var recording = clip.Record().Result;
            File.WriteAllBytes(Path.Combine(target.FullName, $"{clip.Name}.wav"), Wav.Encode(recording));
            if (recording.Frames == 0)
            {
                Console.WriteLine($"{clip.Name, -24}   none");
                failed = true;
                continue;
            }

            var figures = SoundFigures.Of(recording, Loops(clip));
            var faults = figures.Faults().ToList();
            Console.WriteLine(
                figures.Line(clip.Name) + (faults.Count > 0 ? "  FAILS: " + string.Join(", ", faults) : "")
            );
            failed |= faults.Count > 0;
        }
        Console.WriteLine(
            "Levels in dB of full scale; LU is weighted loudness; bands in dB of the whole; >300 is the percentage a laptop gives back."
        );
        return failed ? 1 : 0;
    }
}
