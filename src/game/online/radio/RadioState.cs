namespace Kavrin.Game.Online;

/// <summary>What the car radio plays: a track, or a programme.</summary>
public enum RadioState { Music, Radio }
