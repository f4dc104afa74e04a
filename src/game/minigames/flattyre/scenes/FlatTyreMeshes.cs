/*
 * Models the wheels, hub, nuts and tools in code. A wheel starts in Tyre, which SaggingTyre may
 * bend and cut, and then goes through Rim, which adds the metal to the same builder, so the rim
 * keeps its shape on a flat tyre. Depths along z are matched between methods: the rim's plate, the
 * seats in it, the stud tips and the flange of a nut lie within millimetres of each other. Shapes
 * added inside a Place scope are laid relative to it until it is disposed.
 */
using static Kavrin.Game.Minigames.FlatTyreLayout;

namespace Kavrin.Game.Minigames;

/// <summary>The wheels and tools, fine enough to be seen from close by. Their fronts face +z.</summary>
internal static class FlatTyreMeshes
{
    /// <summary>
    /// FlatTyrePieces.Wrench derives the wrench's lowest height from this too: 0.8 of it, or 0.2
    /// above the ground.
    /// </summary>
    public const float WrenchArm = 0.25f;
    public const float CrankLength = 0.16f;

    /// <summary>From the middle of a flat tyre down to the ground that it stands on.</summary>
    public const float SquashedRadius = FlatTireObejct.RestY - GroundY;

    private const int Segments = 40;
    private const float RimRadius = 0.225f;
    private const float TyreWidth = 0.3f;

    private static readonly Color Rubber = Color.Hex(0x3A3845);
    private static readonly Color DustyRubber = Color.Lerp(Rubber, CarColors.Dust, 0.1f);
    private static readonly Color Brass = Color.Hex(0xF2B62E);
    private static readonly Color DarkSteel = Color.Hex(0x6F7688);
    private static readonly Color DustyRim = Color.Hex(0xA39C94);

    public static Mesh Wheel() => Rim(Tyre(Rubber), CarColors.Steel).Build();

    /// <summary>A wheel with its nuts on, for the rest of the car.</summary>
    public static Mesh BoltedWheel()
    {
        var mesh = new MeshBuilder().Append(Wheel());
        foreach (var stud in Studs)
        {
            using (mesh.Place(stud))
                mesh.Append(Nut());
        }

        return mesh.Build();
    }

    /// <summary>The flat wheel down to where it meets the ground, with the nail that did it.</summary>
    public static Mesh FlatWheel()
    {
        // Corners below the ground line are lifted onto it, which makes the flat contact patch.
        // Rim comes after the cut, so it is neither bent nor clipped.
        var mesh = Rim(SaggingTyre(point => point.WithY(MathF.Max(point.Y, -SquashedRadius))), DustyRim);
        Vector3 wound = new(-0.2f, 0.2f, 0), head = new(-0.245f, 0.255f, 0.07f);
        // The factor 1.08 runs past the end of the shank by 8% of its length, about 8 mm, which
        // gives the nail a thick head.
        return mesh.Cylinder(wound, head, 0.008f, CarColors.Chrome)
            .Cylinder(head, Vector3.Lerp(wound, head, 1.08f), 0.024f, CarColors.Chrome).Build();
    }

    /// <summary>The rest of the flat tyre, hanging from the origin; at its largest scale the tyre is round.</summary>
    public static Mesh FlatUnderside()
    {
        // RoundY - RestY is also WheelRadius - SquashedRadius, the depth of tyre below the cut.
        // Dividing by LargestScale therefore puts the lowest corners about 1 / BulgeScalePerMetre
        // below the origin, and a vertical scale of lift * BulgeScalePerMetre brings them down by
        // just that lift. Corners above the cut are flattened to y = 0, where vertical scaling
        // leaves them still.
        const float LargestScale = (FlatTireObejct.RoundY - FlatTireObejct.RestY) * FlatTireObejct.BulgeScalePerMetre;
        return SaggingTyre(point => point.Y < -SquashedRadius
            ? point.WithY((point.Y + SquashedRadius) / LargestScale)
            : new Vector3(Math.Clamp(point.X, -RimRadius, RimRadius), 0, MathF.Min(point.Z, 0.03f))).Build();
    }

    /// <summary>The brake drum with its studs, and the axle behind it.</summary>
    public static Mesh Hub()
    {
        var mesh = new MeshBuilder()
            .Cylinder(Along(-0.6f), Along(-0.2f), 0.06f, CarColors.Plastic)
            .Cylinder(Along(-0.2f), Along(-0.17f), 0.215f, CarColors.DeepRust, segments: Segments)
            .Cylinder(Along(-0.17f), Along(-0.07f), 0.195f, CarColors.Rust, endRadius: 0.185f, Segments)
            .Cylinder(Along(-0.07f), Along(-0.05f), 0.155f, DarkSteel, endRadius: 0.15f, Segments)
            .Cylinder(Along(-0.05f), Along(-0.03f), 0.05f, CarColors.Steel, endRadius: 0.04f, segments: 16);
        // The tips end at z = -0.007, 2 mm in front of the dark seats that Rim draws up to -0.009,
        // so they show when a wheel without nuts shares the hub's origin.
        foreach (var stud in Studs)
            mesh.Cylinder(stud + Along(-0.05f), stud + Along(-0.007f), 0.014f, CarColors.Chrome, segments: 10);
        return mesh.Build();
    }

