namespace Kavrin.Game.Minigames;

// Whatever the player has left behind is put ahead again. All distances are metres along z.
public sealed partial class TopDownGamePlay
{
    /// <summary>From the middle of the road to either lane of traffic.</summary>
    public const float LaneX = 1.54f;

    private const float ChunkBehind = 10;
    private const float Behind = 15;
    private const float SwerveWithin = 15;
    private const float ObstacleStartZ = 10;
    private const float ObstacleAhead = 25;
    private const float LeastObstacleSeconds = 3.5f;
    private const float MostObstacleSeconds = 5.5f;
    private const int MostObstacleDraws = 100;

    /// <summary>The share by which a gap in the traffic may differ from <see cref="FirstMake"/>.</summary>
    private const float GapSpread = 0.1f;

    private float _laneX = LaneX;
    private int _carsInLane;
    private int _mostCarsInLane;
    private float _obstacleTime;
    private float _obstacleLimit;

    public required TopDownChunk[] MyChunks { get; init; }

    /// <summary>Those that cross the road.</summary>
    public required TopDownObstacle[] MyObstacles { get; init; }

    public required Node[] staticObstacles { get; init; }

    public required Minigame_LayiBazi_Car[] Cars { get; init; }

    /// <summary>The traffic car that is farthest ahead.</summary>
    public required Node Last { get; set; }

    /// <summary>The usual gap from one traffic car to the next; every other gap is twice that.</summary>
    public required float FirstMake { get; init; }

    public TopDownObstacle? GetFreeObstalce() => Array.Find(MyObstacles, obstacle => !obstacle.Node.Active);

    private void PrepareRoad()
    {
        _mostCarsInLane = Rng.Range(1, 3);
        foreach (var obstacle in staticObstacles)
            obstacle.Position = obstacle.Position.WithZ(ObstacleStartZ);
    }

    private float DistanceBehind(Node node) => CarPosition.Z - node.Position.Z;

    private void RecycleChunks()
    {
        foreach (var chunk in MyChunks)
        {
            if (DistanceBehind(chunk.EndTransform) > ChunkBehind)
                chunk.Transform.Position = MyChunks[chunk.GoNumber].EndTransform.Position;
        }
    }

    private void DropObstacles()
    {
        _obstacleTime += Time.Delta;

        // Nothing comes free behind a wreck, and the obstacle that it hit must stay where it is.
        if (_obstacleTime < _obstacleLimit || IsGameOver)
            return;

        _obstacleLimit = Rng.Range(LeastObstacleSeconds, MostObstacleSeconds);
        _obstacleTime = 0;

        var obstacle = DrawPassedObstacle();
        var position = obstacle.Position;
        float x = CarPosition.X < 0 ? -MathF.Abs(position.X) : MathF.Abs(position.X);
        if (x != position.X)
            obstacle.Rotate(new Vector3(0, 180, 0));
        obstacle.Position = new Vector3(x, position.Y, CarPosition.Z + ObstacleAhead);
    }

    private Node DrawPassedObstacle()
    {
        for (int draws = 1; ; draws++)
        {
            var obstacle = Rng.Pick(staticObstacles);
            if (DistanceBehind(obstacle) >= Behind)
                return obstacle;

            if (draws == MostObstacleDraws)
            {
                Log.Info("NO_OBSTACLES_FOUND");
                return obstacle;
            }
        }
    }

    private void DirectTraffic()
    {
        foreach (var car in Cars)
        {
            float behind = DistanceBehind(car.Node);
            if (behind > Behind)
                PutAhead(car);
            else if (behind is < 0 and > -SwerveWithin)
                car.GoToNextLine();
        }
    }

    private void PutAhead(Minigame_LayiBazi_Car car)
    {
        int gaps = Rng.Value < 0.5f ? 2 : 1;
        if (++_carsInLane >= _mostCarsInLane)
        {
            _carsInLane = 0;
            _mostCarsInLane = Rng.Range(1, 3);
            _laneX = -_laneX;
        }

        float gap = FirstMake * (1 + Rng.Range(-GapSpread, GapSpread));
        car.SetPos(new Vector3(_laneX, 0, Last.Position.Z + gaps * gap));
        Last = car.Node;
    }

    /// <param name="EndTransform">Where the next chunk starts.</param>
    /// <param name="GoNumber">The chunk at whose end this one is put when it has been passed.</param>
    public sealed record TopDownChunk(Node Transform, Node EndTransform, int GoNumber);
}
