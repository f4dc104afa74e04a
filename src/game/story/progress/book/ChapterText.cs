/*
 * Records for the story's JSON. The world file and the episode files share the lists of
 * ChapterText, so people, props or points can be written in either; a list that is left out stays
 * empty. StoryBook fills in File after reading, and StoryCheck walks the lists file by file.
 */
using System.Text.Json.Serialization;

namespace Kavrin.Game.Story;

/// <summary>What any file of the story may hold.</summary>
public abstract record ChapterText
{
    /// <summary>Where it was read from, for messages.</summary>
    [JsonIgnore]
    public string File { get; init; } = "";

    public List<PersonText> People { get; init; } = [];

    public List<PropText> Props { get; init; } = [];

    public List<BlockText> Blocks { get; init; } = [];

    public List<PointText> Points { get; init; } = [];

    public List<TriggerText> Triggers { get; init; } = [];

    public List<QuestionSetText> Questions { get; init; } = [];

    public List<SubSceneText> SubScenes { get; init; } = [];
}

public sealed record WorldText(List<string> Episodes, HeroText Hero, List<SetText> Sets, TimeButtonText TimeButton) : ChapterText;

public sealed record EpisodeText(string Name, List<CheckPointText> CheckPoints, string Title = "") : ChapterText;

public sealed record HeroText(string Who, List<CostumeText> Costumes);

/// <summary>
/// StoryCheck demands an empty Until on the last costume, so the list closes with one that no event
/// ends.
/// </summary>
public sealed record CostumeText(string Name, string Until = "");

/// <summary>
/// The keys of Entrances are names of sets, while their values are places in this one.
/// </summary>
public sealed record SetText(string Name, Place Spawn, Dictionary<string, Place>? Entrances = null);

public sealed record TimeButtonText(List<string> Broken, string? WorksFrom = null) : Transient;

public sealed record PropText(string Name, string Set) : Transient;

public sealed record BlockText(string Set, Place At, Side Stops) : Transient;

public sealed record TriggerText(string On, StoryAction Do);

public sealed record QuestionSetText(string Name, string Raises, List<QuestionText> Questions, bool CanClose = false);

public sealed record QuestionText(string Title, string Talk);