    /// <summary>
    /// The flange starts at z = -0.012, the depth of the rim's plate, and its radius of 0.041
    /// covers the 0.028 seat. Six segments make the hexagon.
    /// </summary>
    public static Mesh Nut() => new MeshBuilder()
        .Cylinder(Along(-0.012f), Along(0), 0.041f, Brass.Darker(0.4f), segments: 16)
        .Cylinder(Along(0), Along(0.03f), 0.035f, Brass, segments: 6)
        .Ellipsoid(Along(0.03f), new Vector3(0.021f, 0.021f, 0.014f), Brass.Lighter(0.5f)).Build();

    /// <summary>A cross on a short shaft, whose socket is at the origin.</summary>
    public static Mesh Wrench()
    {
        var middle = Along(0.09f);
        var mesh = new MeshBuilder()
            .Cylinder(Along(0.01f), Along(0.055f), 0.038f, DarkSteel, segments: 12)
            .Cylinder(Along(0.055f), middle, 0.018f, CarColors.Chrome)
            .Ellipsoid(middle, new Vector3(0.034f), Palette.Turquoise, segments: 14);
        // Arms at 45, 135, 225 and 315 degrees reach down only 0.25 * cos 45 = 0.177, or about
        // 0.197 with their flared ends, which clears the 0.2 that the wrench is stood at.
        for (int degrees = 45; degrees < 360; degrees += 90)
        {
            using var arm = mesh.Place(middle, roll: degrees);
            mesh.Cylinder(default, Up(WrenchArm), 0.015f, CarColors.Chrome, segments: 10)
                .Cylinder(Up(0.09f), Up(0.19f), 0.021f, Palette.Turquoise, segments: 10)
                .Cylinder(Up(WrenchArm - 0.045f), Up(WrenchArm), 0.024f, CarColors.Steel, endRadius: 0.029f, segments: 10);
        }

        return mesh.Build();
    }

    /// <summary>The pillar of the jack on its foot, about its own middle.</summary>
    public static Mesh JackPillar()
    {
        const float Top = JackHeight / 2;
        var red = Palette.Pomegranate;
        var mesh = new MeshBuilder()
            .BevelledBox(Up(0.025f - Top), new Vector3(0.26f, 0.05f, 0.18f), 0.012f, DarkSteel)
            .BevelledBox(Up(Top - 0.03f), new Vector3(0.13f, 0.12f, 0.1f), 0.022f, red)
            .Cylinder(Up(-Top), Up(Top), 0.013f, CarColors.Steel);
        mesh.BothSides(() => mesh
            .BevelledBox(new Vector3(0.042f, 0, 0), new Vector3(0.03f, JackHeight - 0.04f, 0.07f), 0.007f, red)
            .Cylinder(new Vector3(0.11f, 0.04f - Top, 0), new Vector3(0.045f, 0.17f - Top, 0), 0.014f, red.Darker(0.2f)));
        // The thread's rings stop short of y = 0.15, because the head block's underside is at 0.22
        // - 0.06 = 0.16.
        for (float y = 0.06f - Top; y < Top - 0.1f; y += 0.02f)
            mesh.Cylinder(Up(y), Up(y + 0.008f), 0.02f, CarColors.Chrome);
        return mesh.Build();
    }

    /// <summary>The claw that rides up the pillar and reaches under the sill.</summary>
    public static Mesh JackClaw() => new MeshBuilder()
        .BevelledBox(default, new Vector3(0.14f, 0.06f, 0.1f), 0.012f, Palette.TaxiYellow)
        .Box(Along(-0.17f), new Vector3(0.06f, 0.04f, 0.26f), DarkSteel).Build();

    /// <summary>It hangs down from its axle.</summary>
    public static Mesh JackCrank() => new MeshBuilder()
        .Cylinder(Along(-0.03f), Along(0.025f), 0.026f, CarColors.Steel, segments: 12)
        .Cylinder(Along(0.01f), Up(-CrankLength) + Along(0.01f), 0.014f, CarColors.Chrome)
        .Ellipsoid(Up(-CrankLength) + Along(0.04f), new Vector3(0.036f, 0.036f, 0.05f), Palette.Lapis, segments: 14).Build();

