namespace Kavrin.Game.Conversation;

/// <summary>After how many characters a bubble breaks a line.</summary>
public readonly record struct LineLengths(int WithAvatar, int WithoutAvatar);
