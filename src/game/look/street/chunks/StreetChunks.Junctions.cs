/*
 * Builds the chunks in which the house fronts open: an alley that ends in a garage, and a
 * crossroad. Alley and Crossroad wrap the variant and give it a number after those of the plain
 * chunks, 10 to 12 for alleys and 13 to 14 for crossroads. Cached runs their callback only when
 * that theme and number must be built. The callbacks measure x from the middle of the road.
 * Verges, houses and ground are laid separately but share the same z limits, so a gap must be
 * moved in all of them together.
 */
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

public static partial class StreetChunks
{
    private const float AlleyDepth = 7.5f;
    private const float FarCornerZ = 25.5f;
    private const float NearCornerZ = 11.5f;

    /// <summary>
    /// Variants 0, 1 and 2 give right, left and right, and 3 begins again. As the wrapping is done
    /// here, the car's position and yaw fit the chunk when they are given the same variant as
    /// Alley.
    /// </summary>
    public static StreetSide AlleySide(int variant) => variant % AlleyCount == 1 ? StreetSide.Left : StreetSide.Right;

    /// <summary>Where the alley's car waits, with its bonnet showing past the corner.</summary>
    public static Vector3 AlleyCarPosition(int variant) => new(X(AlleySide(variant), FacadeOffset - 0.2f), 0, AlleyZ);

    /// <summary>The heading of the alley's car: towards the road.</summary>
    public static float AlleyCarYaw(int variant) => -90 * (int)AlleySide(variant);

    /// <summary>A chunk with a short alley that ends in an open garage.</summary>
    public static Scenery Alley(StreetTheme theme, int variant) =>
        Cached(
            theme, PlainCount + variant % AlleyCount,
            (set, left, right) => AddAlleyChunk(set, left, right, variant % AlleyCount));

    /// <summary>A crossroad with its signals unlit; <see cref="TrafficLights"/> adds the lamps.</summary>
    public static Scenery Crossroad(StreetTheme theme, int variant) =>
        Cached(theme, PlainCount + AlleyCount + variant % CrossroadCount, (set, left, right) =>
        {
            AddCrossing(set);
            AddCrossArm(set, left, StreetSide.Left, advert: null);
            // Adverts 0 and 1 hang in plain chunks, so the crossroads take 2 and 3.
            AddCrossArm(set, right, StreetSide.Right, StreetAtlas.Adverts[2 + variant % CrossroadCount]);
            TrafficLights.AddMasts(set);
        });

    /// <summary>
    /// Wear and AddTerrace both draw on the builder's seeded dice, so changing the order of these
    /// calls changes how the chunk looks.
    /// </summary>
    private static void AddAlleyChunk(SceneryBuilder set, StreetRow left, StreetRow right, int variant)
    {
        var side = AlleySide(variant);
        var (row, opposite) = side == StreetSide.Right ? (right, left) : (left, right);
        Roadway.LaneMarks(set, 0, ChunkLength);
        Roadway.Wear(set);
        // Negating the side gives the opposite one, as left and right are -1 and 1. The alley's
        // own side gets its verge in two lengths, so that no kerb or channel crosses the mouth.
        Roadway.Verge(set, (StreetSide)(-(int)side), 0, ChunkLength);
        Roadway.Verge(set, side, 0, AlleyStartZ);
        Roadway.Verge(set, side, AlleyEndZ, ChunkLength);
        AddTerrace(set, opposite);
        opposite.Tree(6).Lamp(16, withFlag: true).Tree(25).Furniture(11, StreetFurniture.CharityBox);

        // The widths add up to ChunkLength: two halves reach AlleyStartZ, the lot reaches
        // AlleyEndZ and the last house takes the rest. Otherwise the alley would miss the gap in
        // the verge.
        row.House(AlleyStartZ / 2).House(AlleyStartZ / 2).Lot(AlleyEndZ - AlleyStartZ, 0, () => AddAlley(set));
        row.House(ChunkLength - AlleyEndZ).Lamp(AlleyEndZ + 3);
        using (set.Place((int)side * ChannelOffset, 0, 4))
            RoadSigns.Add(set, RoadSign.Alley, mirrored: side == StreetSide.Left);
        using (set.Place((int)side * (PavementOffset + 0.3f), 0, AlleyEndZ + 0.4f))
        {
            set.Solid.Post(new(0, 0, 0.08f), 0.1f, 3, StreetFurniture.Steel);
            set.Picture(StreetAtlas.AlleyNames[variant], 0, 2.4f, 2, 0.75f, 0, lit: true);
        }
    }

    /// <summary>
    /// Works in the lot's own coordinates: x = 0 is the middle of the alley, z = 0 the line of the
    /// house fronts, and z grows away from the road.
    /// </summary>
    private static void AddAlley(SceneryBuilder set)
    {
        // ToKerb is negative, because the kerb lies before the house fronts; the ground must also
        // fill the break in the pavement.
        const float Width = AlleyEndZ - AlleyStartZ, ToKerb = KerbOffset - FacadeOffset;
        var mesh = set.Solid;
        mesh.Ground(-Width / 2, Width / 2, ToKerb, AlleyDepth, 0, set.Theme.Road.Lighter(0.08f));
        for (int i = 0; i < 5; i++)
        {
            float x = Masonry.Bay(i, 5, Width);
            mesh.Ground(x - 0.35f, x + 0.35f, ToKerb + 0.1f, ToKerb + 0.9f, Roadway.PaintY, Palette.TaxiYellow);
        }

        mesh.Block(new(0, 0, AlleyDepth + 1.5f), new(Width, Building.HeightOf(2), 3), Palette.Brick);
        // The block's front is at AlleyDepth, and each panel lies 0.03 before the last so that
        // none flicker. The steel strip covers the top 0.7 of the dark opening, like a rolled-up
        // shutter.
        mesh.Panel(0, 0, 4.2f, 3.3f, AlleyDepth - 0.03f, Palette.Turquoise).Panel(0, 0, 3.7f, 3, AlleyDepth - 0.06f, Palette.Ink);
        mesh.Panel(0, 2.3f, 3.7f, 0.7f, AlleyDepth - 0.09f, StreetFurniture.Steel);
    }

