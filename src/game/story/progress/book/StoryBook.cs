namespace Kavrin.Game.Story;

/// <summary>The story as it is written in content/story, whose README.md describes every field.</summary>
public sealed class StoryBook
{
    public const string WorldFile = "story/world.json";

    /// <summary>Raised when a new story begins.</summary>
    public const string OpeningEvent = "opening";

    private static readonly Lazy<StoryBook> Shipped = new(Read);

    public StoryBook(WorldText world, IReadOnlyList<EpisodeText> episodes)
    {
        World = world;
        Episodes = episodes;
        CheckPoints = [.. episodes.SelectMany(episode => episode.CheckPoints)];
        for (int i = 1; i < CheckPoints.Count; i++)
            CheckPoints[i].Set ??= CheckPoints[i - 1].Set;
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

    public int SetIndex(string? name) => World.Sets.FindIndex(set => set.Name == name);

    /// <summary>The event with which that check point begins.</summary>
    public string StartOf(CheckPointText checkPoint) =>
        CheckPoints.TakeWhile(other => other != checkPoint).LastOrDefault()?.Name ?? OpeningEvent;

    public bool ChangesSetAfter(CheckPointText checkPoint) =>
        CheckPoints.SkipWhile(other => other != checkPoint).ElementAtOrDefault(1) is { } next && next.Set != checkPoint.Set;

    /// <summary>What counts as raised once that check point has been passed.</summary>
    public IEnumerable<string> EventsOf(CheckPointText checkPoint)
    {
        var jobs = checkPoint.Points.SelectMany(point => point.Jobs).ToList();
        var scenes = SubScenes.Where(scene => jobs.Exists(job => job.Scene == scene.Name)).ToList();
        string?[] names =
        [
            checkPoint == CheckPoints[0] ? OpeningEvent : null,
            .. jobs.Select(job => job.EndEvent),
            .. QuestionSets.Where(set => jobs.Exists(job => job.Ask == set.Name)).Select(set => set.Raises),
            .. scenes.Select(scene => scene.Dig?.Raises),
            .. scenes.SelectMany(scene => scene.Visits ?? []).Where(visit => IsDueIn(checkPoint, visit)).Select(visit => visit.Raises),
            .. checkPoint.Events,
            checkPoint.EndsOn,
            checkPoint.Name,
        ];
        return names.OfType<string>().Distinct();
    }

    private static StoryBook Read()
    {
        var world = Content.ReadJson<WorldText>(WorldFile) with { File = WorldFile };
        var episodes = world.Episodes.Select(name => $"story/{name}.json")
            .Select(file => Content.ReadJson<EpisodeText>(file) with { File = file });
        var book = new StoryBook(world, [.. episodes]);
        new StoryCheck(book).Run();
        return book;
    }

    /// <summary>A visit belongs to a check point if it can begin by then.</summary>
    private bool IsDueIn(CheckPointText checkPoint, VisitText visit) =>
        checkPoint.Events.Contains(visit.From)
        || checkPoint.Points.SelectMany(point => point.Jobs).Any(job => job.EndEvent == visit.From)
        || visit.From == OpeningEvent
        || CheckPoints.TakeWhile(other => other != checkPoint).Any(earlier => earlier.Name == visit.From || EventsOf(earlier).Contains(visit.From));
}
