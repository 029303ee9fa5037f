using System.Globalization;

namespace Korvallo.Engine;

/// <summary>What the game may know and ask of the program that runs it.</summary>
public static class App
{
    /// <summary>The player's own folder, which the game may write to.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>The read-only folder of the files that ship with the game.</summary>
    public static string InstallFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static CultureInfo SystemCulture { get; private set; } = CultureInfo.InvariantCulture;

    /// <summary>The host sees this after the frame, and quits.</summary>
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit() => QuitRequested = true;

    internal static void Boot(BootOptions options) =>
        (DataFolder, SystemCulture) = (options.DataFolder, options.SystemCulture);
}
