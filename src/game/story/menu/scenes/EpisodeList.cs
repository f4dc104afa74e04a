namespace Kavrin.Game.Story;

/// <summary>The menu's table of episodes.</summary>
public static class EpisodeList
{
    private static readonly string[] Titles = ["سماور زمان", "صف نونوایی", "نون داغ"];

    public static Orv.Episodes.Episode[] Load() =>
    [
        .. StoryBook.Load().Episodes.Select((episode, index) => new Orv.Episodes.Episode
        {
            Name = episode.Name,
            FarsiName = Fa(Titles[index]),
            UnlockEpisodeIndex = index,
            EndEpisodeIndex = index,
            EndCheckpointIndex = episode.CheckPoints.Count - 1,
        }),
    ];
}
