namespace Kavrin.Platform;

/// <summary>One end of a stretch of ribbon; <paramref name="Side"/> leads from its middle to its edge.</summary>
internal readonly record struct BandEnd(Vector3 Middle, Vector3 Side, Color Color);
