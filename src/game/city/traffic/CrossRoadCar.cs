namespace Kavrin.Game.City;

/// <summary>A slot in the cross traffic. Its chunk puts a model in it, and it drives while its way is free.</summary>
public sealed class CrossRoadCar : Component
{
    private const int SlowestSpeed = 6;
    private const int FastestSpeed = 14;

    /// <summary>So that the ray does not run along the very foot of what it looks for.</summary>
    private const float EyeHeight = 0.6f;

    public enum CrossCarState { Stop, Going }

    public required Chunk MyChunk { get; init; }

    /// <summary>The slot's root, which the chunk shows and hides.</summary>
    public required Node GeneralGameObject { get; init; }

    /// <summary>The model that the chunk has put in the slot.</summary>
    public Node? MyGameObject { get; set; }

    public required Box MyCollieder { get; init; }

    public required float DistanceDetect { get; init; }

    /// <summary>The layers that block its way.</summary>
    public required int Layers { get; init; }

    /// <summary>The speed that it takes whenever its way is free.</summary>
    public required float CatchSpeed { get; set; }

    public CrossCarState CurrentCarState { get; private set; }

    public float Speed { get; private set; }

    public bool CanChangeSpeed { get; private set; } = true;

    /// <summary>False once a crash has frozen the cross traffic.</summary>
    public bool Live { get; private set; } = true;

    private CarType? ModelType => MyGameObject?.Name switch
    {
        "Pegout206" => CarType.PersonalPeugeot206,
        "L90" => CarType.PersonalL90,
        "PrideShakhsi" => CarType.PersonalPride,
        "Samand" => CarType.PersonalSamand,
        _ => null,
    };

    public bool CheckForward() => !Physics.Raycast(Node.Position + Vector3.UnitY * EyeHeight, Node.Forward, DistanceDetect, Layers);

    protected override void OnEnable()
    {
        Live = true;
        CanChangeSpeed = true;
        MyCollieder.Enabled = true;
    }

    protected override void OnUpdate()
    {
        Node.Translate(Vector3.UnitZ * Speed * Time.Delta);
        if (!MyChunk.Living && CoreManager.Instance.CurrentSection?.Chunk == MyChunk)
            Live = false;

        if (CheckForward())
            Go();
        else
            Stop();
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag != RoadTags.Player)
            return;

        var taxi = CarControler.Instance;
        MyChunk.Living = false;
        MyCollieder.Enabled = false;

        // Only a taxi that crossed the stop line on the red was in the wrong. One that went on the green or the yellow and was
        // still in the crossroad as the light turned, or met a car that was already across the kerb as it turned, was not.
        taxi.CrashIntoCrossingCar(ranTheRed: MyChunk.JarimeShodam);
        if (ModelType is { } type)
            QuestManager.Instance.CrashedIntoCar(type, Maths.Round(taxi.TotalDistance));
    }

    private void Go()
    {
        CurrentCarState = CrossCarState.Going;
        Speed = Live ? CatchSpeed : 0;
        if (Live)
            CanChangeSpeed = true;
    }

    private void Stop()
    {
        CurrentCarState = CrossCarState.Stop;
        Speed = 0;
        if (!CanChangeSpeed)
            return;

        CanChangeSpeed = false;
        CatchSpeed = Rng.Range(SlowestSpeed, FastestSpeed + 1);
    }
}
