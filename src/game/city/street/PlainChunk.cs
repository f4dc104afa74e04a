namespace Kavrin.Game.City;

/// <summary>An ordinary stretch of street, on which a rule may hold.</summary>
public sealed class PlainChunk : Chunk
{
    public override ChunkType MyType => ChunkType.Noraml;

    public required Node NoHornSigns { get; init; }

    public required Node NoStopSigns { get; init; }

    public override void Activate(Vector3 p)
    {
        ShowRule(SectionType.None);
        base.Activate(p);
    }

    public void ShowRule(SectionType rule)
    {
        NoHornSigns.Active = rule == SectionType.NoHorn;
        NoStopSigns.Active = rule == SectionType.NoStop;
    }
}
