namespace Kavrin.Game.Conversation;

/// <summary>The side of the screen that a line is spoken from.</summary>
public enum VisionAlign
{
    Right,
    Left,
}
