namespace Kavrin.Game.Online;

/// <summary>A programme or a track: clips that play one after the other. A programme is known by its node's name.</summary>
public sealed class RadioPart : Component
{
    public required SoundClip[] ClipList { get; init; }

    /// <summary>Makes one on a new node below <paramref name="parent"/>.</summary>
    public static RadioPart Create(Node parent, string name, params SoundClip[] clips) =>
        parent.Add(new Node(name)).Add(new RadioPart { ClipList = clips });
}
