namespace Kavrin.Game.Foundation;

/// <summary>Speaks every line of the taxi game, one at a time and in turn. An urgent line cuts in; a stale one is dropped.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly List<AudioPart> _playList = [];

    public enum PlayerState { Stop, Play }

    public required SoundSource Player { get; init; }

    /// <summary>Its head is the part being spoken.</summary>
    public IReadOnlyList<AudioPart> PlayList => _playList;

    public PlayerState CurrentPlayerState { get; private set; }

    public void Play(AudioPart part, bool instant)
    {
        part.AddTime = Time.Now;
        if (instant)
        {
            Player.Stop();
            _playList.Clear();
            CurrentPlayerState = PlayerState.Stop;
        }

        _playList.Add(part);
        Serve();
    }

    protected override void OnUpdate() => Serve();

    private void Serve()
    {
        if (Player.IsPlaying)
            return;

        if (CurrentPlayerState == PlayerState.Play)
            _playList.RemoveAt(0);
        CurrentPlayerState = PlayerState.Stop;

        while (_playList.Count > 0 && !_playList[0].IsWorthSaying)
            _playList.RemoveAt(0);
        if (_playList.Count == 0)
            return;

        Player.Clip = _playList[0].PickVariant();
        Player.Play();
        CurrentPlayerState = PlayerState.Play;
    }

    /// <summary>One spoken line.</summary>
    public sealed class AudioPart
    {
        public const float NoLimit = -1;

        /// <summary>The variants; with none the line is silent.</summary>
        public required SoundClip[] Clip { get; init; }

        /// <summary>How many seconds it may wait in the queue.</summary>
        public float MaxWait { get; set; } = NoLimit;

        public bool Instant { get; init; }

        /// <summary>When it was last queued.</summary>
        public float AddTime { get; internal set; }

        public int LastClip { get; private set; }

        internal bool IsWorthSaying => Clip.Length > 0 && (MaxWait == NoLimit || Time.Now <= AddTime + MaxWait);

        internal SoundClip PickVariant()
        {
            LastClip = Rng.IndexOtherThan(LastClip, Clip.Length);
            return Clip[LastClip];
        }
    }
}
