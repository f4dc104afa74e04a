namespace Kavrin.Game.Orv;

/// <summary>Turns the time that the player was away from the story into coins, which wait until they are collected.</summary>
public sealed class OfflineWorker : Singleton<OfflineWorker>
{
    private const string StampKey = "OWLs";
    private const float SaveTimeStep = 120;

    private float _lastTimeSave;

    /// <summary>By worker kind.</summary>
    public required int[] InComeInHour { get; init; }

    /// <summary>The most that one collection pays, by worker kind.</summary>
    public required int[] MaxInCome { get; init; }

    public int WorkerIndex => MathHelper.IndexOrFirst(UserData.GetInt("OWLs_WorkerIndex"), InComeInHour.Length);

    /// <summary>The coins that wait.</summary>
    public int Coin { get; private set; }

    public bool IsCoinAvailble => Coin > 0;

    private static int LastTimeInGame
    {
        get => UserData.GetInt(StampKey);
        set => UserData.SetInt(StampKey, value);
    }

    public static int GetNowTime_InMinutes() => OfflineIncome.MinutesNow;

    public static int GetNowTime_InHour() => (int)(Platform.Clock.Now.Ticks / TimeSpan.TicksPerHour);

    public int GetInComeInHour() => InComeInHour[WorkerIndex];

    public int GetMaxInCome() => MaxInCome[WorkerIndex];

    public void ResetCoin()
    {
        Coin = 0;
        SaveTime();
    }

    protected override void OnStart() => checkReward();

    protected override void OnUpdate()
    {
        if (!IsCoinAvailble && Time.Now > _lastTimeSave + SaveTimeStep)
            SaveTime();
    }

    private void checkReward() =>
        Coin = OfflineIncome.For((long)GetNowTime_InMinutes() - LastTimeInGame, GetInComeInHour(), GetMaxInCome());

    private void SaveTime()
    {
        _lastTimeSave = Time.Now;
        LastTimeInGame = GetNowTime_InMinutes();
    }
}
