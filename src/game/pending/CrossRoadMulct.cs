/*
 * Ties the component to its chunk, which must be given at creation and then stays fixed.
 */
namespace Kavrin.Game.City;

public sealed class CrossRoadMulct : Component
{
    public required Chunk MyChunk { get; init; }
}
