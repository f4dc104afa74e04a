using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>Builds one side of a chunk, lot after lot from its start. Here x = 0 is the middle of the road.</summary>
internal sealed class StreetRow(SceneryBuilder set, StreetSide side, int firstShop)
{
    private const int LeastFloors = 2;
    private const float TreeCrownHeight = 6.6f;

    /// <summary>Shadows stop short of the middle of the road, however low the sun.</summary>
    private const float LongestShadow = 4.2f;

    private int _nextShop = firstShop;
    private int _nextStyle = set.Below(set.Theme.Styles.Length);
    private int _lastFloors;
    private float _z;

    /// <summary>Every chunk ends in something at least this high.</summary>
    private float _neighbourHeight = Building.HeightOf(LeastFloors);

    private int Sign => (int)side;

    /// <summary>The next house; whatever is left open is chosen to differ from its neighbour.</summary>
    public StreetRow House(float width, int? floors = null, AtlasRegion? mural = null, AtlasRegion? advert = null)
    {
        var building = NextBuilding(width, floors) with
        {
            ShownFlank = side,
            NeighbourHeight = _neighbourHeight,
            Mural = mural,
            RoofBillboard = advert,
        };
        if (advert != null)
            building = building with { Style = BuildingStyle.YellowBrick };
        return Lot(width, building.Height, () => Buildings.Add(set, building));
    }

    /// <summary>
    /// Anything else with a front on the street; <paramref name="height"/> is how much of the next house it hides.
    /// </summary>
    public StreetRow Lot(float width, float height, Action add)
    {
        using (At(FacadeOffset, _z + width / 2, y: 0))
            add();
        if (side == StreetSide.Left)
            CastShadow(_z, _z + width, height);
        _z += width;
        _neighbourHeight = height;
        return this;
    }

    public StreetRow Gap(float width) => Lot(width, 0, () => { });

    /// <summary>The far corner of a crossroad, whose shop looks straight at the driver.</summary>
    public void CornerHouse(float width, float depth)
    {
        var building = NextBuilding(width, floors: 3, alwaysShop: true) with { Depth = depth, ShownFlank = (StreetSide)(-Sign) };
        using (set.Place(Sign * (FacadeOffset + width / 2), 0, _z))
            Buildings.Add(set, building);
        Lot(depth, building.Height, () => { });
    }

    public Building NextBuilding(float width, int? floors = null, bool alwaysShop = false)
    {
        var styles = set.Theme.Styles;
        var style = styles[_nextStyle++ % styles.Length];
        int most = style is BuildingStyle.Adobe or BuildingStyle.Veranda or BuildingStyle.Tiled ? 3 : set.Theme.MaxFloors;
        int drawn = LeastFloors + set.Below(most - LeastFloors + 1);
        if (drawn == _lastFloors)
            drawn = drawn > LeastFloors ? drawn - 1 : drawn + 1;
        _lastFloors = floors ?? drawn;
        var shop = Shop.All[_nextShop++ % Shop.All.Count];
        return new Building(style, width, _lastFloors) { Shop = alwaysShop || set.Chance(0.9f) ? shop : null };
    }

    /// <summary>Stands something on this side with its front to the road.</summary>
    public SceneryBuilder.Placement At(float offset, float z, float y = PavementHeight) =>
        set.Place(Sign * offset, y, z, yaw: 90 * Sign);

    public StreetRow Furniture(float z, Action<SceneryBuilder> add, float offset = PavementOffset + 0.6f)
    {
        using (At(offset, z))
            add(set);
        return this;
    }

    public StreetRow Tree(float z)
    {
        using (At(ChannelOffset, z, y: 0))
            Trees.Street(set);

        var foot = new Vector3(Sign * ChannelOffset, PavementHeight + 0.07f, z);
        var shadow = set.Theme.Shadow;
        set.Pool(foot, new(1.3f, 1.6f), shadow);
        if (side == StreetSide.Right)
            return this;

        var crown = foot.WithY(Roadway.ShadowY + 0.005f) + ShadowOf(TreeCrownHeight);
        set.Pool(crown, new(2.6f, 3.2f), shadow.WithAlpha(shadow.A * 1.3f));
        return this;
    }

    public StreetRow Lamp(float z, bool withFlag = false)
    {
        using (At(ChannelOffset, z, y: 0))
            StreetFurniture.Lamp(set, withFlag);
        if (set.Theme.LampsOn)
        {
            var below = new Vector3(Sign * (ChannelOffset - StreetFurniture.LampReach - 1), Roadway.ShadowY + 0.01f, z);
            set.Pool(below, new(4.4f, 6), SceneryBuilder.Lamplight.WithAlpha(0.4f));
        }

        return this;
    }

    /// <summary>Where the shadow of a point at that height falls, from the point's foot.</summary>
    private Vector3 ShadowOf(float height) => set.Theme.SunDirection.WithY(0) * (height / -set.Theme.SunDirection.Y);

    private void CastShadow(float fromZ, float toZ, float height)
    {
        const float PavementWidth = FacadeOffset - KerbOffset;
        var fall = ShadowOf(height);
        float reach = MathF.Min(fall.X - PavementWidth, LongestShadow);
        if (reach <= 0)
            return;

        float slant = fall.Z / fall.X;
        Vector3 Corner(float across, float z) => new(across - KerbOffset, Roadway.ShadowY, z + (PavementWidth + across) * slant);

        set.Veil.Quad(Corner(0, fromZ), Corner(0, toZ), Corner(reach, toZ), Corner(reach, fromZ), set.Theme.Shadow);
    }
}
