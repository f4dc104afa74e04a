using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>
/// The player's place in the story. Only the episode and the check point are stored; the events are replayed from them when the
/// scene starts, so this must start before anything that asks for an event.
/// </summary>
public sealed class StoryData : Singleton<StoryData>
{
    public required string SaveName { get; init; }

    public required IReadOnlyList<Episode> Episodes { get; init; }

    /// <summary>Raised with the new episode and check point.</summary>
    public Signal<int, int> OnReachCheckPoint { get; } = new();

    /// <summary>A stored value outside the table reads as the nearest one in it.</summary>
    public int CurrentEpisode
    {
        get => Math.Clamp(UserData.GetInt(EpisodeKey, 0), 0, Episodes.Count - 1);
        set => UserData.SetInt(EpisodeKey, value);
    }

    /// <inheritdoc cref="CurrentEpisode"/>
    public int CurrentCheckPoint
    {
        get => Math.Clamp(UserData.GetInt(CheckPointKey, 0), 0, LastCheckPoint);
        set => UserData.SetInt(CheckPointKey, value);
    }

    private string EpisodeKey => $"{SaveName}_Story_CurrentEpisode";

    private string CheckPointKey => $"{SaveName}_Story_CurrentCheckPoint";

    private int LastCheckPoint => Episodes[CurrentEpisode].CheckPoints.Count - 1;

    public Episode.CheckPoint GetCurrentCheckpoint() => Episodes[CurrentEpisode].CheckPoints[CurrentCheckPoint];

    public float? GetSpawnPos() => GetCurrentCheckpoint().CustomX;

    public bool IsEnd() => CurrentEpisode == Episodes.Count - 1 && CurrentCheckPoint == LastCheckPoint;

    public void Play(int episode, int checkpoint)
    {
        (CurrentEpisode, CurrentCheckPoint) = (episode, checkpoint);
        EventManager.Instance.Clear();
        foreach (string name in GetEpisodeEvents(episode, checkpoint))
            EventManager.Instance.AddEvent(name, isAuto: true);
    }

    public void ReachCheckPoint(bool loadNextCheckpoint = false)
    {
        if (CurrentCheckPoint < LastCheckPoint)
            CurrentCheckPoint++;
        else if (!IsEnd())
            (CurrentEpisode, CurrentCheckPoint) = (CurrentEpisode + 1, 0);

        if (loadNextCheckpoint)
            Play(CurrentEpisode, CurrentCheckPoint);
        OnReachCheckPoint.Raise(CurrentEpisode, CurrentCheckPoint);
    }

    /// <summary>Everything that was raised before that check point.</summary>
    public IEnumerable<string> GetEpisodeEvents(int episodeIndex, int checkpointIndex) => Episodes.Take(episodeIndex)
        .SelectMany(episode => episode.GetAllEvents())
        .Concat(Episodes[episodeIndex].Data.GetEvents(checkpointIndex));

    protected override void OnStart() => Play(CurrentEpisode, CurrentCheckPoint);

    public sealed record Episode(string Name, IReadOnlyList<Episode.CheckPoint> CheckPoints, CheckPointData Data)
    {
        public IEnumerable<string> GetAllEvents() => Data.Datas.SelectMany(data => data.Events);

        /// <param name="Name">Also the event that passing it raises.</param>
        /// <param name="InGameTask">In reading order.</param>
        /// <param name="CustomX">Where the hero is placed, if not where the set says.</param>
        /// <param name="EndsOn">An event that passes it.</param>
        public sealed record CheckPoint(
            string Name, string InGameTask = "", int EnvironmentIndex = 0, float? CustomX = null, string EndsOn = "");
    }
}
