namespace Kavrin.Playtest;

/// <summary>Watches a long drive for a gap in the street, a pool that runs dry and a taxi that is stuck.</summary>
internal sealed class StreetWatch
{
    /// <summary>A pool finds a free object by a few random draws, so one that is fuller than this begins to fail.</summary>
    private const float FullestPool = 0.8f;

    private const float LongestStandstillSeconds = 40;

    /// <summary>The camera sees this far behind the taxi, in metres.</summary>
    private const float SeenBehind = 15;

    private readonly PoolBase[] _pools = [.. EnvironmentAdmin.Instance.Node.FindAllBelow<PoolBase>()];
    private float _lastZ = RoadView.TaxiZ;
    private float _lastMoveTime = Time.UnscaledNow;

    public void Check()
    {
        CheckChunks();
        CheckPools();
        CheckProgress();
    }

    private static void CheckChunks()
    {
        float builtTo = RoadView.TaxiZ - SeenBehind;
        foreach (var chunk in EnvironmentAdmin.Instance.ActivesChunks)
        {
            if (chunk.IsLaid && chunk.StartZ <= builtTo + 0.01f)
                builtTo = MathF.Max(builtTo, chunk.EndZ);
        }

        if (builtTo < RoadView.TaxiZ + StreetLayout.HazeEnd)
            throw new PlaytestFailure($"The street has a gap {builtTo - RoadView.TaxiZ:0} m from the taxi.");
    }

    private void CheckPools()
    {
        foreach (var pool in _pools)
        {
            int used = pool.Items.Count(item => item.Active);
            if (used > FullestPool * pool.Items.Length)
                throw new PlaytestFailure($"The pool \"{pool.Node.Name}\" has {used} of its {pool.Items.Length} objects out.");
        }
    }

    private void CheckProgress()
    {
        if (RoadView.TaxiZ > _lastZ + 1)
            (_lastZ, _lastMoveTime) = (RoadView.TaxiZ, Time.UnscaledNow);
        else if (Time.UnscaledNow - _lastMoveTime > LongestStandstillSeconds)
            throw new PlaytestFailure($"The taxi is stuck in {CarControler.Instance.CurrentCarState} at {Stage.SceneTime:0} s.");
    }
}
