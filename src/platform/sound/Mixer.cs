namespace Kavrin.Platform;

/// <summary>Keeps everything that sounds, with the volumes of the groups. A host hears it through <see cref="Listen"/>.</summary>
public static class Mixer
{
    /// <summary>A group at or below this level is silent.</summary>
    public const float SilentDecibels = -80;

    private static readonly PerRun<State> Current = new(() => new State());

    public static MixerSnapshot Snapshot => Current.Value.Snapshot;

    /// <summary>The clips that are sounding now.</summary>
    public static IEnumerable<SoundClip> Playing =>
        Current.Value.Playbacks.Where(playback => !playback.IsOver && !playback.IsPaused).Select(playback => playback.Clip);

    internal static bool IsHeard => Current.Value.Output is { IsDisposed: false };

    public static float GetVolume(SoundGroup group) => Current.Value.Decibels.GetValueOrDefault(group);

    public static void SetVolume(SoundGroup group, float decibels) => Current.Value.Decibels[group] = decibels;

    public static void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        Current.Value.Snapshot = snapshot;
        Current.Value.TransitionSeconds = seconds;
    }

    /// <summary>Opens the one output of this run, in place of any earlier one. Dispose of it to stop listening.</summary>
    public static SoundOutput Listen()
    {
        var state = Current.Value;
        state.Output?.Dispose();
        state.Output = new SoundOutput();
        return state.Output;
    }

    internal static void Start(Playback playback)
    {
        playback.Clip.Prepare();
        Current.Value.Playbacks.Add(playback);
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var playback in Current.Value.Playbacks)
        {
            if (playback.Source == source)
                playback.IsStopped = true;
        }
    }

    internal static float GainOf(SoundGroup group)
    {
        float decibels = GetVolume(group);
        if (decibels <= SilentDecibels)
            return 0;

        return MathF.Pow(10, decibels / 20) * (group.Parent is { } parent ? GainOf(parent) : 1);
    }

    /// <summary>Ends a frame: tells the output what changed, then moves every sound on.</summary>
    internal static void Advance()
    {
        var state = Current.Value;
        float step = state.TransitionSeconds > 0 ? Time.UnscaledDelta / state.TransitionSeconds : 1;
        state.Muffling = Maths.MoveTowards(state.Muffling, state.Snapshot == MixerSnapshot.Muffled ? 1 : 0, step);
        if (IsHeard)
            state.Output!.Follow(state.Playbacks, state.Muffling);

        foreach (var playback in state.Playbacks)
            playback.Advance(Time.UnscaledDelta);
        state.Playbacks.RemoveAll(static playback => playback.IsOver);
    }

    private sealed class State
    {
        public readonly List<Playback> Playbacks = [];
        public readonly Dictionary<SoundGroup, float> Decibels = [];
        public SoundOutput? Output;
        public MixerSnapshot Snapshot;
        public float TransitionSeconds;
        public float Muffling;
    }
}
