namespace Korvallo.Desktop;

static class Failure
{
    /// <summary>Tells the player in one line why the game cannot run, and returns the code to exit with.</summary>
    public static int Report(string message, int exitCode = 1)
    {
        Console.Error.WriteLine($"{Window.Title}: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
