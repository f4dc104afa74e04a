namespace Kavrin.Game.Driving;

/// <summary>Where a drive stands. It ends by way of the second chance and, as each applies, eggs, quests and the messenger.</summary>
public enum GameState
{
    Play,
    Pause,

    /// <summary>The offer of a second chance.</summary>
    Repechage,

    /// <summary>The result panel; only another scene ends it.</summary>
    GameOver,

    /// <summary>A buyer writes on the messenger about the advertised car.</summary>
    Telegram = 5,

    /// <summary>The finished quests pay out.</summary>
    Quest,

    /// <summary>The painted eggs are opened.</summary>
    EasterEgg,
}
