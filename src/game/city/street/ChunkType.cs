/*
 * Chunks report their kind with it, and ChunkMaker picks pools by it.
 */
namespace Kavrin.Game.City;

public enum ChunkType { Noraml, Alley, CrossRoad }
