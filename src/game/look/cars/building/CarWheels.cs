namespace Kavrin.Game.Look;

/// <summary>Wheels, centred on the origin with their outer face to +x.</summary>
internal static class CarWheels
{
    public const float TyreWidth = 0.32f;

    /// <summary>How far a tyre stands out from the body's side.</summary>
    public const float StandOut = 0.115f;

    /// <summary>Enough for a wheel a few pixels across, as one in the haze is.</summary>
    public const int HazedSegments = 6;

    private const float Face = TyreWidth / 2;
    private const float RimShare = 0.64f;
    private const int Segments = 16;
    private const int PlainSegments = 12;

    /// <summary>
    /// Every eye on a wheel's inner side, as a camera behind the car mostly is, in whatever way the wheel has turned. None of
    /// them sees its outer face.
    /// </summary>
    private static readonly (Vector3 Min, Vector3 Max) InnerSide =
        (new(-FarSight.FurthestEye), new(0, FarSight.FurthestEye, FarSight.FurthestEye));

    public static Mesh Detailed(CarShape shape, bool isRusty)
    {
        var mesh = new MeshBuilder();
        float radius = shape.WheelRadius, rim = radius * RimShare;
        var metal = isRusty ? CarColors.Rust : shape.Hubs == HubStyle.Steel ? CarColors.Steel : CarColors.Chrome;
        using (mesh.Place(roll: -90))
        {
            mesh.Face([.. Enumerable.Reverse(Ring(radius, -Face, Segments))], CarColors.Gap);
            mesh.Lathe([new(radius, -Face), new(radius, Face - 0.05f), new(radius - 0.05f, Face), new(rim, Face)],
                CarColors.Tyre, Segments);
            mesh.Lathe([new(rim, Face), new(rim - 0.035f, Face + 0.008f)], metal, Segments);
            if (shape.Hubs == HubStyle.Spokes)
                AddSpokes(mesh, rim - 0.03f, metal);
            else
                AddDisc(mesh, rim - 0.03f, metal, capShare: shape.Hubs == HubStyle.ChromeCap && !isRusty ? 0.62f : 0.36f);
        }

        return mesh.Build(InnerSide.Min, InnerSide.Max);
    }

    public static void AddPlain(MeshBuilder mesh, float radius, int segments = PlainSegments)
    {
        using (mesh.Place(roll: -90))
        {
            mesh.Lathe([new(radius, -Face), new(radius, Face)], CarColors.Tyre, segments);
            mesh.Face(Ring(radius, Face, segments), CarColors.Tyre);
            mesh.Face(Ring(radius * 0.58f, Face + 0.012f, segments), CarColors.Chrome);
        }
    }

    private static void AddSpokes(MeshBuilder mesh, float radius, Color metal)
    {
        const int Spokes = 5;
        mesh.Face(Ring(radius, Face - 0.01f, Segments), CarColors.Gap);
        for (int i = 0; i < Spokes; i++)
        {
            using (mesh.Place(yaw: 360f * i / Spokes))
                mesh.Floor(new Vector3(0, Face + 0.004f, radius / 2), new Vector2(0.07f, radius), metal);
        }

        mesh.Lathe([new(0.07f, Face + 0.005f), new(0, Face + 0.03f)], CarColors.Steel, 6);
    }

    /// <summary>A pressed disc whose ring of holes shows that it turns.</summary>
    private static void AddDisc(MeshBuilder mesh, float radius, Color metal, float capShare)
    {
        const int Holes = 6;
        mesh.Face(Ring(radius, Face, Segments), metal.Darker(0.1f));
        for (int i = 0; i < Holes; i++)
        {
            using (mesh.Place(yaw: 360f * i / Holes))
                mesh.Floor(new Vector3(0, Face + 0.004f, radius * (1 + capShare) / 2), new Vector2(0.06f, 0.04f), CarColors.Gap);
        }

        mesh.Lathe([new(radius * capShare, Face), new(radius * capShare * 0.65f, Face + 0.028f), new(0, Face + 0.036f)],
            metal.Lighter(0.3f), 10);
    }

    private static Vector3[] Ring(float radius, float height, int corners) =>
        [.. Enumerable.Range(0, corners)
            .Select(i => new Vector3(radius * Maths.Sin(360f * i / corners), height, radius * Maths.Cos(360f * i / corners)))];
}
