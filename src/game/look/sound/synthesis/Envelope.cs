namespace Kavrin.Game.Look;

/// <summary>A value over the life of a sound, whose progress runs from 0 to 1: a loudness or a pitch.</summary>
public delegate float Envelope(float progress);
