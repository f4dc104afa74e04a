/*
 * Turns the book's episodes into menu entries that begin at check point 0 of their own index and
 * end at their last one: five check points give an end index of 4.
 */
namespace Kavrin.Game.Story;

/// <summary>The menu's table of episodes.</summary>
public static class EpisodeList
{
    public static Orv.Episodes.Episode[] Load() =>
    [
        .. StoryBook.Load().Episodes.Select((episode, index) => new Orv.Episodes.Episode
        {
            Name = episode.Name,
            FarsiName = Fa(episode.Title),
            UnlockEpisodeIndex = index,
            EndEpisodeIndex = index,
            EndCheckpointIndex = episode.CheckPoints.Count - 1,
        }),
    ];
}
