namespace Kavrin.Game.Look;

/// <summary>How a wordless line is said.</summary>
public enum Intonation
{
    Plain,
    Happy,
    Laughing,
    Asking,
    Calling,
    Surprised,
    Scared,
    Angry,
    Grumbling,
    Sad,
}
