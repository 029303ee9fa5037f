namespace Korvallo.Engine;

/// <summary>The game must not start, because that could cost the player a save. The message is meant for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
