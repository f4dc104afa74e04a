namespace Kavrin.Game.City;

/// <summary>
/// The street director. It lays chunks ahead of the taxi, keeps the sections, places road objects beyond the haze and retires
/// what has been left behind.
/// </summary>
public sealed partial class EnvironmentAdmin : Singleton<EnvironmentAdmin>
{
    /// <summary>The street's player z, which trails the taxi.</summary>
    private float _playerZ;

    /// <summary>The road driven in this frame.</summary>
    private float _driven;

    public required LineManager MyLineManager { get; init; }

    /// <summary>The coin packs that fall on the taxi.</summary>
    public required Pool CoinPackPool { get; init; }

    /// <summary>Set by the tutorial: nothing is placed, and every chunk is plain and free of rules.</summary>
    public bool DontMakeEnvironment { get; private set; }

    /// <summary>An ambulance asks for the lane warning.</summary>
    public Signal<Node, Ambulance> IwANTalarm { get; } = new();

    private static float TaxiZ => CarControler.Instance.Node.Position.Z;

    /// <summary>The street's step, once in every frame of play.</summary>
    /// <param name="playerTransform">The street's player z.</param>
    /// <param name="realCarTransform">The taxi's own z.</param>
    public void UpdatePlayerPosition(float playerTransform, float realCarTransform)
    {
        _driven = MathF.Abs(playerTransform - _playerZ);
        _playerZ = playerTransform;
        AdvanceChunks();
        ReportSections(realCarTransform);
        RetireObjects();
        DropPassedSections();
        AdvanceRuleTimer();
        if (!DontMakeEnvironment)
            RunMakers();
    }

    public void IwantAlarm(Node t, Ambulance a) => IwANTalarm.Raise(t, a);

    public void DEACTIVEAralrm() => CoreManager.Instance.MyAlarmSystem.StopAlarmRoad();

    protected override void OnStart()
    {
        _playerZ = CarControler.Instance.MyZ;
        PlaceFirstCars();
        if (MainManager.Instance.MiniGameNoneBrake)
            TuneForNoBrake();
    }
}
