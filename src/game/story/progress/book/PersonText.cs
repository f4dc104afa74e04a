namespace Kavrin.Game.Story;

public enum Side { Right, Left }

/// <summary>The two sides of a time mask.</summary>
public enum Era { Past, Future }

public sealed record PersonText(string Who, Place At) : Transient
{
    public string Name { get => field ?? Who; init; }

    /// <summary>Left out in a sub-scene.</summary>
    public string? Set { get; init; }

    public Side Faces { get; init; }

    public Era? Time { get; init; }

    public List<StopText> Walks { get; init; } = [];

    public string? FollowsUntil { get; init; }
}

public sealed record StopText(string On, Place To, Side? Faces = null, string? Raises = null);
