namespace Kavrin.Game.Minigames;

/// <summary>
/// Where things are in the tyre change, in metres. The camera looks along +x, so +z is to the left; the outer face of the flat
/// wheel is at x = 0, z = 0. Pieces are modelled with their z towards the camera, and stood up by <see cref="Facing"/>.
/// </summary>
internal static class FlatTyreLayout
{
    public const float WheelRadius = 0.35f;
    public const float GroundY = FlatTireObejct.RoundY - WheelRadius;
    public const float RaisedHubY = 0.33f;
    public const float StudCircleRadius = 0.115f;

    // The planes in which pieces are carried.
    public const float WrenchX = -0.1f;
    public const float NutX = -0.3f;
    public const float TyreX = -0.4f;

    public const float JackHeight = 0.5f;

    public static readonly Vector3 JackPlace = new(-0.1f, GroundY + JackHeight / 2, 0.68f);
    public static readonly Vector3 TyrePlace = new(TyreX, FlatTireObejct.RoundY, -0.7f);

    /// <summary>On the wheel's face.</summary>
    public static Vector3[] Studs { get; } = [.. new[] { 135, 45, -45, -135 }
        .Select(degrees => new Vector3(Maths.Cos(degrees), Maths.Sin(degrees), 0) * StudCircleRadius)];

    /// <summary>Turns a piece to the camera. A positive roll of what is on it then looks clockwise.</summary>
    public static Node Facing(this Node piece) => piece.Turned(yaw: -90);
}
