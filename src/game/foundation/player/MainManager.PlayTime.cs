namespace Kavrin.Game.Foundation;

// The total play time, and the moments at which it prompts the player to rate the game.
public sealed partial class MainManager
{
    private const string PlayTimeKey = "TP";

    private float _lastGameOverTime;

    /// <summary>Minutes of play, in rising order.</summary>
    public required int[] TimesToSuggestRate { get; init; }

    public float TotalTimePlayed => Math.Max(0, PlayerData.GetFloat(PlayTimeKey)) + (Time.Now - _lastGameOverTime);

    /// <summary>How many suggestions were shown.</summary>
    public int LastSuggestTime
    {
        get => Math.Max(0, PlayerData.GetInt("LastSuggestTime"));
        set => PlayerData.SetInt("LastSuggestTime", value);
    }

    public void MeasureTime()
    {
        PlayerData.SetFloat(PlayTimeKey, TotalTimePlayed);
        _lastGameOverTime = Time.Now;
    }

    public bool IsTimeToSuggestRate() =>
        LastSuggestTime < TimesToSuggestRate.Length
        && TotalTimePlayed >= TimesToSuggestRate[LastSuggestTime] * MathHelper.SecondsPerMinute;
}
