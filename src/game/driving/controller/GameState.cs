namespace Kavrin.Game.Driving;

/// <summary>Where a drive stands. After a crash it passes <see cref="Repechage"/> and, as each applies, the three below it.</summary>
public enum GameState
{
    Play,
    Pause,

    /// <summary>The offer of a second chance.</summary>
    Repechage,

    /// <summary>The painted eggs are opened.</summary>
    EasterEgg,

    /// <summary>The finished quests pay out.</summary>
    Quest,

    /// <summary>A buyer writes on the messenger about the advertised car.</summary>
    Telegram,

    /// <summary>The result panel; only another scene ends it.</summary>
    GameOver,
}
