namespace Kavrin.Game.Minigames;

/// <summary>Sends each rolling bin that the taxi has left behind on ahead again, so that a long run never runs out of them.</summary>
internal sealed class BinRound : Component
{
    /// <summary>How far behind the taxi a bin is out of sight, in metres.</summary>
    private const float Behind = 15;

    private float _farthestZ;

    /// <summary>From one bin to the next, in metres.</summary>
    public required float Spacing { get; init; }

    private static TopDownGamePlay Game => TopDownGamePlay.Instance;

    protected override void OnStart() => _farthestZ = Game.MyObstacles.Max(bin => bin.Node.Position.Z);

    protected override void OnUpdate()
    {
        if (Game.IsGameOver)
            return;

        foreach (var bin in Game.MyObstacles)
        {
            if (bin.Node.Active && Game.CarPosition.Z - bin.Node.Position.Z > Behind)
                bin.Deactive();
        }

        while (Game.GetFreeObstalce() is { } free)
        {
            _farthestZ += Spacing;
            free.Activate(_farthestZ);
        }
    }
}
