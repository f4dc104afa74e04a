/*
 * Carries the settings of a crossroad car as component data. The required ones must be given at
 * creation, and afterwards only MyGameObject and CatchSpeed can be changed.
 */
namespace Kavrin.Game.City;

public sealed class CrossRoadCar : Component
{
    public required Chunk MyChunk { get; init; }

    public required Node GeneralGameObject { get; init; }

    public Node? MyGameObject { get; set; }

    public required Box MyCollieder { get; init; }

    public required float DistanceDetect { get; init; }

    public required int Layers { get; init; }

    public required float CatchSpeed { get; set; }
}
