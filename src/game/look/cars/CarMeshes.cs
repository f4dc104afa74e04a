using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>The meshes of cars, each built when it is first asked for, on whichever thread asks first.</summary>
public static class CarMeshes
{
    private static readonly PerRun<ConcurrentDictionary<(string Part, object Of), Lazy<Mesh>>> Built = new(() => []);

    /// <summary>What has been asked for so far.</summary>
    internal static ICollection<(string Part, object Of)> Made => Built.Value.Keys;

    /// <summary>The detailed body, without its wheels.</summary>
    public static Mesh Body(CarLook look, HealthState health) =>
        Cached(nameof(Body), (look, health), () => new CarBuilder(look, health, detailed: true).BuildBody());

    /// <summary>The whole car in one light mesh.</summary>
    public static Mesh Traffic(CarLook look) =>
        Cached(nameof(Traffic), look, () => new CarBuilder(look, HealthState.Normal, detailed: false).BuildBody());

    public static Mesh Driver(CarLook look) =>
        Cached(nameof(Driver), look.Shape, () => new CarBuilder(look, HealthState.Normal, detailed: true).BuildDriver());

    /// <summary>Centred on the origin, with its outer face to +x.</summary>
    public static Mesh Wheel(CarShape shape, bool isRusty) =>
        Cached(nameof(Wheel), (shape, isRusty), () => CarWheels.Detailed(shape, isRusty));

    /// <summary>A dark patch that fades outwards, to be drawn blended.</summary>
    public static Mesh Shadow(CarShape shape) => Cached(nameof(Shadow), shape, () => BuildShadow(shape));

    /// <summary>The glow round the lamps, to be drawn additively: all four, or those that a damaged car has not broken.</summary>
    public static Mesh Haloes(CarShape shape, bool isDamaged) =>
        Cached(nameof(Haloes), (shape, isDamaged), () => BuildHaloes(shape, isDamaged));

    /// <summary>The head lamps' light on the road, to be drawn additively: of both, or of the one that a damaged car has left.</summary>
    public static Mesh Beams(CarShape shape, bool isDamaged) =>
        Cached(nameof(Beams), (shape, isDamaged), () => BuildBeams(shape, isDamaged));

    /// <summary>The front door on one side (1 right, -1 left), swung about its hinge at the origin.</summary>
    public static Mesh Door(CarLook look, int side) => Cached(nameof(Door), (look, side), () =>
    {
        var (_, length, bottom, top) = look.Shape.FrontDoor;
        const float Thickness = 0.05f;
        var mesh = new MeshBuilder()
            .Box(new Vector3(side * Thickness / 2, (bottom + top) / 2, -length / 2), new Vector3(Thickness, top - bottom, length), look.Paint)
            .Box(new Vector3(-side * 0.002f, (bottom + top) / 2, -length / 2), new Vector3(0.004f, top - bottom - 0.1f, length - 0.12f),
                CarColors.Seat, side > 0 ? Sides.Left : Sides.Right);
        return mesh.Build();
    });

    /// <summary>The dark of the cabin where a door has swung open, on one side of the body.</summary>
    public static Mesh DoorOpening(CarShape shape, int side) => Cached(nameof(DoorOpening), (shape, side), () =>
    {
        var (hinge, length, bottom, top) = shape.FrontDoor;
        return new MeshBuilder()
            .Box(new Vector3(side * (shape.Width / 2 + 0.006f), (bottom + top) / 2, hinge - length / 2),
                new Vector3(0.004f, top - bottom, length), Palette.Ink, side > 0 ? Sides.Right : Sides.Left)
            .Build();
    });

    private static Mesh BuildHaloes(CarShape shape, bool isDamaged)
    {
        var mesh = new MeshBuilder();
        void Halo(Vector3 lamp, int side, int facingZ, Color color)
        {
            using (mesh.Place(lamp * new Vector3(side, 1, 1) + Vector3.UnitZ * (facingZ * 0.1f), pitch: facingZ * 90))
                mesh.Disc(Vector3.Zero, new Vector2(0.46f, 0.34f), color, color.WithAlpha(0));
        }

        foreach (int side in (int[])[1, -1])
        {
            if (!isDamaged || side != -CarBuilder.BrokenHeadLampSide)
                Halo(shape.TailLampPoint, side, -1, CarColors.TailLamp.WithAlpha(0.8f));
            if (!isDamaged || side != CarBuilder.BrokenHeadLampSide)
                Halo(shape.HeadLampPoint, side, 1, CarColors.Bulb);
        }

        return mesh.Build();
    }

    private static Mesh BuildBeams(CarShape shape, bool isDamaged)
    {
        const float Height = 0.04f, Reach = 6.5f;
        var color = SceneryBuilder.Lamplight.WithAlpha(0.42f);
        var middle = new Vector3(shape.HeadLampPoint.X, Height, shape.Nose + Reach * 0.85f);
        var mesh = new MeshBuilder();
        foreach (int side in (int[])[1, -1])
        {
            if (!isDamaged || side != CarBuilder.BrokenHeadLampSide)
                mesh.Disc(middle * new Vector3(side, 1, 1), new Vector2(1.7f, Reach), color, color.WithAlpha(0));
        }

        return mesh.Build();
    }

    private static Mesh BuildShadow(CarShape shape)
    {
        const float Height = 0.03f, Blur = 0.36f;
        var dark = Palette.Ink.WithAlpha(0.55f);
        var core = Outlines.Box(0, (shape.Nose + shape.Tail) / 2, shape.Width + 0.05f, shape.Size.Z - 0.1f)
            .Rounded(0.3f).Rounded(0.12f);
        var rim = core.Grown(Blur);
        var mesh = new MeshBuilder().Face([.. core.Select(point => new Vector3(point.X, Height, point.Y))], dark);
        Vector3 At(Vector2[] ring, int i) => new(ring[i % ring.Length].X, Height, ring[i % ring.Length].Y);
        for (int i = 0; i < core.Length; i++)
            mesh.Quad(At(core, i), At(rim, i), At(rim, i + 1), At(core, i + 1), dark, dark.WithAlpha(0));
        return mesh.Build();
    }

    /// <summary>A mesh that another thread is building is waited for, not built twice.</summary>
    private static Mesh Cached(string part, object of, Func<Mesh> build) =>
        Built.Value.GetOrAdd((part, of), static (_, build) => new Lazy<Mesh>(build), build).Value;
}
