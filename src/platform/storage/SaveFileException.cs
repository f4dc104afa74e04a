namespace Kavrin.Platform;

/// <summary>The data folder cannot be used, so the game does not boot. The message is one line for the player.</summary>
public sealed class SaveFileException(string message, Exception cause) : Exception(message, cause);
