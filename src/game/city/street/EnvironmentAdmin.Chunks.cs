namespace Kavrin.Game.City;

public sealed partial class EnvironmentAdmin
{
    public const int RingSize = 5;

    /// <summary>The length of street that is checked for sections before an alley or a crossroad is laid.</summary>
    private const float ChunkWindow = 30;

    private const float EarlyCrossRoadChance = 0.5f;

    private static readonly SectionType[] BarsAlley =
        [SectionType.CrossRoad, SectionType.NoHorn, SectionType.NoOverSpeed, SectionType.NoStop];

    private static readonly SectionType[] BarsCrossRoad =
        [SectionType.NoStop, SectionType.NoOverSpeed, SectionType.NoHorn, SectionType.JumpRoad, SectionType.Alley];

    public required ChunkMaker ChunkDetails { get; init; }

    /// <summary>The chunks that are laid, oldest first; at least two from the start.</summary>
    public required List<Chunk> ActivesChunks { get; init; }

    /// <summary>Where the farthest chunk starts.</summary>
    public float LastChunkStartPivot => ChunkDetails.LastChunk.StartZ;

    /// <summary>Whether the street has been built as far as that.</summary>
    public bool InPositionAvailbleChunk(float z) => z <= ChunkDetails.LastChunk.EndZ;

    /// <summary>Lays the next chunk, or nothing when the attempt is blocked or no chunk is free.</summary>
    public void MakeNewChunk()
    {
        if (DontMakeEnvironment)
            LayPlain();
        else if (IsCrossRoadDue())
            AttemptCrossRoad();
        else
            AttemptAlley();
    }

    private void AdvanceChunks()
    {
        if (_playerZ <= ActivesChunks[1].StartZ)
            return;

        MakeNewChunk();
        if (ActivesChunks.Count <= RingSize)
            return;

        ActivesChunks[0].Deactive();
        ActivesChunks.RemoveAt(0);
    }

    private bool IsCrossRoadDue()
    {
        float seconds = ChunkDetails.MakingTimeCrossRoad;
        if (seconds > ChunkDetails.MinTimeCross && seconds < ChunkDetails.MaxTimeCross)
            return Rng.Value <= EarlyCrossRoadChance;

        return seconds >= ChunkDetails.MinTimeCross;
    }

    private void AttemptAlley()
    {
        if (Rng.Value < ChunkDetails.AlleyChance && !NextChunkMeets(BarsAlley))
            LayWithSection(ChunkDetails.GetFreeChunk(ChunkType.Alley), SectionType.Alley);
        else
            LayPlain();
    }

    private void AttemptCrossRoad()
    {
        var chunk = ChunkDetails.GetFreeChunk(ChunkType.CrossRoad);
        if (!CoreManager.Instance.CanMakeCrossRoad())
        {
            LayPlain();
        }
        else if (!NextChunkMeets(BarsCrossRoad))
        {
            LayWithSection(chunk, SectionType.CrossRoad);
        }
        else if (chunk?.MyType != ChunkType.CrossRoad)
        {
            // With no crossroad taken the clock has not restarted: the same attempt would be blocked until the street ran out.
            LayPlain();
        }
    }

    private bool NextChunkMeets(SectionType[] types)
    {
        float start = ChunkDetails.LastChunk.EndZ;
        return SearchSections([start, start + ChunkWindow], types);
    }

    private void LayPlain()
    {
        if (ChunkDetails.GetFreeChunk(ChunkType.Noraml) is not PlainChunk chunk)
            return;

        Lay(chunk);
        if (!CanMakeSection || DontMakeEnvironment)
            return;

        CanMakeSection = false;
        if (MakeTrafficSection(chunk.StartZ, chunk.EndZ) is { } section)
            chunk.ShowRule(section.Type);
    }

    private void LayWithSection(Chunk? chunk, SectionType type)
    {
        if (chunk == null)
            return;

        Lay(chunk);
        Sections.Add(new Section { Start = chunk.StartZ, End = chunk.EndZ, Type = type, Chunk = chunk });
    }

    private void Lay(Chunk chunk)
    {
        chunk.Activate(ChunkDetails.LastChunk.EndPivotPosition.Position);
        ChunkDetails.LastChunk = chunk;
        ActivesChunks.Add(chunk);
    }
}
