namespace Kavrin.Game.Orv;

/// <summary>The episodes as the story's menu sees them, and where the stored progress stands among them.</summary>
public sealed class Episodes : Singleton<Episodes>
{
    /// <summary>Begins the keys of the progress, which the story's scene reads and writes too.</summary>
    public const string SaveName = "Kavrin";

    private const string EpisodeKey = SaveName + "_Story_CurrentEpisode";
    private const string CheckPointKey = SaveName + "_Story_CurrentCheckPoint";

    /// <summary>In story order; at least two.</summary>
    public required Episode[] GameEpisodes { get; init; }

    /// <summary>Always an existing episode, whatever is stored.</summary>
    public int CurrentEpisode
    {
        get => Math.Clamp(UserData.GetInt(EpisodeKey), 0, GameEpisodes.Length - 1);
        set => UserData.SetInt(EpisodeKey, value);
    }

    /// <summary>Always an existing check point of the current episode.</summary>
    public int CurrentCheckPoint
    {
        get => Math.Clamp(UserData.GetInt(CheckPointKey), 0, GameEpisodes[CurrentEpisode].EndCheckpointIndex);
        set => UserData.SetInt(CheckPointKey, value);
    }

    private (int Episode, int CheckPoint) Progress => (CurrentEpisode, CurrentCheckPoint);

    /// <summary>Marks the first episode done in a save that is past it.</summary>
    public void FirstInit()
    {
        var second = GameEpisodes[1];
        if (Progress == second.UnlockPoint || CurrentEpisode > second.UnlockEpisodeIndex)
            GameEpisodes[0].IsDone = true;
        UserData.SetBool("Episodes-IsFirstInited", true);
    }

    /// <summary>The progress is at or past the point where the episode becomes new.</summary>
    public bool HasReached(Episode episode) => Progress.CompareTo(episode.UnlockPoint) >= 0;

    public EpisodeState GetCurrentEpisode()
    {
        int fresh = Array.FindIndex(GameEpisodes, episode => episode.UnlockPoint == Progress);
        if (fresh >= 0)
            return new EpisodeState(fresh, IsNew: true, GameEpisodes[fresh].FarsiName, IsLastEpisode: false);

        bool isOver = Progress == GameEpisodes[^1].EndPoint;
        return new EpisodeState(CurrentEpisode, IsNew: false, GameEpisodes[CurrentEpisode].FarsiName, isOver);
    }

    public void StartNewEpisode(int index)
    {
        CurrentEpisode = index;
        CurrentCheckPoint = 0;
        MainManager2.Instance.PlayStory();
    }

    public void OnContuneGameClick() => MainManager2.Instance.PlayStory();

    protected override void OnStart() => FirstInit();

    /// <param name="IsLastEpisode">The whole story is over, and free play remains.</param>
    public readonly record struct EpisodeState(int episodeIndex, bool IsNew, string FarsiName, bool IsLastEpisode);

    public sealed class Episode
    {
        public required string Name { get; init; }

        /// <summary>In display form.</summary>
        public required string FarsiName { get; init; }

        public required int UnlockEpisodeIndex { get; init; }

        public int UnlockCheckpointIndex { get; init; }

        public required int EndEpisodeIndex { get; init; }

        /// <summary>Its last check point.</summary>
        public required int EndCheckpointIndex { get; init; }

        public bool IsDone
        {
            get => UserData.GetBool(DoneKey);
            set => UserData.SetBool(DoneKey, value);
        }

        public (int Episode, int CheckPoint) UnlockPoint => (UnlockEpisodeIndex, UnlockCheckpointIndex);

        public (int Episode, int CheckPoint) EndPoint => (EndEpisodeIndex, EndCheckpointIndex);

        private string DoneKey => $"Episodes-{Name}IsDone";
    }
}
