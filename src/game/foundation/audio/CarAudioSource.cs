namespace Kavrin.Game.Foundation;

/// <summary>
/// The clips of one kind of engine: a full set, one for each <see cref="CarAudioState"/>, for the taxi's two-source sound, and a
/// smaller, plainer set for the one-source <see cref="CarAudio"/>.
/// </summary>
public sealed record CarAudioSource
{
    /// <summary>The starter turning; loops.</summary>
    public required SoundClip StartingClip { get; init; }

    /// <summary>The engine catching.</summary>
    public required SoundClip StartClip { get; init; }

    public required SoundClip StartMoveClip { get; init; }

    /// <summary>Steady running; loops, and a higher pitch makes it accelerate.</summary>
    public required SoundClip MovingClip { get; init; }

    /// <summary>From running down to idle.</summary>
    public required SoundClip BrakeClip { get; init; }

    /// <summary>Loops.</summary>
    public required SoundClip IdleClip { get; init; }

    public IEnumerable<SoundClip> Plain => [StartingClip, StartClip, StartMoveClip, MovingClip, BrakeClip, IdleClip];

    public required SoundClip NOff { get; init; }

    public required SoundClip NStarting { get; init; }

    public required SoundClip NStartEngine { get; init; }

    public required SoundClip NStartMoving { get; init; }

    public required SoundClip NMoving { get; init; }

    public required SoundClip NAcc { get; init; }

    public required SoundClip NBrake { get; init; }

    public required SoundClip NIdle { get; init; }

    public required SoundClip NCrash { get; init; }

    public required SoundClip NHandBrake { get; init; }

    public required SoundClip NAccMoving { get; init; }

    public required SoundClip NDriftHandBrake { get; init; }

    public required SoundClip NDrift { get; init; }

    public SoundClip ClipOf(CarAudioState state) => state switch
    {
        CarAudioState.Off => NOff,
        CarAudioState.Starting => NStarting,
        CarAudioState.StartEngine => NStartEngine,
        CarAudioState.StartMoving => NStartMoving,
        CarAudioState.Moving => NMoving,
        CarAudioState.Acc => NAcc,
        CarAudioState.Brake => NBrake,
        CarAudioState.Idle => NIdle,
        CarAudioState.Crash => NCrash,
        CarAudioState.HandBrake => NHandBrake,
        CarAudioState.AccMoving => NAccMoving,
        CarAudioState.DriftHandBrake => NDriftHandBrake,
        CarAudioState.Drift => NDrift,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
