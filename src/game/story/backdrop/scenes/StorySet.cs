namespace Kavrin.Game.Story;

/// <summary>A built set. Its node stands at the middle of its width, at the height of the walkers' feet.</summary>
public sealed record StorySet(
    Node Node, Story_Env Limits, IReadOnlyDictionary<string, float> Places, IReadOnlyDictionary<string, Node> Props)
{
    /// <summary>Has the bool "Big", which shows the set's past. See <see cref="StorySets.AddTimeMask"/>.</summary>
    public Animator? PastAnimator { get; init; }

    /// <summary>For a set with another behind it: has the bools "Shake" and "Small".</summary>
    public Animator? TravelAnimator { get; init; }
}
