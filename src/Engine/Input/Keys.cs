namespace Korvallo.Engine;

/// <summary>The key that went down in this frame, by name, and the text that was typed.</summary>
public static class Keys
{
    /// <summary>Also the back key.</summary>
    public const string Escape = "Escape";
    public const string Home = "Home";
    public const string Enter = "Enter";
    public const string Backspace = "Backspace";

    public static string Typed { get; internal set; } = "";

    internal static string? Pressed { get; set; }

    /// <summary>Letters go by their capitals, and digits as themselves: "A", "2".</summary>
    public static bool WentDown(string key) => Pressed == key;
}
