/*
 * Describes a point in a set and the jobs it offers in order. StoryBook replays the jobs' EndEvent
 * to work out what has been raised, and StoryCheck tests the jobs' kinds and order.
 */
namespace Kavrin.Game.Story;

public sealed record PointText(string Name, Place At, List<JobText> Jobs) : Transient
{
    /// <summary>Only for a point outside a check point.</summary>
    public string? Set { get; init; }

    public bool Ends { get; init; } = true;

    /// <summary>
    /// Null leaves the choice to CheckPointText.IsUsedOnce; a written value overrules it.
    /// </summary>
    public bool? Once { get; init; }

    /// <summary>The width of a trigger point.</summary>
    public float? Trigger { get; init; }

    public bool KeepsWalking { get; init; }

    public float? Near { get; init; }

    public float? Height { get; init; }

    public string? Icon { get; init; }

    public Era? Time { get; init; }
}

public sealed record JobText(
    string? Talk = null,
    bool Drive = false,
    ItemText? Buy = null,
    string? Scene = null,
    string? Ask = null,
    StoryAction? Do = null,
    string? Npc = null,
    string? Raises = null,
    string In = "",
    string Out = "")
{
    /// <summary>
    /// A written Raises wins; otherwise the talk "Baker" gives "Baker_End" and the item "Bread"
    /// gives "Buy_Bread". Other jobs give null.
    /// </summary>
    public string? EndEvent => Raises ?? (Talk != null ? $"{Talk}_End" : Buy != null ? $"Buy_{Buy.Name}" : null);

    /// <summary>
    /// StoryCheck allows one of the four kinds at most, so the order of the cases decides nothing.
    /// A job with just Ask, Do or Raises falls through to Custom.
    /// </summary>
    public Orv.InteractivePoint.JobType Type => this switch
    {
        { Talk: not null } => Orv.InteractivePoint.JobType.Conversation,
        { Drive: true } => Orv.InteractivePoint.JobType.GoMarketGamePlay,
        { Buy: not null } => Orv.InteractivePoint.JobType.Buy,
        { Scene: not null } => Orv.InteractivePoint.JobType.ShowAdditive,
        _ => Orv.InteractivePoint.JobType.Custom,
    };
}

public sealed record ItemText(string Name, string Title, string Icon, int Price, string? Thanks = null, string? Refusal = null);
