/*
 * Models the coins, coin stacks, parcels and eggs as meshes when the class is first used, then
 * hands them out cheaply. Build gives a fresh MeshBuilder to one of the Add methods and keeps the
 * finished mesh in a static field. The public methods only wrap such a shared mesh in a new node,
 * so moving or hiding one node leaves the others alone. Their index goes straight into an array,
 * so a value outside it throws.
 */
namespace Kavrin.Game.Look;

/// <summary>What the taxi collects or carries. Each is one mesh; every call gives a new node that shows it.</summary>
public static class Pickups
{
    public const float CoinRadius = 0.5f;
    /// <summary>
    /// StackMeshes is made from this count, but AddStack has places for three piles only, so a
    /// higher count needs another foot there.
    /// </summary>
    public const int CoinStackCount = 3;
    /// <summary>
    /// Has to equal the length of ParcelMeshes, as EggCount has to equal that of EggMeshes; both
    /// are kept in step by hand.
    /// </summary>
    public const int ParcelCount = 4;
    public const int EggCount = 3;

    private const float CoinThickness = 0.14f;
    private const float EggHeight = 1.3f;

    /// <summary>
    /// Static fields are set in the order they are written, and the mesh fields below run the Add
    /// methods at once. The colours must therefore stay above them, or the meshes would be built
    /// with unset colours.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFCB24);
    private static readonly Color DeepGold = Color.Hex(0xE8940F);
    private static readonly Color Cardboard = Color.Hex(0xD39C5E);

    private static readonly Mesh CoinMesh = Build(AddCoin);
    private static readonly Mesh[] StackMeshes =
        [.. Enumerable.Range(1, CoinStackCount).Select(piles => Build(mesh => AddStack(mesh, piles)))];
    private static readonly Mesh[] ParcelMeshes =
        [Build(AddCarton), Build(AddSuitcase), Build(AddMelonCrate), Build(AddRolledRug)];

    private static readonly Mesh[] EggMeshes =
    [
        Build(mesh => AddEgg(mesh, Palette.Pomegranate, Palette.TaxiYellow, Palette.Cream)),
        Build(mesh => AddEgg(mesh, Palette.Turquoise, Palette.Cream, Palette.Lapis)),
        Build(mesh => AddEgg(mesh, Palette.TaxiYellow, Color.Hex(0x8A4FC8), Palette.Pistachio)),
    ];

    /// <summary>Upright, with its centre at the origin. It takes no light, and so gleams at any hour.</summary>
    public static Node Coin() => new("coin", new MeshView(CoinMesh, new Material { Lit = false }));

    /// <summary>One, two or three piles of coins, for a <paramref name="size"/> from 0.</summary>
    public static Node CoinStack(int size) => new("coin stack", new MeshView(StackMeshes[size], new Material { Lit = false }));

    /// <summary>A carton, a suitcase, a crate of melons or a rolled rug, standing on the origin.</summary>
    public static Node Parcel(int kind) => new("parcel", new MeshView(ParcelMeshes[kind]));

    /// <summary>A painted New Year's egg, standing on the origin.</summary>
    public static Node Egg(int painting) => new("egg", new MeshView(EggMeshes[painting]));

    private static Mesh Build(Action<MeshBuilder> add)
    {
        var mesh = new MeshBuilder();
        add(mesh);
        return mesh.Build();
    }

    private static void AddCoin(MeshBuilder mesh)
    {
        const float Face = -CoinThickness / 2;
        mesh.Cylinder(new(0, 0, Face), new(0, 0, -Face), CoinRadius, DeepGold.Darker(0.12f), segments: 12, capped: false);
        // The two passes, at 0 and 180 degrees, give the coin the same face on both sides.
        for (int yaw = 0; yaw <= 180; yaw += 180)
        {
            using var turned = mesh.Place(yaw: yaw);
            // The layers lie 0.01 apart, at 0.07, 0.08 and 0.09 from the middle, so that they
            // don't flicker through one another.
            mesh.Roundel(new(0, 0, Face), CoinRadius, Gold.Lighter(0.15f), 12)
                .Roundel(new(0, 0, Face - 0.01f), CoinRadius * 0.76f, DeepGold, 12);

            // Two crossed squares make the eight-pointed star.
            for (int roll = 0; roll <= 45; roll += 45)
            {
                using (mesh.Place(roll: roll))
                    mesh.Panel(0, -0.21f, 0.42f, 0.42f, Face - 0.02f, Gold.Lighter(0.45f));
            }
        }
    }