    /// <summary>An enamelled tin, standing on the origin.</summary>
    public static Mesh Tin()
    {
        // Each pair is a radius and a height. The cream band lies 1.5 mm outside the wall (0.142
        // against 0.1405 at height 0.035), so the two surfaces don't coincide. The inner floor is
        // raised to 0.08, which keeps the heap of nuts near the brim.
        var mesh = new MeshBuilder()
            .Lathe([new(0.13f, 0), new(0.16f, 0.1f)], Palette.Turquoise, Segments)
            .Lathe([new(0.142f, 0.035f), new(0.151f, 0.065f)], Palette.Cream, Segments)
            .Lathe([new(0.16f, 0.095f), new(0.17f, 0.105f), new(0.16f, 0.115f), new(0.15f, 0.105f)], CarColors.Chrome, Segments)
            .Lathe([new(0.15f, 0.105f), new(0.14f, 0.08f), new(0, 0.08f)], Palette.Lapis, Segments, smooth: false);
        for (int degrees = 0; degrees < 360; degrees += 24)
        {
            using (mesh.Place(yaw: degrees))
                mesh.Ellipsoid(new Vector3(0, 0.05f, 0.146f), new Vector3(0.01f, 0.01f, 0.004f), Palette.Pomegranate, 6, 4);
        }

        return mesh.Build();
    }

    private static MeshBuilder Tyre(Color rubber)
    {
        const float Shoulder = WheelRadius - 0.006f;
        var mesh = new MeshBuilder();
        // Tips the lathe's axis from y to z, so the pairs below are a radius and a depth. The
        // scope ends as the method returns, and callers go on in the upright frame.
        using var faceForwards = mesh.Place(pitch: 90);
        mesh.Lathe([new(0, -TyreWidth), new(Shoulder, -TyreWidth)], CarColors.Gap, Segments);
        mesh.Lathe(
            [new(Shoulder, -TyreWidth), new(Shoulder, -0.05f), new(0.325f, -0.012f), new(0.28f, 0.006f), new(RimRadius, -0.012f)],
            rubber,
            Segments);
        // One tread block for each segment, 9 degrees apart. Their outer faces are at WheelRadius,
        // 6 mm proud of Shoulder, so they set the tyre's true radius.
        for (int i = 0; i < Segments; i++)
        {
            using (mesh.Place(yaw: 360f * i / Segments))
                mesh.Box(new Vector3(0, -0.155f, WheelRadius - 0.016f), new Vector3(0.034f, 0.28f, 0.032f), rubber.Darker(0.2f));
        }

        return mesh;
    }

    /// <summary>A dusty tyre that spreads towards the ground, with each corner then moved by <paramref name="cut"/>.</summary>
    private static MeshBuilder SaggingTyre(Func<Vector3, Vector3> cut) => Tyre(DustyRubber).Rework(vertex =>
    {
        var point = vertex.Position;
        // The first factor grows from 0 at y = -0.08 to 1 at the ground line, the second from 0 at
        // the rim to 1 at radius 0.28, so the bead stays on the rim. At full sag x = 0.1 becomes
        // 0.13 and z gains 0.04. The cut comes last, on the spread point, so FlatWheel and
        // FlatUnderside meet along the same edge.
        float sag = Ease.InOut(Maths.InverseLerp(-0.08f, -SquashedRadius, point.Y))
            * Maths.InverseLerp(RimRadius, 0.28f, point.XY().Length());
        return vertex with { Position = cut(new Vector3(point.X * (1 + 0.3f * sag), point.Y, point.Z + 0.04f * sag)) };
    });

    private static MeshBuilder Rim(MeshBuilder mesh, Color metal)
    {
        const int Vents = 12;
        using (mesh.Place(pitch: 90))
        {
            mesh.Lathe([new(RimRadius + 0.008f, -0.012f), new(RimRadius, 0.008f), new(0.21f, 0)], metal.Lighter(0.4f), Segments);
            mesh.Lathe([new(0.21f, 0), new(0.198f, -0.03f)], metal.Darker(0.3f), Segments);
            mesh.Lathe(
                [new(0.198f, -0.03f), new(0.165f, -0.028f), new(0.155f, -0.012f), new(0.05f, -0.012f)],
                metal,
                Segments,
                smooth: false);
            mesh.Lathe([new(0.05f, -0.012f), new(0.04f, 0.012f), new(0, 0.02f)], metal.Lighter(0.4f), 20);
            for (int i = 0; i < Vents; i++)
            {
                // The metal here is at about -0.029, so the vent is laid 3 mm in front of it to be
                // seen.
                using (mesh.Place(yaw: 360f * i / Vents))
                    mesh.Disc(new Vector3(0, -0.026f, 0.181f), new Vector2(0.024f, 0.01f), CarColors.Gap);
            }
        }

        // Placed outside the tilted scope, because Studs are given in the upright x-y plane.
        foreach (var stud in Studs)
            mesh.Cylinder(stud + Along(-0.02f), stud + Along(-0.009f), 0.028f, CarColors.Gap, segments: 14);
        return mesh;
    }

    private static Vector3 Along(float z) => Vector3.UnitZ * z;

    private static Vector3 Up(float y) => Vector3.UnitY * y;
}
