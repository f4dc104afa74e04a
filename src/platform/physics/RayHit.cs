namespace Kavrin.Platform;

/// <summary>Where a ray enters a box.</summary>
public readonly record struct RayHit(Box Box, Vector3 Point, float Distance);
