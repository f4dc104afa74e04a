namespace Kavrin.Game.City;

/// <summary>The three pools of chunks, and the clock that spaces the crossroads.</summary>
public sealed class ChunkMaker : Component
{
    public required float MinTimeCross { get; set; }

    public required float MaxTimeCross { get; set; }

    public required float AlleyChance { get; set; }

    public required Chunk[] NormalChunk { get; init; }

    public required Chunk[] AlleyChunk { get; init; }

    public required Chunk[] CrossRoadChunk { get; init; }

    /// <summary>The farthest chunk laid.</summary>
    public required Chunk LastChunk { get; set; }

    /// <summary>The road to drive before <see cref="BehindMe"/> answers yes.</summary>
    public float PlayerDuringDistance { get; set; }

    /// <summary>The road counted towards <see cref="PlayerDuringDistance"/>; the street itself counts none.</summary>
    public float PlayerDuring { get; set; }

    /// <summary>Seconds since a crossroad was last taken, laid or not.</summary>
    public float MakingTimeCrossRoad { get; set; }

    /// <summary>Chooses a chunk without laying it. A plain one stands in for a used-up kind; null if none is free.</summary>
    public Chunk? GetFreeChunk(ChunkType type)
    {
        if (type == ChunkType.Alley && FirstFree(AlleyChunk) is { } alley)
            return alley;

        if (type == ChunkType.CrossRoad && FirstFree(CrossRoadChunk) is { } crossroad)
        {
            MakingTimeCrossRoad = 0;
            return crossroad;
        }

        var free = Array.FindAll(NormalChunk, static chunk => !chunk.IsLaid);
        return free.Length > 0 ? Rng.Pick(free) : null;
    }

    /// <summary>Whether the distance has been driven; if so, the count starts again.</summary>
    public bool BehindMe()
    {
        if (PlayerDuring <= PlayerDuringDistance)
            return false;

        PlayerDuring = 0;
        return true;
    }

    protected override void OnUpdate() => MakingTimeCrossRoad += Time.Delta;

    private static Chunk? FirstFree(Chunk[] pool) => Array.Find(pool, static chunk => !chunk.IsLaid);
}
