namespace Kavrin.Game.Look;

/// <summary>The order for one building; <paramref name="Floors"/> counts the ground floor.</summary>
public sealed record Building(BuildingStyle Style, float Width, int Floors)
{
    public const float GroundFloorHeight = 4.3f;
    public const float FloorHeight = 2.9f;
    public const float ParapetHeight = 0.7f;

    public float Depth { get; init; } = 11;

    /// <summary>The shop on the ground floor; without one there is a front door.</summary>
    public Shop? Shop { get; init; }

    /// <summary>
    /// The flank, as seen from the front, that traffic comes towards. It gets windows or the <see cref="Mural"/>, and the shop
    /// hangs a sign out to it.
    /// </summary>
    public StreetSide? ShownFlank { get; init; }

    /// <summary>How much of the shown flank a neighbour covers, and so need not be drawn.</summary>
    public float NeighbourHeight { get; init; }

    public AtlasRegion? Mural { get; init; }

    public AtlasRegion? RoofBillboard { get; init; }

    public float Height => HeightOf(Floors);

    public static float HeightOf(int floors) => FootOf(floors) + ParapetHeight;

    /// <summary>The height at which an upper floor begins; the first of them is 1.</summary>
    public static float FootOf(int floor) => GroundFloorHeight + (floor - 1) * FloorHeight;
}
