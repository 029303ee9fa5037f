namespace Korvallo.Desktop;

/// <summary>The machine cannot show the game. The message is a line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
