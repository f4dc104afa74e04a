/*
 * Keys the sign pictures; StreetAtlas deals a place to each value.
 */
namespace Kavrin.Game.Look;

public enum RoadSign
{
    NoHorn,
    NoStop,
    SpeedLimit,
    Alley,
    Lights,
}
