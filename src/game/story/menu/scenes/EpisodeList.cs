namespace Kavrin.Game.Story;

/// <summary>The menu's table of episodes.</summary>
public static class EpisodeList
{
    private static readonly string[] Titles = ["سماور زمان", "صف نونوایی", "نون داغ"];

    public static Orv.Episodes.Episode[] Load() =>
    [
        .. Titles.Select((title, index) => new Orv.Episodes.Episode
        {
            Name = $"E0{index + 1}",
            FarsiName = Fa(title),
            UnlockEpisodeIndex = index,
            EndEpisodeIndex = index,
            EndCheckpointIndex = 10,
        }),
    ];
}
