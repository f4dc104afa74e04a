namespace Kavrin.Game.Foundation;

/// <summary>The clips of one kind of engine, one for each <see cref="CarAudioState"/>.</summary>
public sealed record CarAudioSource
{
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
