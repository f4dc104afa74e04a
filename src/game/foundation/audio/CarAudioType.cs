namespace Kavrin.Game.Foundation;

/// <summary>Which engine a car model sounds like: an old saloon, a modern car, a van or pickup, a sports car.</summary>
public enum CarAudioType
{
    Type1,
    Type2,
    Type3,
    Type4,
}
