/*
 * Turns the program's arguments into one data folder and an exit code. Run parses them and reports
 * the first error through Failure, or else invokes the root command, whose action calls play with
 * the folder's full path.
 */
using System.CommandLine;

namespace Korvallo.Desktop;

static class CommandLine
{
    const int BadArgument = 2;

    /// <summary>Hands the data folder to <paramref name="play"/>, and returns the exit code.</summary>
    public static int Run(string[] arguments, Func<string, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolder(),
        };
        // Path.GetFullPath throws on an empty path, so a blank folder is turned into a parse error
        // before the action can run.
        folder.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
                given.AddError("--data-dir needs a folder.");
        });

        var command = new RootCommand("Korvallo, a seafood-factory idle game.") { folder };
        command.SetAction(line => play(Path.GetFullPath(line.GetRequiredValue(folder))));

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? Failure.Report($"{error.Message} Try --help.", BadArgument)
            : parsed.Invoke();
    }

    // ~/.local/share on Linux, ~/Library/Application Support on macOS and %APPDATA% on Windows.
    static string UserFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                OperatingSystem.IsWindows()
                    ? Environment.SpecialFolder.ApplicationData
                    : Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Window.Title
        );
}
