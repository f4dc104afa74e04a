namespace Kavrin.Game.Driving;

/// <summary>Puffs smoke at a pace that follows the engine. The puffs stay behind in the street, and are used over again.</summary>
public sealed class ExhaustScript : Component
{
    private const int PuffCount = 20;
    private const int CreateLimit = 4;

    private static readonly Pace Coughing = new(SpeedMakeSmoke: 0.3f, SpeedAnimation: 1);
    private static readonly Pace Standing = new(SpeedMakeSmoke: 1, SpeedAnimation: 0.8f);
    private static readonly Pace Rolling = new(SpeedMakeSmoke: 0.7f, SpeedAnimation: 0.8f);
    private static readonly Pace Straining = new(SpeedMakeSmoke: 0.05f, SpeedAnimation: 2.1f);

    private float _lastCreateTime;
    private int _createCounter;

    public required Func<Smoke> PuffTemplate { get; init; }

    public ExhaustCarStat CurrentState { get; private set; }

    public Smoke[] MySmokes { get; private set; } = [];

    private Pace? CurrentPace => CurrentState switch
    {
        ExhaustCarStat.Starting when _createCounter < CreateLimit => Coughing,
        ExhaustCarStat.Idle => CarControler.Instance.Speed == 0 ? Standing : Rolling,
        ExhaustCarStat.SpeedUp => Straining,
        _ => null,
    };

    public void ChangeExhaustState(ExhaustCarStat c)
    {
        CurrentState = c;
        _createCounter = 0;
        _lastCreateTime = Time.Now;
    }

    /// <summary>Frees a puff after that many seconds, whatever its animation does.</summary>
    public IEnumerable<Wait> WaitForDeactive(float t, int i)
    {
        yield return Wait.Seconds(t);
        MySmokes[i].Node.Active = false;
    }

    protected override void OnStart()
    {
        MySmokes = [.. Enumerable.Range(0, PuffCount).Select(_ => PuffTemplate())];
        Stage.Spawn(new Node("exhaust smoke").With(MySmokes.Select(smoke => smoke.Node.Hidden())));
    }

    protected override void OnUpdate()
    {
        if (CurrentPace is not { } pace || Time.Now - _lastCreateTime <= pace.SpeedMakeSmoke)
            return;

        _createCounter++;
        _lastCreateTime = Time.Now;
        Array.Find(MySmokes, static smoke => !smoke.Node.Active)?.Puff(Node.Position, pace.SpeedAnimation);
    }

    /// <summary>The seconds between two puffs, and how fast each one plays.</summary>
    private sealed record Pace(float SpeedMakeSmoke, float SpeedAnimation);
}