    private static void AddCrossing(SceneryBuilder set)
    {
        Roadway.LaneMarks(set, 0, StopLineZ);
        // The marks begin again 0.3 beyond the far zebra.
        Roadway.LaneMarks(set, CrossStreetEndZ + 3.5f, ChunkLength);
        // The yellow edge lines run on to the same z beneath this line, so it is raised by 0.003,
        // which still keeps it under ShadowY.
        set.Solid.Ground(-6.1f, 6.1f, StopLineZ - 0.6f, StopLineZ, Roadway.PaintY + 0.003f, Roadway.Paint);
        Roadway.Zebra(set, StopLineZ + 1, CrossStreetStartZ - 0.4f);
        Roadway.Zebra(set, CrossStreetEndZ + 0.4f, CrossStreetEndZ + 3.2f);
    }

    private static void AddCrossArm(SceneryBuilder set, StreetRow row, StreetSide side, AtlasRegion? advert)
    {
        const float CornerWidth = 9, FarDepth = ChunkLength - FarCornerZ;
        const float RestWidth = CrossStreetReach - FacadeOffset - CornerWidth;
        const float MiddleZ = (CrossStreetStartZ + CrossStreetEndZ) / 2;
        int sign = (int)side;
        Roadway.Verge(set, side, 0, CrossStreetStartZ);
        Roadway.Verge(set, side, CrossStreetEndZ, ChunkLength);
        // The house takes 11.5, the gap 14 and the corner house the rest of ChunkLength. The gap
        // holds the cross street and its two pavements.
        row.House(NearCornerZ, floors: 2, advert: advert).Gap(FarCornerZ - NearCornerZ).CornerHouse(CornerWidth, FarDepth);
        row.Lamp(CrossStreetEndZ + 4).Furniture(NearCornerZ - 4, StreetFurniture.CharityBox);
        // Carries the far corner house on to the end of the arm, with the same depth so that they
        // form one block.
        using (set.Place(sign * (CrossStreetReach - RestWidth / 2), 0, FarCornerZ))
            Buildings.Add(set, row.NextBuilding(RestWidth, floors: 2) with { Depth = FarDepth });
        using (row.At(CrossStreetReach, MiddleZ, y: 0))
            AddGateway(set, FarCornerZ - NearCornerZ);

        var mesh = set.Solid;
        // From here to the end of the method x counts outwards on either side, so the shapes below
        // need no sign. Those above already allow for their side and would be mirrored twice.
        using var mirrored = mesh.Place(scale: new Vector3(sign, 1, 1));
        // Starts at the gutter, not the kerb, and at PatchY, to cover the tinted strip that
        // Asphalt lays along the whole chunk.
        mesh.Ground(Roadway.GutterOffset, CrossStreetReach, CrossStreetStartZ, CrossStreetEndZ, Roadway.PatchY, set.Theme.Road);
        for (float x = FacadeOffset; x < CrossStreetReach - 2; x += 5)
            mesh.Ground(x, x + 2.4f, MiddleZ - 0.09f, MiddleZ + 0.09f, Roadway.PaintY, Roadway.Paint);

        const float ArmLength = CrossStreetReach - FacadeOffset, ArmMiddle = FacadeOffset + ArmLength / 2;
        // One size serves both pavements, so the near one has to be as deep as the far one.
        var pavement = new Vector3(ArmLength, PavementHeight, FarCornerZ - CrossStreetEndZ);
        mesh.Block(new(ArmMiddle, 0, (CrossStreetEndZ + FarCornerZ) / 2), pavement, set.Theme.Pavement);
        mesh.Block(new(ArmMiddle, 0, (NearCornerZ + CrossStreetStartZ) / 2), pavement, set.Theme.Pavement);
        // Plain brick is enough here: the front of this block looks up the street, and such faces
        // can't show from before the chunk.
        mesh.Block(new(CrossStreetReach - 6.25f, 0, NearCornerZ - 2), new(12.5f, Building.HeightOf(2), 4), Palette.Brick);
    }

    /// <summary>A wall with a dark archway for each lane, into which crossing cars vanish.</summary>
    private static void AddGateway(SceneryBuilder set, float width)
    {
        // Half the distance between the crossing lanes, so the mirrored arches meet both. This
        // holds while the lanes lie evenly about MiddleZ, where the gateway is centred.
        const float Height = 8, LaneOffset = (CrossFarLaneZ - CrossNearLaneZ) / 2;
        set.Solid.Block(new(0, 0, 3), new(width, Height, 6), Palette.Brick);
        set.Picture(StreetAtlas.TileBand, 0, Height - 1.9f, 8, 1.5f, -0.03f);
        set.Solid.BothSides(() =>
            set.Solid.Arch(LaneOffset, 0, 4.1f, 5.6f, -0.03f, Palette.Turquoise)
                .Arch(LaneOffset, 0, 3.5f, 5.1f, -0.06f, Palette.Ink));
    }
}
