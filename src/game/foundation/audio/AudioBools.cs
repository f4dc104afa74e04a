namespace Kavrin.Game.Foundation;

/// <summary>What a transition of the engine's sound looks at: the end of the clip, or one of the taxi's inputs.</summary>
public enum AudioBools
{
    EndTime,
    Starting,
    StartEngine,
    Gas,
    Brake,
    Crash,
    HandBrake,
    Speed,
}
