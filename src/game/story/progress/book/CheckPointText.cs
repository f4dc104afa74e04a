namespace Kavrin.Game.Story;

public sealed class CheckPointText
{
    public required string Name { get; init; }

    public required string Task { get; init; }

    /// <summary>Filled in from the check point before it when it is left out.</summary>
    public string? Set { get; set; }

    public Place? Spawn { get; init; }

    public List<PointText> Points { get; init; } = [];

    public string? EndsOn { get; init; }

    public bool Scripted { get; init; }

    public List<string> Events { get; init; } = [];

    public bool IsEndedBy(PointText point) => point.Ends && EndsOn == null && !Scripted;

    /// <summary>A main point that only sets something going leaves once it has, unless the player may need it again.</summary>
    public bool IsUsedOnce(PointText point) =>
        point.Once ?? (point.Ends && !IsEndedBy(point) && point.Jobs[^1] is { Ask: null, EndEvent: not null });
}
