using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>The ground of the street. Here x = 0 is the middle of the road, which runs along z.</summary>
public static class Roadway
{
    // Whatever lies on the asphalt does so in this order, a centimetre apart.
    public const float PatchY = 0.005f;
    public const float PaintY = 0.015f;
    public const float ShadowY = 0.025f;

    /// <summary>From here to the kerb, dust or snow has gathered.</summary>
    public const float GutterOffset = 5.8f;

    public static readonly Color Paint = Color.Hex(0xF4F0E4);

    private const float KerbWidth = 0.3f;
    private const float KerbStoneLength = 1.5f;
    private const float DashLength = 2.6f;
    private const float DashSpacing = 6;

    /// <summary>Asphalt that tyres have polished along the middle of each lane.</summary>
    public static void Asphalt(SceneryBuilder set, float fromZ, float toZ)
    {
        var (plain, worn) = (set.Theme.Road, set.Theme.Road.Darker(0.07f));
        var gutter = set.Theme.IsSnowy
            ? Color.Lerp(plain, SceneryBuilder.Snow, 0.75f)
            : Color.Lerp(plain, set.Theme.Pavement, 0.2f);
        (float X, Color Color)[] profile =
            [(0, plain), (1.5f, worn), (3, plain), (4.5f, worn), (GutterOffset, plain), (KerbOffset, gutter)];
        set.Solid.BothSides(() =>
        {
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                var (inner, outer) = (profile[i], profile[i + 1]);
                set.Solid.Quad(
                    new(inner.X, 0, toZ), new(outer.X, 0, toZ), new(outer.X, 0, fromZ),
                    new(inner.X, 0, fromZ), inner.Color, outer.Color);
            }
        });
    }

    /// <summary>The lines between the lanes. Dashes keep their step from one chunk to the next.</summary>
    public static void LaneMarks(SceneryBuilder set, float fromZ, float toZ)
    {
        for (float z = (DashSpacing - DashLength) / 2; z + DashLength <= toZ; z += DashSpacing)
        {
            for (int line = -1; line <= 1 && z >= fromZ; line++)
                set.Solid.Ground(line * LaneWidth - 0.09f, line * LaneWidth + 0.09f, z, z + DashLength, PaintY, Paint);
        }

        set.Solid.BothSides(() => set.Solid.Ground(5.95f, 6.08f, fromZ, toZ, PaintY, Palette.TaxiYellow.Darker(0.08f)));
    }

    /// <summary>Patches and a manhole: faint, so that nobody takes them for a pit.</summary>
    public static void Wear(SceneryBuilder set)
    {
        var road = set.Theme.Road;
        float RandomLaneX() => LaneX(set.Below(LaneCount)) - CentreX;

        foreach (float z in (ReadOnlySpan<float>)[set.Between(2, 8), set.Between(20, 27)])
        {
            using var placed = set.Place(RandomLaneX() + set.Between(-0.4f, 0.4f), PatchY, z, yaw: set.Between(-5, 5));
            var patch = set.Chance(0.5f) ? road.Darker(0.11f) : road.Lighter(0.03f);
            set.Solid.Floor(Vector3.Zero, new(set.Between(1, 1.7f), set.Between(1.6f, 3.6f)), patch);
        }

        var manhole = new Vector3(RandomLaneX(), PatchY, set.Between(12, 16));
        set.Solid.Disc(manhole, new(0.5f, 0.5f), road.Darker(0.25f), segments: 10);
        set.Solid.Disc(manhole.WithY(PaintY), new(0.4f, 0.4f), road.Lighter(0.12f), segments: 10);
    }

    /// <summary>A striped kerb, the water channel and the pavement up to the house fronts.</summary>
    public static void Verge(SceneryBuilder set, StreetSide side, float fromZ, float toZ)
    {
        var (mesh, theme) = (set.Solid, set.Theme);
        using var mirrored = mesh.Place(scale: new Vector3((int)side, 1, 1));
        int stones = 2 * Math.Max(1, Maths.Round((toZ - fromZ) / KerbStoneLength / 2));
        float stone = (toZ - fromZ) / stones;
        for (int i = 0; i < stones; i++)
        {
            var centre = new Vector3(KerbOffset + KerbWidth / 2, 0.11f, fromZ + (i + 0.5f) * stone);
            var sides = Sides.Top | Sides.Left | (i == 0 ? Sides.Back : 0);
            mesh.Box(centre, new(KerbWidth, 0.22f, stone), i % 2 == 0 ? theme.KerbStripe : Paint, sides);
        }

        var water = Color.Lerp(Palette.Turquoise, theme.LowSky, theme.IsSnowy ? 0.85f : 0.45f);
        mesh.Ground(KerbOffset + KerbWidth, PavementOffset, fromZ, toZ, 0.06f, water.Darker(0.15f));
        var edge = new Vector3((PavementOffset + FacadeOffset) / 2, PavementHeight / 2, (fromZ + toZ) / 2);
        mesh.Box(
            edge, new(FacadeOffset - PavementOffset, PavementHeight, toZ - fromZ), theme.Pavement.Darker(0.3f),
            Sides.Left | Sides.Back);

        // The left pavement lies in the shade of its houses.
        var paving = side == StreetSide.Left
            ? Color.Lerp(theme.Pavement, theme.Shadow.WithAlpha(1), theme.Shadow.A * 0.7f)
            : theme.Pavement;
        using (mesh.Detail(HazedReach))
        {
            for (int i = 0; i < stones; i++)
                Paving(mesh, fromZ + i * stone, fromZ + (i + 1) * stone, paving.Darker(i % 2 * 0.06f));
        }

        // In the haze, where one slab is hardly darker than the next, the pavement is all one.
        using (mesh.StandIn(HazedReach))
            Paving(mesh, fromZ, toZ, paving.Darker(0.03f));
    }

    private static void Paving(MeshBuilder mesh, float fromZ, float toZ, Color slab) => mesh.Quad(
        new(PavementOffset, PavementHeight, toZ), new(FacadeOffset, PavementHeight, toZ),
        new(FacadeOffset, PavementHeight, fromZ), new(PavementOffset, PavementHeight, fromZ),
        slab.Lighter(0.08f), slab.Darker(0.16f));

    public static void Zebra(SceneryBuilder set, float fromZ, float toZ)
    {
        const int Stripes = 10;
        for (int i = 0; i < Stripes; i++)
        {
            float x = Masonry.Bay(i, Stripes, 2 * KerbOffset - 0.6f);
            set.Solid.Ground(x - 0.35f, x + 0.35f, fromZ, toZ, PaintY, Paint);
        }
    }
}
