using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Minigames;

/// <summary>Builds the side street of the parking game. It stays as it is when the cars are mirrored.</summary>
internal static class ParkingStreet
{
    /// <summary>From the middle of the road to the middle of a parked car.</summary>
    public const float BayX = 4.1f;

    /// <summary>How much nearer to the middle each kerb lies than on the avenue.</summary>
    private const float Narrowing = 1.2f;

    private const float StartZ = -18;
    private const float EndZ = 72;
    private const float BarrierZ = 39;
    private const float HouseWidth = 9;

    /// <summary>From the middle of the car ahead of the gap to where the taxi should be when it begins to park.</summary>
    private const float MarkZ = -0.3f;

    private static readonly Lazy<Scenery> Houses = new(BuildHouses);

    public static StreetTheme Theme => StreetTheme.Centre;

    public static Node Build() => new("scenery", Houses.Value.ToNode("houses"), Barrier());

    /// <summary>The green frame in the taxi's lane and the bay's letter, for the car ahead of the gap to carry.</summary>
    public static Node Marks()
    {
        var green = Palette.Pistachio.Lighter(0.15f);
        var paint = new MeshBuilder();
        using (paint.Place(new Vector3(BayX - ParkMiniGame.LaneOffset, 0.04f, MarkZ)))
        {
            paint.Floor(Vector3.Zero, new(2.3f, 5.4f), green.WithAlpha(0.35f));
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                paint.Floor(new(side * 1.22f, 0, 0), new(0.14f, 5.68f), green).Floor(new(0, 0, side * 2.77f), new(2.3f, 0.14f), green);
        }

        var letter = new Node("letter", new Sprite(Picture.Load("icons/parking")) { Size = new Vector2(1.9f) }).Turned(pitch: 90);
        return new Node(
            "marks",
            new MeshView(paint.Build(), Material.Veil()),
            new Node("bay", new Unmirrored(), letter).At(0, 0.05f, -5.4f));
    }

    /// <summary>Ends the run of a player who never parks.</summary>
    private static Node Barrier() => new Node(
        "barrier",
        new Box(2 * BayX, 2, 0.4f) { Center = Vector3.UnitY },
        RoadProps.Barricade.ToNode("barricade").At(-1.4f, 0),
        RoadProps.Barricade.ToNode("barricade").At(1.4f, 0),
        RoadProps.Pit.ToNode("pit").At(-1.2f, 0, 3),
        RoadProps.Cone.ToNode("cone").At(1.5f, 0, 2.5f)).At(0, 0, BarrierZ);

    private static Scenery BuildHouses()
    {
        const float Length = EndZ - StartZ;
        var set = new SceneryBuilder(Theme, seed: 11);
        using (set.Place(0, 0, StartZ))
        {
            Roadway.Asphalt(set, 0, Length);
            for (float z = 0; z < Length; z += 4)
                set.Solid.Ground(-0.07f, 0.07f, z, z + 2, Roadway.PaintY, Roadway.Paint);
            AddSide(set, StreetSide.Left, firstShop: 0, Length);
            AddSide(set, StreetSide.Right, firstShop: 8, Length);
        }

        return set.Build();
    }

    private static void AddSide(SceneryBuilder set, StreetSide side, int firstShop, float length)
    {
        using var narrowed = set.Place(-(int)side * Narrowing, 0, 0);
        Roadway.Verge(set, side, 0, length);
        var row = new StreetRow(set, side, firstShop);
        Action<SceneryBuilder>[] furniture =
            [StreetFurniture.Planter, StreetFurniture.Bench, StreetFurniture.CharityBox, StreetFurniture.PostBox];
        for (int lot = 0; lot * HouseWidth < length; lot++)
        {
            float z = lot * HouseWidth;
            row.House(HouseWidth, floors: 2 + set.Below(2)).Furniture(z + 2, set.Pick(furniture));

            // A plane tree's crown would hide the gap from the camera.
            using (row.At(PavementOffset + 0.5f, z + 7))
                Trees.Cypress(set, height: 4);
        }
    }
}
