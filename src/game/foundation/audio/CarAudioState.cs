namespace Kavrin.Game.Foundation;

/// <summary>The states of the engine's sound.</summary>
public enum CarAudioState
{
    Off,
    Starting,
    Idle,
    StartEngine,
    StartMoving,
    Moving,
    Acc,
    Brake,
    Crash,
    HandBrake,
    AccMoving,
    Drift,
    DriftHandBrake,
}
