namespace Kavrin.Desktop;

/// <summary>There is no window to draw in. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
