namespace Kavrin.Platform;

/// <summary>A channel of the <see cref="Mixer"/>. Its volume applies to its own sounds and to those of the groups below it.</summary>
public sealed class SoundGroup
{
    public static readonly SoundGroup Sfx = new("sfx");
    public static readonly SoundGroup Music = new("music");
    public static readonly SoundGroup Dialog = new("dialog");

    /// <summary>Clicks and jingles: effects that stay clear while the rest is muffled.</summary>
    public static readonly SoundGroup Interface = new("interface", Sfx) { StaysClear = true };

    // The story has switches of its own, below the player's three volumes.
    public static readonly SoundGroup StoryMusic = new("Music", Music);
    public static readonly SoundGroup StoryDialogue = new("Dialogue", Dialog);
    public static readonly SoundGroup Car = new("Car", Sfx);
    public static readonly SoundGroup Environment = new("Environment", Sfx);

    private readonly string _name;

    private SoundGroup(string name, SoundGroup? parent = null)
    {
        _name = name;
        Parent = parent;
    }

    internal SoundGroup? Parent { get; }

    internal bool StaysClear { get; private init; }

    public override string ToString() => _name;
}
