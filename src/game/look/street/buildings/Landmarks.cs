/*
 * Builds the sights that stand among the houses, and the billboard that Buildings puts on roofs.
 * Each method draws at the builder's current origin and hands smaller parts to others through
 * Place: Mosque uses Minaret and Dome, while Garden uses Fountain, Trees and a whole house from
 * Buildings.Add. Dome, Fountain and Minaret are turned round the origin, so a caller places their
 * centre and not their front. The points of a Lathe profile pair a radius with a height.
 */
namespace Kavrin.Game.Look;

/// <summary>What breaks the row of shops. Like a building, each has its front at z = 0 and lies towards +z.</summary>
public static class Landmarks
{
    private static readonly Color Brick = Color.Hex(0xE6BC82);
    private static readonly Color Glaze = Color.Hex(0x1FC2C0);

    /// <summary>A prayer hall as high as two floors, with a tiled portal, two minarets and a turquoise dome.</summary>
    public static void Mosque(SceneryBuilder set, float width)
    {
        const float Depth = 11, PortalWidth = 5.4f, PortalHeight = 8.8f;
        float height = Building.HeightOf(2);
        var mesh = set.Solid;
        mesh.Block(new(0, 0, Depth / 2), new(width, height, Depth), Brick);
        mesh.Block(Vector3.Zero, new(PortalWidth, PortalHeight, 1.2f), Palette.Lapis);
        // The portal is 1.2 deep and centred on z = 0, so its face is at -0.6. The pictures and
        // arches on it start at -0.62 and come forward in steps of about 0.03; any further back
        // they would be hidden inside the portal.
        set.Picture(StreetAtlas.TilePanel, 0, 2.4f, PortalWidth - 0.4f, 5.3f, -0.62f);
        set.Picture(StreetAtlas.TileBand, 0, 7.8f, PortalWidth - 0.4f, 0.85f, -0.62f);
        mesh.Arch(0, 0, 3.9f, 6.9f, -0.65f, Palette.Cream).Arch(0, 0, 3.4f, 6.5f, -0.68f, Palette.Lapis.Darker(0.35f));
        mesh.Arch(0, 0, 2, 3.4f, -0.71f, StreetFurniture.Wood);
        for (int side = -1; side <= 1; side += 2)
        {
            // A wing is what the portal leaves on one side, and x is its middle: a width of 16
            // gives wings of 5.3 with middles at 5.35. The arches stand 0.4 further out, away from
            // the minaret beside the portal.
            float wing = (width - PortalWidth) / 2, x = side * (width - wing) / 2;
            set.Picture(StreetAtlas.TileBand, x, height - 1.1f, wing, 0.9f, -0.03f);
            mesh.Arch(x + side * 0.4f, 0.9f, 2.4f, 5, -0.03f, Glaze)
                .Arch(x + side * 0.4f, 1.1f, 1.9f, 4.5f, -0.05f, Palette.Lapis);
            set.Picture(StreetAtlas.StainedGlass, x + side * 0.4f, 1.3f, 1.6f, 2.6f, -0.08f, lit: true);
            using (set.Place(side * (PortalWidth / 2 + 0.4f), 0, -0.4f))
                Minaret(set);
        }

        // The roof is at 7.9. A dome of radius 3.45 set 3.8 back stays within the hall's depth of
        // 11, from 0.35 to 7.25.
        using (set.Place(0, height, 3.8f))
            Dome(set);
    }

    /// <summary>An onion dome on its drum, about 7 m wide and 8 m high.</summary>
    public static void Dome(SceneryBuilder set)
    {
        const int Segments = 14;
        // At night the bands of the drum and the finial go into Bright, while the base and the
        // bulb stay in Solid.
        var floodlit = set.Theme.IsNight ? set.Bright : set.Solid;
        set.Solid.Lathe([new(2.9f, 0), new(2.9f, 1)], Brick, Segments);
        floodlit.Lathe([new(2.95f, 1), new(2.95f, 1.7f)], Palette.Lapis, Segments);
        floodlit.Lathe([new(2.95f, 1.7f), new(3.1f, 1.95f)], Palette.Cream, Segments);
        set.Solid.Lathe(
            [new(3.1f, 1.95f), new(3.45f, 2.9f), new(3.3f, 4), new(2.5f, 5.2f), new(1.1f, 6.2f), new(0, 7.1f)], Glaze, Segments);
        floodlit.Lathe([new(0.08f, 6.9f), new(0.3f, 7.4f), new(0, 8.3f)], Palette.TaxiYellow, 5);
    }

    /// <summary>A pocket park round a tiled pool, closed at the back by a house.</summary>
    public static void Garden(SceneryBuilder set, float width)
    {
        const float Depth = 10.5f, Y = StreetLayout.PavementHeight;
        var mesh = set.Solid;
        var lawn = set.Theme.IsSnowy ? SceneryBuilder.Snow : Color.Hex(0x6FB548);
        mesh.Ground(-width / 2, width / 2, 0, Depth, Y, lawn).Ground(-1.1f, 1.1f, 0, Depth, Y + 0.02f, set.Theme.Pavement);
        using (set.Place(0, Y, 3.6f))
            Fountain(set);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each hedge runs from 1.4 off the middle to the edge of the plot, which leaves an
            // opening of 2.8 for the path of 2.2. At a width of 16 its middle is at 4.7 and its
            // length 6.6.
            mesh.Block(new(side * (width / 4 + 0.7f), Y, 0.35f), new(width / 2 - 1.4f, 0.6f, 0.6f), lawn.Darker(0.22f));
            using (set.Place(side * 2.2f, Y, 7.5f))
                Trees.Cypress(set, set.Between(5.5f, 7));
            Trees.Bush(set, new(side * (width / 2 - 1.5f), Y, 2), 0.9f);
        }

