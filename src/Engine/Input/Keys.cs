namespace Korvallo.Engine;

/// <summary>The keys that went down in this frame, by name, and the text that they typed.</summary>
public static class Keys
{
    /// <summary>Also the back key.</summary>
    public const string Escape = "Escape";
    public const string Home = "Home";
    public const string Enter = "Enter";
    public const string Backspace = "Backspace";

    internal static readonly List<string> Pressed = [];

    public static string Typed { get; internal set; } = "";

    /// <summary>Letters go by their capitals: "A".</summary>
    public static bool WentDown(string key) => Pressed.Contains(key);
}
