namespace Kavrin.Game.Minigames;

/// <summary>Something that rolls across the road, once, when the player comes near.</summary>
public sealed class TopDownObstacle : Component
{
    /// <summary>From the middle of the road to either end of its way, in metres.</summary>
    public const float Reach = 2.75f;

    private const float SweepSeconds = 0.5f;
    private const float MoveChance = 0.75f;
    private const int LeastDistance = 10;
    private const int MostDistance = 12;

    private float _seconds;

    /// <summary>How many metres away the player is when it sets off.</summary>
    public required float Distance { get; set; }

    /// <summary>The x where it ends; it starts on the other side.</summary>
    public required float GoPosition { get; set; }

    public bool CanMove { get; private set; } = true;

    private static TopDownGamePlay GamePlay => TopDownGamePlay.Instance;

    public void Activate(float z)
    {
        GoPosition = Rng.Range(-1, 2) <= 0 ? -Reach : Reach;
        Node.Position = new Vector3(-GoPosition, Node.Position.Y, z);
        CanMove = Rng.Value < MoveChance;
        Distance = Rng.Range(LeastDistance, MostDistance + 1);
        Node.Active = true;
    }

    public void Deactive()
    {
        _seconds = 0;
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!CanMove || GamePlay.CarPosition.Z <= Node.Position.Z - Distance)
            return;

        _seconds += Time.Delta;
        Node.Position = Node.Position.WithX(Maths.Lerp(-GoPosition, GoPosition, _seconds / SweepSeconds));
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other == GamePlay.Car.Col)
            GamePlay.GameOver();
    }
}
