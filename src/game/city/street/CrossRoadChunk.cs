namespace Kavrin.Game.City;

/// <summary>A crossroad. While its light is red the stop line fines the taxi and the cross traffic drives.</summary>
public sealed class CrossRoadChunk : Chunk
{
    /// <summary>A stop counts as one at the light only this far short of the line, or farther.</summary>
    private const float StopMargin = 1;

    private static readonly TrafficLightState[] FirstPhases =
        [TrafficLightState.Green, TrafficLightState.Red, TrafficLightState.Yellow];

    private Vector3[]? _slotHomes;
    private int _order;
    private bool _questPassed;

    public override ChunkType MyType => ChunkType.CrossRoad;

    public required Animator TrafficLightAnimator { get; init; }

    /// <summary>The stop line across the taxi's road.</summary>
    public required Node SouthColider { get; init; }

    /// <summary>The barrier across the crossing road.</summary>
    public required Node WestEastCollider { get; init; }

    /// <summary>The nodes of the crossing cars, each of which wears one of <see cref="Cars"/>.</summary>
    public required Node[] MyCars { get; init; }

    /// <summary>The car models: at least one for each slot.</summary>
    public required Node[] Cars { get; init; }

    public required HajiFirouz MyHajiFirouz { get; init; }

    /// <summary>Whether the light runs its cycle.</summary>
    public bool TrafficOk { get; set; } = true;

    /// <summary>Seconds spent in the current phase.</summary>
    public float Timer { get; private set; }

    public override void Activate(Vector3 p)
    {
        _questPassed = false;
        LineUpCars();
        base.Activate(p);
        BeginPhase(Rng.Pick(FirstPhases));
        ApplyPhase(MyCurrentTrafficLightState);
        if (FeaturesSystem.Instance.GetCurrentFeatures().HajiFirouz)
            MyHajiFirouz.Active();
        else
            MyHajiFirouz.Deactive();
    }

    public override void DeactiveCars()
    {
        foreach (var slot in MyCars)
            slot.Active = false;
    }

    public void BeginPhase(TrafficLightState phase)
    {
        MyCurrentTrafficLightState = phase;
        Timer = 0;
    }

    protected override void OnUpdate()
    {
        if (!TrafficOk)
            return;

        var phase = MyCurrentTrafficLightState;
        var times = NecessaryInfo.Instance.MyTrafficLightTimes;
        var (seconds, next) = phase switch
        {
            TrafficLightState.Green => (times.GreenTime, TrafficLightState.Yellow),
            TrafficLightState.Yellow => (times.YellowTime, TrafficLightState.Red),
            _ => (times.RedTime, TrafficLightState.Green),
        };
        Timer += Time.Delta;
        if (Timer >= seconds)
            BeginPhase(next);
        if (phase == TrafficLightState.Red)
            CountStopAtRed();
        ApplyPhase(phase);
    }

    /// <summary>Sends every slot back to where it was built, and moves every model on by one slot.</summary>
    private void LineUpCars()
    {
        _slotHomes ??= Array.ConvertAll(MyCars, slot => slot.LocalPosition);
        _order = _order % Cars.Length + 1;
        foreach (var model in Cars)
            model.Active = false;

        for (int i = 0; i < MyCars.Length; i++)
        {
            var slot = MyCars[i];
            var model = Cars[(i + _order) % Cars.Length];
            model.SetParent(slot);
            model.At(Vector3.Zero).Turned().Active = true;
            slot.Get<CrossRoadCar>().MyGameObject = model;
            slot.At(_slotHomes[i]).Active = !MainManager.Instance.IsPoliceGame;
        }
    }

    private void ApplyPhase(TrafficLightState phase)
    {
        TrafficLightAnimator.SetInt(TrafficLights.StateParameter, phase switch
        {
            TrafficLightState.Green => TrafficLights.Green,
            TrafficLightState.Yellow => TrafficLights.Yellow,
            _ => TrafficLights.Red,
        });
        SouthColider.Active = phase == TrafficLightState.Red;
        WestEastCollider.Active = phase != TrafficLightState.Red;
    }

    private void CountStopAtRed()
    {
        var taxi = CarControler.Instance;
        float z = taxi.Node.Position.Z;
        if (_questPassed || taxi.Speed != 0 || z < StartZ || z > SouthColider.Position.Z - StopMargin)
            return;

        _questPassed = true;
        QuestManager.Instance.StopBehindRedLight();
        DriverVoices.Instance.Play(DriverVoices.DriverDiloges.RedLightStoping);
    }
}
