namespace Kavrin.Game.Look;

/// <summary>
/// Gathers buildings, trees and furniture into one <see cref="Scenery"/>. Each of them stands at the origin and shows its front
/// to -z; the same theme and seed always give the same result.
/// <code>
/// var set = new SceneryBuilder(StreetTheme.Centre, seed: 7);
/// using (set.Place(4, 0, 12, yaw: 90))
///     Buildings.Add(set, new Building(BuildingStyle.Tiled, Width: 9, Floors: 2) { Shop = Shop.Bakery });
/// Node node = set.Build().ToNode("corner");
/// </code>
/// </summary>
public sealed class SceneryBuilder(StreetTheme theme, int seed = 0)
{
    public static readonly Color Snow = Color.Hex(0xF7FAFF);
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    private readonly Random _dice = new(seed);

    public StreetTheme Theme => theme;

    /// <summary>Plain shapes that take the light.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>Pictures from the <see cref="StreetAtlas"/>, and whatever shines.</summary>
    public MeshBuilder Bright { get; } = new() { PlainUv = StreetAtlas.White.Centre };

    /// <summary>What is see-through: shadows, pools of light and haloes.</summary>
    public MeshBuilder Veil { get; } = new();

    public Placement Place(float x, float y, float z, float yaw = 0, float scale = 1)
    {
        var pose = Maths.Pose(new Vector3(x, y, z), Maths.FromAngles(new Vector3(0, yaw, 0)), new Vector3(scale));
        return new Placement(Solid.Place(pose), Bright.Place(pose), Veil.Place(pose));
    }

    public float Between(float min, float max) => min + (max - min) * _dice.NextSingle();

    public int Below(int count) => _dice.Next(count);

    public bool Chance(float share) => _dice.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[_dice.Next(items.Count)];

    /// <summary>An upright picture, placed like a panel. One that is not <paramref name="lit"/> dims with the daylight.</summary>
    public void Picture(AtlasRegion picture, float x, float y, float width, float height, float z, bool lit = false)
    {
        float left = x - width / 2, right = x + width / 2;
        Bright.TexturedQuad(
            new(left, y, z), new(left, y + height, z), new(right, y + height, z), new(right, y, z),
            picture.Min, picture.Max, lit ? Color.White : theme.PaintLight);
    }

    /// <summary>A soft glow round a lamp, facing -z.</summary>
    public void Halo(Vector3 centre, float radius, Color color)
    {
        using (Veil.Place(centre, pitch: -90))
            Veil.Disc(Vector3.Zero, new Vector2(radius), color, color.WithAlpha(0), segments: 10);
    }

    /// <summary>A soft patch of shadow or light on the ground.</summary>
    public void Pool(Vector3 centre, Vector2 radii, Color color) => Veil.Disc(centre, radii, color, color.WithAlpha(0));

    /// <summary>Given a sight, each mesh gets far copies, as <see cref="MeshBuilder.Build(FarSight)"/> makes them.</summary>
    public Scenery Build(FarSight? sight = null) => sight == null
        ? new(Solid.Build(), Bright.Build(), Veil.Build())
        : new(Solid.Build(sight), Bright.Build(sight), Veil.Build(sight));

    public readonly struct Placement(MeshBuilder.Placement solid, MeshBuilder.Placement bright, MeshBuilder.Placement veil)
        : IDisposable
    {
        public void Dispose()
        {
            solid.Dispose();
            bright.Dispose();
            veil.Dispose();
        }
    }
}
