/*
 * Records each sound clip in the game's catalogue, writes it as a WAV file into the given folder
 * and prints a line of measurements for it. The figures also feed a closing comparison of how loud
 * looping clips (tunes) are against the rest (effects). Faults or an empty recording turn the exit
 * code to 1, but the run still goes on to the remaining clips.
 */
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

    int Run(ParseResult line)
    {
        var target = line.GetRequiredValue(folder);
        target.Create();

        var failed = false;
        var loudness = new List<(bool Loops, double Loudness)>();
        Log.Written += error => Console.Error.WriteLine(error);
        // Lazy: the clips are built only when the sort below first pulls them, by which time the
        // log handler is attached.
        var clips = GameContent.Catalogue.PathsOf<SoundClip>().Select(GameContent.Catalogue.Build<SoundClip>);
        // False sorts before true, so effects come first and tunes after them.
        foreach (var clip in clips.OrderBy(SoundFigures.Loops).ThenBy(clip => clip.Name, StringComparer.Ordinal))
        {
            var recording = clip.Record().Result;
            File.WriteAllBytes(Path.Combine(target.FullName, $"{clip.Name}.wav"), Wav.Encode(recording));
            // An empty recording still leaves a file, but is not measured and stays out of the
            // loudness lists.
            if (recording.Frames == 0)
            {
                Console.WriteLine($"{clip.Name, -24}   none");
                failed = true;
                continue;
            }

            var figures = SoundFigures.Of(recording, SoundFigures.Loops(clip));
            var faults = figures.Faults().ToList();
            var remarks = figures.Remarks().ToList();
            Console.WriteLine(
                figures.Line(clip.Name)
                    + (faults.Count > 0 ? "  FAILS: " + string.Join(", ", faults) : "")
                    + (remarks.Count > 0 ? "  note: " + string.Join(", ", remarks) : "")
            );
            failed |= faults.Count > 0;
            loudness.Add((SoundFigures.Loops(clip), figures.Loudness));
        }

        var (tunes, effects) = (
            loudness.Where(sound => sound.Loops).Select(sound => sound.Loudness).ToList(),
            loudness.Where(sound => !sound.Loops).Select(sound => sound.Loudness).ToList()
        );
        // Min and Max throw on an empty list.
        if (tunes.Count > 0 && effects.Count > 0)
        {
            // With effects from -18 and tunes up to -23 the gap is 5.0; a negative gap means a
            // tune is louder than the softest effect.
            Console.WriteLine(
                $"Tunes {tunes.Min():F1} to {tunes.Max():F1} LU, effects {effects.Min():F1} to {effects.Max():F1} LU:"
                    + $" the loudest tune is {effects.Min() - tunes.Max():F1} dB under the softest effect."
            );
        }
        Console.WriteLine(
            "Levels in dB of full scale; LU is weighted loudness; bands in dB of the whole; >300 is the percentage a laptop gives back."
        );
        return failed ? 1 : 0;
    }
}
