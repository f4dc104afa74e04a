namespace Kavrin.Game.Driving;

// Mounting the model, and working out how the car drives with the parts that it has.
public sealed partial class CarControler
{
    private const float CrankStepSeconds = 0.5f;
    private const float LongestCrankSeconds = 10;
    private const float RollOffShare = 0.5f;

    private Drawable[] _carMeshRenderers = [];

    /// <summary>Holds the model, and is what jumps and skids.</summary>
    public required Node BodyParent { get; init; }

    /// <summary>Stays on the road when the model, with its own shadow, leaves it.</summary>
    public required Drawable ShadowMeshRenderer { get; init; }

    public required Box MyCollider { get; init; }

    public CarModel carModelObject
    {
        get => field ?? throw new InvalidOperationException("The taxi has no model yet.");
        private set;
    }

    public Animator BodyAnimator => carModelObject.BodyAnimator;

    public Node BodyTransform => carModelObject.BodyTransform;

    public Node CameraCustomTransform => carModelObject.CameraCustomTransform;

    /// <summary>What the camera takes its rotation from.</summary>
    public Node BaseTransfrom => Node;

    /// <summary>The driven wheels.</summary>
    public Node[] CarWheelDiffrencial => carModelObject.CarWheelDiffrencial;

    public CarAudioSource MyAudio => carModelObject.GetAudioSource();

    public int PassengerCapacityMax => carModelObject.PassengerCapacityMax;

    /// <summary>The seats that there are for passengers.</summary>
    public int PassengerAvailbeNumber => PassengerCapacityMax;

    /// <summary>The state of the body when the drive began.</summary>
    public HealthState CurrentHealth { get; private set; }

    /// <summary>What it rolls at with no pedal pressed, in metres a second.</summary>
    public float MinSpeed { get; private set; }

    public float MaxSpeed { get; private set; }

    /// <summary>The chance that one try of the starter catches.</summary>
    public float StartChance { get; private set; }

    /// <summary>How many seconds the starter must crank.</summary>
    public float StartingCarTime { get; private set; }

    // Changes of speed in a second: under gas, under the brake, coasting, and rolling off from a standstill.
    public float GasAddSpeed { get; private set; }
    public float BrakeReduceSpeed { get; private set; }
    public float BrakeReduceSpeedPublic => BrakeReduceSpeed;
    public float IdleReduceSpeed { get; private set; }
    public float OffToIdleAddSpeed { get; private set; }

    /// <summary>The engine never stalls in it.</summary>
    public bool TutorialMode { get; private set; }

    /// <summary>Mounts a model made from the template. Called once, as soon as the taxi is made.</summary>
    public void SetCarDetails(Func<CarModel> c)
    {
        CurrentHealth = CarItem.CarHealthState;
        Mount(c());
        AgainInit();
        CoreManager.Existing?.RefreshMirror(MyPassengers);
        _lastPlayerZGetUseConsumer = Z;
    }

    /// <summary>Derives the driving rates from the model's tuning and the present wear, as after a repair.</summary>
    public void AgainInit()
    {
        var tuning = carModelObject.Tuning;
        var wear = NecessaryInfo.Instance;
        MinSpeed = tuning.MinSpeed;
        MaxSpeed = Worn(
            tuning.MaxSpeed,
            (wear.InfluxOilOnMaxSpeedPercent, CarItem.OilValue),
            (wear.InfluxTireOnMaxSpeedPercent, CarItem.TireValue));
        StartChance = tuning.StartChance * Share(CarItem.PileValue) * wear.InfluxPilOnStartPercent;
        StartingCarTime = DrawCrankSeconds(StartChance);
        DeriveRates(Worn(
            tuning.BrakeReduceSpeedTime,
            (wear.InfluxTireOnBrakeTimePercent, CarItem.TireValue),
            (wear.InfluxBreakePadOnBrakeTimePercent, CarItem.BreakePadValue)));
    }

    /// <summary>Derives the rates from the speeds as they stand and the model's times, as if tyres and pads were new.</summary>
    public void Calcute() => DeriveRates(carModelObject.Tuning.BrakeReduceSpeedTime);

    public void ActiveTutorialMode(int StartingTime, float _minspeed, float reducebrake, float maxspeed)
    {
        TutorialMode = true;
        MinSpeed = _minspeed;
        MaxSpeed = maxspeed;
        BrakeReduceSpeed = reducebrake;

        // A strong engine rolls off against the brake, and must not outpull this gentle one.
        OffToIdleAddSpeed = MathF.Min(OffToIdleAddSpeed, reducebrake * RollOffShare);
        StartingCarTime = StartingTime;
        _currentStartingTime = 0;
    }

    private void DeriveRates(float brakeSeconds)
    {
        var tuning = carModelObject.Tuning;
        BrakeReduceSpeed = MaxSpeed / brakeSeconds;
        IdleReduceSpeed = (MaxSpeed - MinSpeed) / tuning.IdleReduceSpeedTime;
        GasAddSpeed = (MaxSpeed - MinSpeed) / tuning.GasAddTime;
        OffToIdleAddSpeed = GasAddSpeed * RollOffShare;
    }

    private static float Share(float level) => level / DataBase.CarItem.FullLevel;

    /// <summary>Takes both parts' shares off a value, and gives each back as far as that part is still good.</summary>
    private static float Worn(float value, (float Influence, float Level) first, (float Influence, float Level) second)
    {
        value = value - value * first.Influence - value * second.Influence;
        value += value * first.Influence * Share(first.Level);
        return value + value * second.Influence * Share(second.Level);
    }

    private static float DrawCrankSeconds(float startChance)
    {
        float seconds = CrankStepSeconds;
        while (Rng.Value >= startChance && seconds <= LongestCrankSeconds)
            seconds += CrankStepSeconds;
        return seconds;
    }

    private void Mount(CarModel model)
    {
        carModelObject = model;
        BodyParent.Add(model.Node);
        _carMeshRenderers = [.. model.carMeshRenderers, ShadowMeshRenderer];
        MyDSS.Materials = model.MyMaterial;
        MyCollider.Size = model.ColliderSize;
        MyCollider.Center = model.ColliderOffset;

        ExhaustManager.Node.SetParent(BodyTransform);
        ExhaustManager.Node.LocalPosition = model.ExuastPos.LocalPosition;
        MyBackLights.Node.SetParent(BodyTransform);
        MyBackLights.SetPos(model.RightLight, model.LeftRight);

        foreach (var (door, point) in DoorPosition.Zip(model.DoorPoints))
            door.LocalPosition = point;
        EnterPassengerToCarPosition.LocalPosition = model.DoorPoints[0];
        CarBackPosition.LocalPosition = new Vector3(0, 0, model.ColliderOffset.Z - model.ColliderSize.Z / 2);
    }
}