        using (set.Place(0, 0, Depth))
            Buildings.Add(set, new Building(BuildingStyle.Tiled, width, 2) { Depth = 4 });
    }

    /// <summary>An eight-sided turquoise pool with a jet.</summary>
    public static void Fountain(SceneryBuilder set)
    {
        set.Solid.Lathe([new(2, 0), new(2, 0.45f), new(1.7f, 0.45f), new(1.7f, 0.3f)], Palette.Cream, 8, smooth: false);
        // Wider than the rim's inner radius of 1.7 and just above its inner foot at 0.3, so that
        // no gap shows round the water.
        set.Solid.Disc(new(0, 0.32f, 0), new(1.75f, 1.75f), Palette.Sky, Glaze, segments: 8);
        set.Solid.Lathe([new(0.08f, 0.3f), new(0.12f, 1.2f), new(0.45f, 1.5f), new(0, 1.8f)], Palette.Sky.Lighter(0.6f), 6);
    }

    /// <summary>The brick arcade of a covered bazaar, as high as two floors.</summary>
    public static void BazaarGate(SceneryBuilder set, float width)
    {
        const float Depth = 11;
        float height = Building.HeightOf(2);
        var mesh = set.Solid;
        mesh.Block(new(0, 0, Depth / 2), new(width, height, Depth), Palette.Brick);
        mesh.Block(Vector3.Zero, new(5.6f, 9.6f, 1.6f), Brick);
        mesh.Arch(0, 0, 4.6f, 7, -0.83f, Glaze).Arch(0, 0, 3.9f, 6.5f, -0.86f, Color.Hex(0x4A2C26));
        set.Bright.Arch(0, 0, 2.2f, 3.8f, -0.89f, SceneryBuilder.Lamplight.Darker(0.2f));
        set.Picture(StreetAtlas.BazaarName, 0, 7.4f, 5, 1.7f, -0.83f, lit: true);
        for (int side = -1; side <= 1; side += 2)
        {
            float wing = (width - 5.6f) / 2, x = side * (width - wing) / 2;
            mesh.Arch(x, 0, 3.2f, 5.6f, -0.03f, Brick.Lighter(0.2f)).Arch(x, 0, 2.7f, 5.2f, -0.05f, Color.Hex(0x6A4030));
            set.Picture(StreetAtlas.Rug, x, 1, 2.4f, 2.2f, -0.08f, lit: true);
            set.Picture(StreetAtlas.TileBand, x, height - 1.3f, wing, 0.9f, -0.03f);
            // Centred on the roof's own height, so just the upper half shows, as a low dome.
            mesh.Ellipsoid(new(x, height, 2.2f), new(2, 1.8f, 2), Brick, segments: 8, rings: 4);
        }
    }

    /// <summary>A hoarding 6 m wide on two legs.</summary>
    public static void Billboard(SceneryBuilder set, AtlasRegion advert, float legHeight)
    {
        const float Width = 6, Height = 3;
        // BothSides repeats the post mirrored, which makes legs at x = -1 and 1.
        set.Solid.BothSides(() => set.Solid.Post(new(1, 0, 0.1f), 0.22f, legHeight, StreetFurniture.Iron));
        set.Solid.Box(new(0, legHeight + Height / 2, 0.1f), new(Width + 0.3f, Height + 0.3f, 0.25f), Palette.Cream);
        set.Picture(advert, 0, legHeight, Width, Height, -0.05f, lit: true);
    }

    /// <summary>
    /// Stacked from sections that each begin at the height where the last one ends, 7.5, 10.6, 11.8
    /// and 12.8, so a change to one height must be made in both profiles that share it.
    /// </summary>
    private static void Minaret(SceneryBuilder set)
    {
        const int Segments = 7;
        var lantern = set.Theme.IsNight ? set.Bright : set.Solid;
        set.Solid.Lathe([new(0.6f, 0), new(0.52f, 7.5f)], Brick, Segments);
        set.Solid.Lathe([new(0.54f, 7.5f), new(0.48f, 10.6f)], Glaze, Segments);
        set.Solid.Lathe([new(0.48f, 10.6f), new(0.95f, 11.3f), new(0.95f, 11.8f)], Palette.Lapis, Segments, smooth: false);
        lantern.Lathe([new(0.55f, 11.8f), new(0.55f, 12.8f)], Palette.Cream, Segments);
        set.Solid.Lathe([new(0.5f, 12.8f), new(0.9f, 12.85f), new(0.5f, 13.6f), new(0, 14.3f)], Glaze, Segments);
    }
}