    private static void AddStack(MeshBuilder mesh, int piles)
    {
        const float Radius = 0.3f, Step = 0.11f;
        ReadOnlySpan<Vector3> feet = [new(0, 0, 0.1f), new(0.52f, 0, -0.18f), new(-0.5f, 0, -0.22f)];
        for (int pile = 0; pile < piles; pile++)
        {
            // Each pile is two coins lower than the one before, and the last has five: three piles
            // hold 9, 7 and 5, a single pile 5.
            int coins = 3 + piles * 2 - pile * 2;
            for (int coin = 0; coin < coins; coin++)
            {
                // The angle is in degrees and only serves to push each coin up to 0.03 sideways,
                // the same way in every build.
                using var placed = mesh.Place(feet[pile] + new Vector3(Maths.Sin(coin * 140) * 0.03f, coin * Step, 0));
                mesh.Lathe([new(Radius, 0), new(Radius, Step)], coin % 2 == 0 ? DeepGold : Gold, 8);
                // Even a covered coin needs its top, because the shifted coin above leaves a
                // sliver of it in view.
                mesh.Disc(new(0, Step, 0), new(Radius, Radius), Gold.Lighter(0.5f), Gold, segments: 8);
            }
        }
    }

    private static void AddCarton(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.9f, 0.65f, 0.7f), Cardboard).Panel(0.27f, 0.12f, 0.24f, 0.18f, -0.36f, Color.White);
        // The tapes stand out 0.01 from the carton, and the second is 0.005 higher than the first,
        // so their tops don't clash where they cross.
        mesh.Block(Vector3.Zero, new(0.12f, 0.66f, 0.72f), Palette.Pomegranate)
            .Block(Vector3.Zero, new(0.92f, 0.665f, 0.12f), Palette.Pomegranate);
    }

    private static void AddSuitcase(MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0, 0.35f, 0), new(1, 0.7f, 0.4f), 0.06f, Palette.Turquoise)
            .Block(new(0, 0.78f, 0), new(0.34f, 0.06f, 0.08f), Palette.Ink);
        mesh.BothSides(() =>
            mesh.Block(new(0.3f, 0, 0), new(0.1f, 0.71f, 0.42f), StreetFurniture.Wood)
                .Post(new(0.14f, 0.7f, 0), 0.06f, 0.1f, Palette.Ink));
    }

    private static void AddMelonCrate(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new(0.94f, 0.42f, 0.64f), StreetFurniture.Wood);
        mesh.Block(new(0, 0.02f, 0), new(1, 0.15f, 0.7f), Cardboard).Block(new(0, 0.25f, 0), new(1, 0.15f, 0.7f), Cardboard);
        // The melons reach down to 0.3, below the crate's top at 0.42, and so seem to lie in it.
        mesh.BothSides(() =>
            mesh.Ellipsoid(new(0.23f, 0.53f, 0), new(0.23f, 0.23f, 0.3f), Color.Hex(0x3E9A3E), segments: 8, rings: 5));
    }

    private static void AddRolledRug(MeshBuilder mesh)
    {
        mesh.Cylinder(new(-0.7f, 0.24f, 0), new(0.7f, 0.24f, 0), 0.24f, Color.Hex(0xB92B3D));
        mesh.Cylinder(new(-0.76f, 0.24f, 0), new(0.76f, 0.24f, 0), 0.13f, Palette.Cream);
        mesh.BothSides(() => mesh
            .Cylinder(new(0.48f, 0.24f, 0), new(0.62f, 0.24f, 0), 0.25f, Palette.Lapis, capped: false)
            .Cylinder(new(0.22f, 0.24f, 0), new(0.28f, 0.24f, 0), 0.25f, Palette.TaxiYellow, capped: false));
    }

    /// <summary>Painted in rings, with a row of teeth round the waist.</summary>
    private static void AddEgg(MeshBuilder mesh, Color shell, Color band, Color teeth)
    {
        const int Rings = 10, Segments = 12;
        static Vector3 At(int ring, float segment)
        {
            // Each ring is turned half a segment further than the one below, which puts its
            // corners above the middles of the lower edges.
            float angle = 180f * ring / Rings, turn = 360 * (segment + ring * 0.5f) / Segments;
            // The cosine term makes the egg fatter below its waist: the radius is about 0.43 at
            // ring 3 but 0.35 at ring 7.
            float radius = Maths.Sin(angle) * (0.48f + 0.08f * Maths.Cos(angle));
            return new(Maths.Sin(turn) * radius, (1 - Maths.Cos(angle)) * EggHeight / 2, Maths.Cos(turn) * radius);
        }

        for (int ring = 0; ring < Rings; ring++)
        {
            // Teeth hang from the line between rings 4 and 5 and rise from the same edges, so
            // together they form twelve diamonds.
            var (rising, hanging) = ring switch
            {
                2 or 7 => (band, band),
                4 => (shell, teeth),
                5 => (teeth, shell),
                _ => (shell, shell),
            };
            for (int i = 0; i < Segments; i++)
            {
                mesh.Triangle(At(ring, i), At(ring, i + 1), At(ring + 1, i), rising);
                mesh.Triangle(At(ring + 1, i), At(ring, i + 1), At(ring + 1, i + 1), hanging);
            }
        }
    }
}
