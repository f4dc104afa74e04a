namespace Kavrin.Playtest;

/// <summary>A line that did not hold or cannot be understood. The message is written for the script's author.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
