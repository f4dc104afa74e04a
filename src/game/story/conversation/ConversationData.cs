namespace Kavrin.Game.Conversation;

/// <summary>One conversation: who takes part, and their lines in playing order.</summary>
public sealed class ConversationData
{
    /// <summary>Templates; a line names its speaker by position.</summary>
    public IReadOnlyList<Func<ConversationAvatar>> Avatars { get; init; } = [];

    /// <summary>Played to its end before the first line.</summary>
    public SoundClip? StartSound { get; init; }

    public IReadOnlyList<Dialogue> Dialogues { get; init; } = [];

    public sealed record Dialogue
    {
        /// <summary>The text itself, in reading order.</summary>
        public required string DialogueID { get; init; }

        public int AvatarIndex { get; init; }

        public bool WithoutAvatar { get; init; }

        public bool IsAudible { get; init; } = true;

        public SoundClip? AudioClip { get; init; }

        /// <summary>The name of a <see cref="Mood"/>.</summary>
        public string FaceModeAnim { get; init; } = "";

        public VisionAlign Vision { get; init; }

        /// <summary>Whether <see cref="TextColor"/> replaces the speaker's. It always holds for a line without one.</summary>
        public bool isCustomColor { get; init; }

        public Color TextColor { get; init; } = Color.White;
    }
}
