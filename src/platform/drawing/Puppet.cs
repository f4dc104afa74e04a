namespace Kavrin.Platform;

/// <summary>
/// A jointed 2D figure, made by a <see cref="PuppetBuilder"/>: named parts on nodes, and animations played by name.
/// </summary>
public sealed class Puppet : Component
{
    private const float BlendSeconds = 0.15f;

    private readonly Dictionary<string, PuppetPart> _parts;

    internal Puppet(Dictionary<string, PuppetPart> parts, Animator animator)
    {
        _parts = parts;
        Animator = animator;
    }

    /// <summary>Joints that a state does not drive go back to rest. Give it parameters and transitions like any other.</summary>
    public Animator Animator { get; }

    /// <summary>The joint that a part turns about; what is added to it moves with the part.</summary>
    public Node this[string part] => _parts[part].Joint;

    /// <summary>
    /// Adds an animation, whose tracks <paramref name="fill"/> lays on the clip. The first one plays at the start, looped.
    /// </summary>
    public Puppet Animation(string name, float seconds, Action<Clip> fill)
    {
        foreach (bool loop in (bool[])[true, false])
        {
            var clip = new Clip(seconds, loop);
            fill(clip);
            Animator.State(StateOf(name, loop), clip);
        }

        return this;
    }

    /// <summary>Plays an animation from its start; one that is not looped holds its last pose.</summary>
    public void Play(string animation, bool loop = true) => Animator.Play(StateOf(animation, loop), BlendSeconds);

    /// <summary>Changes a part's picture, to another mouth or another sleeve, drawn on a sheet of the same size.</summary>
    public void Show(string part, Picture picture) => _parts[part].Show(picture);

    /// <summary>Puts on a whole skin. Parts that it leaves out get back the pictures that they were built with.</summary>
    public void Wear(IReadOnlyDictionary<string, Picture> skin)
    {
        foreach (var (name, part) in _parts)
            part.Show(skin.GetValueOrDefault(name, part.FirstPicture));
    }

    private static string StateOf(string animation, bool loop) => loop ? animation : $"{animation} once";
}

internal sealed record PuppetPart(Node Joint, Picture FirstPicture, Action<Picture> Show);
