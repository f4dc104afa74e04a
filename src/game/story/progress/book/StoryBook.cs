/*
 * Reads the world and its episodes once, joins their check points into one playing order and
 * answers questions about it. The constructor passes each check point's set on to the next, then
 * replays the whole story to record which events each check point adds. Load hands out the shared
 * book after StoryCheck has accepted it.
 */
namespace Kavrin.Game.Story;

/// <summary>The story as it is written in content/story, whose README.md describes every field.</summary>
public sealed class StoryBook
{
    public const string WorldFile = "story/world.json";

    /// <summary>Raised when a new story begins.</summary>
    public const string OpeningEvent = "opening";

    /// <summary>
    /// Reads at the first Load. A failure is kept too, so later calls throw the same exception
    /// again.
    /// </summary>
    private static readonly Lazy<StoryBook> Shipped = new(Read);

    private readonly Dictionary<CheckPointText, List<string>> _events = [];

    public StoryBook(WorldText world, IReadOnlyList<EpisodeText> episodes)
    {
        World = world;
        Episodes = episodes;
        // World and Episodes must be set before this point, because the replay below reaches
        // people, scenes and questions through them.
        CheckPoints = [.. episodes.SelectMany(episode => episode.CheckPoints)];
        // Going forwards lets one set carry over several check points, also across the border of
        // an episode. The first has nothing before it, so StoryCheck refuses it without a set.
        for (int i = 1; i < CheckPoints.Count; i++)
            CheckPoints[i].Set ??= CheckPoints[i - 1].Set;

        List<string> raised = [];
        foreach (var checkPoint in CheckPoints)
        {
            int before = raised.Count;
            PlayThrough(checkPoint, raised);
            // The list grows over the whole story, so the slice holds just what is new: with 5
            // names before and 8 after, it keeps the last three.
            _events[checkPoint] = raised[before..];
        }
    }

    public WorldText World { get; }

    public IReadOnlyList<EpisodeText> Episodes { get; }

    /// <summary>Those of all episodes, in playing order.</summary>
    public IReadOnlyList<CheckPointText> CheckPoints { get; }

    /// <summary>Every file.</summary>
    public IEnumerable<ChapterText> Chapters => Episodes.Prepend<ChapterText>(World);

    public IEnumerable<SubSceneText> SubScenes => Chapters.SelectMany(chapter => chapter.SubScenes);

    public IEnumerable<QuestionSetText> QuestionSets => Chapters.SelectMany(chapter => chapter.Questions);

    /// <exception cref="ContentException">The story is faulty.</exception>
    public static StoryBook Load() => Shipped.Value;

    /// <summary>
    /// Gives -1 for a name that no set has, which RequireSet relies on.
    /// </summary>
    public int SetIndex(string? name) => World.Sets.FindIndex(set => set.Name == name);

    /// <summary>The event with which that check point begins.</summary>
    public string StartOf(CheckPointText checkPoint) =>
        CheckPoints.TakeWhile(other => other != checkPoint).LastOrDefault()?.Name ?? OpeningEvent;

    /// <summary>
    /// Element 0 is the check point itself and element 1 the next. The last one has no next, so the
    /// answer is false.
    /// </summary>
    public bool ChangesSetAfter(CheckPointText checkPoint) =>
        CheckPoints.SkipWhile(other => other != checkPoint).ElementAtOrDefault(1) is { } next && next.Set != checkPoint.Set;

    /// <summary>What counts as raised once that check point has been passed, beyond what already did.</summary>
    public IReadOnlyList<string> EventsOf(CheckPointText checkPoint) => _events[checkPoint];

    private static StoryBook Read()
    {
        var world = Content.ReadJson<WorldText>(WorldFile) with { File = WorldFile };
        var episodes = world.Episodes.Select(name => $"story/{name}.json")
            .Select(file => Content.ReadJson<EpisodeText>(file) with { File = file });
        // The replay in the constructor runs before the check, so it has to put up with names that
        // lead nowhere.
        var book = new StoryBook(world, [.. episodes]);
        new StoryCheck(book).Run();
        return book;
    }

    /// <summary>Adds to <paramref name="raised"/> what a player raises who does everything that the check point offers.</summary>
    private void PlayThrough(CheckPointText checkPoint, List<string> raised)
    {
        // Ignores case, as the comparison in StoryCheck does.
        bool IsRaised(string name) => raised.Contains(name, StringComparer.OrdinalIgnoreCase);
        void Raise(string? name)
        {
            if (name != null && !IsRaised(name))
                raised.Add(name);
        }

        Raise(OpeningEvent);
        checkPoint.Events.ForEach(Raise);
        foreach (var job in checkPoint.Points.SelectMany(point => point.Jobs))
        {
            var scene = SubScenes.FirstOrDefault(scene => scene.Name == job.Scene);
            Raise(job.EndEvent);
            Raise(QuestionSets.FirstOrDefault(set => set.Name == job.Ask)?.Raises);
            Raise(scene?.Dig?.Raises);
            // A job plays one visit at most: the first whose From is raised and whose own event is
            // not. A scene with two visits therefore needs two jobs, or two check points, to raise
            // both.
            Raise(scene?.Visits?.Find(visit => IsRaised(visit.From) && !IsRaised(visit.Raises))?.Raises);
        }

        var stops = Chapters.SelectMany(chapter => chapter.People).SelectMany(person => person.Walks);
        // The filter runs as the loop goes, so a stop that raises an event can set off a later
        // stop in the same pass. An earlier stop has to wait for the next check point's pass.
        foreach (var stop in stops.Where(stop => IsRaised(stop.On)))
            Raise(stop.Raises);
        Raise(checkPoint.EndsOn);
        // Comes last because this name is the event with which the next check point begins.
        Raise(checkPoint.Name);
    }
}
