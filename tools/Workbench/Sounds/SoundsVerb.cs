using System.CommandLine;

namespace Korvallo.Workbench;

sealed class SoundsVerb : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the files go." };

    public SoundsVerb()
        : base("sounds", "Renders every tune and effect to a WAV file.")
    {
        Add(folder);
        SetAction(Run);
    }

    int Run(ParseResult line)
    {
        var target = line.GetRequiredValue(folder);
        target.Create();

        var failed = false;
        Log.Written += error => Console.Error.WriteLine(error);
        foreach (var clip in GameContent.Catalogue.PathsOf<SoundClip>().Select(GameContent.Catalogue.Build<SoundClip>))
        {
            var recording = clip.Record().Result;
            File.WriteAllBytes(Path.Combine(target.FullName, $"{clip.Name}.wav"), Wav.Encode(recording));
            Console.WriteLine($"{recording.Seconds, 7:F2} s  {clip.Name}");
            failed |= recording.Frames == 0;
        }
        return failed ? 1 : 0;
    }
}
