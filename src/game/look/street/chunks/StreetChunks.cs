using System.Collections.Concurrent;
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>
/// The pieces that the endless street is laid from. Each runs from z = 0 to <see cref="ChunkLength"/> in street coordinates,
/// joins any other, and is built once for each theme.
/// </summary>
public static partial class StreetChunks
{
    public const int PlainCount = 10;
    public const int AlleyCount = 3;
    public const int CrossroadCount = 2;

    private const float LandmarkWidth = 14;

    /// <summary>Above any camera that follows the taxi, even over a ramp.</summary>
    private const float HighestEye = 15;

    /// <summary>
    /// Ahead of the taxi a chunk is seen from between the house fronts before it, where none of its faces that look up the street
    /// can show; further ahead, it lies wholly in the haze.
    /// </summary>
    private static readonly FarSight Sight = new(
        new(X(StreetSide.Left, FacadeOffset), X(StreetSide.Right, FacadeOffset)), new(0, HighestEye), 0, HazedReach);

    private static readonly ConcurrentDictionary<(StreetTheme, int), Lazy<Scenery>> Built = [];

    /// <summary>What has been asked for so far: each chunk by its theme and its number.</summary>
    internal static ICollection<(StreetTheme Theme, int Number)> Made => Built.Keys;

    /// <summary>For a test that must see what is built from now on: what was built so far is built again when it is asked for.</summary>
    internal static void Forget() => Built.Clear();

    /// <summary>Plain chunks end to end, for a street that is only looked at.</summary>
    public static IEnumerable<Node> Stretch(StreetTheme theme, IEnumerable<int> variants, float startZ = 0) =>
        variants.Select((variant, i) => Plain(theme, variant).ToNode("chunk").At(0, 0, startZ + i * ChunkLength));

    public static Scenery Plain(StreetTheme theme, int variant) =>
        Cached(theme, variant % PlainCount, (set, left, right) => AddPlain(set, left, right, variant % PlainCount));

    /// <summary>Builds every chunk of a theme, on whichever thread calls it: a street then only puts them together.</summary>
    public static void BuildAll(StreetTheme theme)
    {
        for (int variant = 0; variant < PlainCount; variant++)
            Plain(theme, variant);
        for (int variant = 0; variant < AlleyCount; variant++)
            Alley(theme, variant);
        for (int variant = 0; variant < CrossroadCount; variant++)
            Crossroad(theme, variant);
    }

    /// <summary>
    /// Builds a chunk round the middle of the road. Its number, unique among all chunks, picks its shops and its dice. One
    /// that another thread is building is waited for.
    /// </summary>
    private static Scenery Cached(StreetTheme theme, int number, Action<SceneryBuilder, StreetRow, StreetRow> add) =>
        Built.GetOrAdd((theme, number), static (key, add) => new Lazy<Scenery>(() =>
        {
            var (theme, number) = key;
            var set = new SceneryBuilder(theme, seed: number * 31 + theme.Name.Length);
            using (set.Place(CentreX, 0, 0))
            {
                add(set, new StreetRow(set, StreetSide.Left, number * 3 + 8), new StreetRow(set, StreetSide.Right, number * 3));
                Roadway.Asphalt(set, 0, ChunkLength);
            }

            return set.Build(Sight);
        }), add).Value;

    private static void AddPlain(SceneryBuilder set, StreetRow left, StreetRow right, int variant)
    {
        Roadway.LaneMarks(set, 0, ChunkLength);
        Roadway.Wear(set);
        Roadway.Verge(set, StreetSide.Left, 0, ChunkLength);
        Roadway.Verge(set, StreetSide.Right, 0, ChunkLength);

        // Each chunk has one thing to be remembered by, on alternate sides; an ordinary terrace faces it.
        var (featured, ordinary) = variant % 2 == 0 ? (right, left) : (left, right);
        AddFeature(set, featured, variant);
        AddTerrace(set, ordinary);
        featured.Lamp(3, withFlag: variant % 3 != 1).Tree(8);
        ordinary.Tree(set.Between(4, 7)).Lamp(18, withFlag: variant % 3 == 1).Tree(set.Between(23, 26));
        ordinary.Furniture(12, variant % 4 == 3 ? StreetFurniture.PostBox : StreetFurniture.CharityBox);
    }

    private static void AddTerrace(SceneryBuilder set, StreetRow row)
    {
        float first = set.Between(8, 11), second = set.Between(9, 11);
        row.House(first).House(second).House(ChunkLength - first - second);
    }

    private static void AddFeature(SceneryBuilder set, StreetRow row, int variant)
    {
        switch (variant)
        {
            case 0:
                AddTerrace(set, row);
                AddBunting(set, 13, 21);
                row.Tree(26).Furniture(16, StreetFurniture.Planter);
                break;
            case 1 or 6:
                row.House(8).Lot(LandmarkWidth, 0, () => Landmarks.Garden(set, LandmarkWidth));
                row.House(8, floors: 3, mural: StreetAtlas.Murals[variant == 1 ? 0 : 1]).Furniture(14, StreetFurniture.Bench);
                break;
            case 2:
                row.House(8, floors: 2).House(8, floors: 2);
                row.Lot(LandmarkWidth, Building.HeightOf(2), () => Landmarks.Mosque(set, LandmarkWidth));
                row.Furniture(17, StreetFurniture.CharityBox);
                break;
            case 3:
                row.House(10, floors: 2).House(10, floors: 2, advert: StreetAtlas.Adverts[0]).House(10);
                row.Furniture(18, StreetFurniture.BusStop, PavementOffset + 0.9f).Tree(27);
                break;
            case 4 or 8:
                AddTerrace(set, row);
                using (set.Place(ChannelOffset, 0, 20))
                    RoadSigns.AddDirections(set, StreetAtlas.Directions[variant == 4 ? 0 : 1]);
                row.Furniture(14, variant == 4 ? StreetFurniture.Kiosk : StreetFurniture.BusStop, PavementOffset + 0.9f).Tree(27);
                break;
            case 5:
                row.House(8).House(8, floors: 2);
                row.Lot(LandmarkWidth, Building.HeightOf(2), () => Landmarks.BazaarGate(set, LandmarkWidth));
                AddBunting(set, 15);
                break;
            case 7:
                row.House(10, floors: 2).House(9, floors: 2).House(11, floors: 4, mural: StreetAtlas.Murals[2]);
                row.Furniture(15, StreetFurniture.Kiosk, PavementOffset + 0.9f).Tree(27);
                break;
            default:
                row.House(9, floors: 2).House(11, floors: 2, advert: StreetAtlas.Adverts[1]).House(10, floors: 3);
                row.Furniture(15, StreetFurniture.Planter).Furniture(18, StreetFurniture.Bench).Tree(27);
                break;
        }
    }

    private static void AddBunting(SceneryBuilder set, params ReadOnlySpan<float> places)
    {
        const float Height = 8.8f;
        foreach (float z in places)
        {
            using var placed = set.Place(0, 0, z);
            StreetFurniture.Bunting(set, 2 * ChannelOffset, Height);
            set.Solid.BothSides(() => set.Solid.Post(new(ChannelOffset, 0, 0), 0.12f, Height + 0.2f, StreetFurniture.Iron));
        }
    }
}
