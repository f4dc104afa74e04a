/*
 * Counts lifetime figures as floats, one saved value for each SDType. OnStart loads them, and
 * AddSdValue changes one and then saves them all.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The player's lifetime figures.</summary>
public sealed class StatisticsData : Singleton<StatisticsData>
{
    /// <summary>
    /// A member's number is its index in MyStatistics, so the numbers must run from 0 without gaps.
    /// Its name is part of the save key, so a renamed member starts again at 0.
    /// </summary>
    public enum SDType
    {
        PlayCount,
        JumpCount,
        TotalPlayTime,
        StartCount,
        AccidentCount,
        TotalDistance,
        PassengerPickUpCount,
        PassengerDropOffCount,
        TaxiFare,
        WatchAdVideo,
    }

    /// <summary>One entry for each type, in their order.</summary>
    public SD[] MyStatistics { get; } = Array.ConvertAll(Enum.GetValues<SDType>(), type => new SD(type));

    public float GetValue(SDType type) => MyStatistics[(int)type].CurrentValue;

    public void AddSdValue(SDType type, float addValue)
    {
        MyStatistics[(int)type].CurrentValue += addValue;
        SaveAll();
    }

    public void LoadAll() => Array.ForEach(MyStatistics, statistic => statistic.Load());

    public void SaveAll() => Array.ForEach(MyStatistics, statistic => statistic.Save());

    protected override void OnStart() => LoadAll();

    public sealed class SD(SDType type)
    {
        /// <summary>
        /// For PlayCount this gives SD-PlayCount-SavedValue.
        /// </summary>
        private readonly string _key = $"SD-{type}-SavedValue";

        /// <summary>
        /// Setting this changes memory only; Save must follow for it to last.
        /// </summary>
        public float CurrentValue { get; set; }

        public void Load() => CurrentValue = MathF.Max(0, PlayerData.GetFloat(_key));

        public void Save() => PlayerData.SetFloat(_key, CurrentValue);
    }
}
