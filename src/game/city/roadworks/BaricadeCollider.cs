namespace Kavrin.Game.City;

/// <summary>Leads from a box tagged <see cref="RoadTags.JumpRoadBaricade"/> to its barricade.</summary>
public sealed class BaricadeCollider : Component
{
    public required Baricade MyBaricade { get; init; }
}
