/*
 * Adds workshop pieces to a mesh or scenery that the caller owns and later builds. The Add methods
 * draw in whatever placement is open on the builder, so a caller moves a piece by opening one
 * around the call. They share nothing but colours and can be called in any order. ToolBoard
 * differs in that it returns a finished node showing a picture.
 */
namespace Kavrin.Game.Look;

/// <summary>What furnishes the menu's garage and the store's workshop. Each piece stands at the origin, its front to -z.</summary>
public static class GarageFurniture
{
    private static readonly Color Rubber = Color.Hex(0x35333D);
    private static readonly Color Brass = Color.Hex(0xE0A93B);
    private static readonly Color[] TinColors =
        [Palette.Pomegranate, Palette.TaxiYellow, Palette.Lapis, Palette.Pistachio, Palette.Cream];

    public static Node ToolBoard() => new("tools", new Sprite(Picture.Load("store/tool-board")) { Size = new Vector2(2.4f, 1.5f) });

    public static void AddTyres(MeshBuilder mesh, int count)
    {
        const float height = 0.27f;
        for (int tyre = 0; tyre < count; tyre++)
        {
            // Every second tyre sits 0.06 to the side, so the stack looks piled by hand. Four
            // tyres stand 1.08 high; a count of 0 adds nothing.
            using (mesh.Place(new Vector3(tyre % 2 * 0.06f, tyre * height, 0)))
            {
                mesh.Lathe([new(0.36f, 0), new(0.47f, 0.06f), new(0.47f, 0.21f), new(0.38f, height), new(0.24f, height)], Rubber, 14);
                // The black disc lies 0.03 below the top and is wider than the opening, 0.3
                // against 0.24, so its edge stays hidden under the tyre's rim.
                mesh.Disc(new Vector3(0, height - 0.03f, 0), new Vector2(0.3f), Color.Black);
            }
        }
    }

    public static void AddDrum(MeshBuilder mesh, Color color)
    {
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 1.1f, 0), 0.38f, color, segments: 14);
        mesh.Cylinder(new Vector3(0, 0.42f, 0), new Vector3(0, 0.68f, 0), 0.385f, Palette.Cream, segments: 14, capped: false);
        // The two middle hoops, at 0.37 to 0.42 and 0.68 to 0.73, border the cream band exactly;
        // move them together with it.
        foreach (float y in (ReadOnlySpan<float>)[0, 0.37f, 0.68f, 1.07f])
            mesh.Cylinder(new Vector3(0, y, 0), new Vector3(0, y + 0.05f, 0), 0.4f, color.Darker(0.2f), segments: 14);
    }

    public static void AddToolChest(MeshBuilder mesh)
    {
        mesh.BevelledBox(new Vector3(0, 0.72f, 0), new Vector3(1.2f, 1.15f, 0.7f), 0.04f, Palette.Pomegranate);
        for (int drawer = 0; drawer < 4; drawer++)
        {
            // Drawers are 0.21 high at a pitch of 0.25, which leaves gaps of 0.04. The fourth ends
            // at 1.19, below the chest's top at 1.295.
            float y = 0.23f + drawer * 0.25f;
            mesh.Panel(0, y, 1.04f, 0.21f, -0.36f, Palette.Pomegranate.Darker(0.2f));
            mesh.Panel(0, y + 0.12f, 0.6f, 0.04f, -0.37f, Palette.Cream);
        }

        mesh.BothSides(() => mesh.Cylinder(new Vector3(0.4f, 0.08f, -0.3f), new Vector3(0.4f, 0.08f, 0.3f), 0.08f, Rubber));
    }

    /// <summary>With a vice, and the samovar that no workshop does without.</summary>
    public static void AddBench(MeshBuilder mesh)
    {
        // The height of the working surface. The board hangs below it, the legs run 0.02 into the
        // board, and what stands on the bench starts from here.
        const float top = 1.05f;
        mesh.Block(new Vector3(0, top - 0.12f, 0), new Vector3(2.7f, 0.12f, 0.9f), StreetFurniture.Wood.Lighter(0.2f));
        mesh.Block(new Vector3(0, 0.25f, 0), new Vector3(2.5f, 0.06f, 0.8f), StreetFurniture.Wood);
        mesh.BothSides(() => mesh.Block(new Vector3(1.2f, 0, 0), new Vector3(0.12f, top - 0.1f, 0.8f), StreetFurniture.Wood));
        mesh.Block(new Vector3(-0.5f, 0.31f, -0.1f), new Vector3(0.8f, 0.36f, 0.5f), Palette.TaxiYellow);
        mesh.Block(new Vector3(0.5f, 0.31f, -0.1f), new Vector3(0.55f, 0.42f, 0.5f), Palette.Brick);
        mesh.Block(new Vector3(0.9f, top, -0.25f), new Vector3(0.42f, 0.24f, 0.2f), Palette.Lapis);
        mesh.Rod(new Vector3(0.55f, top + 0.12f, -0.25f), new Vector3(1.3f, top + 0.12f, -0.25f), 0.03f, StreetFurniture.Steel);
        using (mesh.Place(new Vector3(-0.95f, top, -0.1f)))
        {
            // The profile ends at radius 0, which closes the top; the white pot above dips
            // slightly into it.
            mesh.Lathe([new(0.17f, 0), new(0.07f, 0.1f), new(0.2f, 0.2f), new(0.24f, 0.42f), new(0.1f, 0.52f), new(0, 0.56f)], Brass);
            mesh.Ellipsoid(new Vector3(0, 0.64f, 0), new Vector3(0.13f, 0.1f, 0.13f), Color.White);
            mesh.Rod(new Vector3(0.1f, 0.62f, 0), new Vector3(0.22f, 0.72f, 0), 0.025f, Color.White);
        }
    }

    /// <summary>Two shelves of tins, on a wall at z = 0.</summary>
    public static void AddShelves(SceneryBuilder set, float x)
    {
        foreach (float y in (ReadOnlySpan<float>)[1.95f, 2.7f])
        {
            // A Ledge is measured from its foot, so starting 0.08 lower puts its upper side at y,
            // where the tins stand.
            set.Solid.Ledge(x, y - 0.08f, 2.4f, 0.08f, 0.45f, StreetFurniture.Wood);
            for (int tin = 0; tin < 6; tin++)
            {
                // Spreading the bays over 2.3 of the 2.4 shelf sets the middles about 0.38 apart,
                // enough for tins 0.28 across.
                var foot = new Vector3(x + Masonry.Bay(tin, 6, 2.3f), y, -0.22f);
                // The height must stay above 0.18, where the label ends, and below 0.67, where the
                // upper shelf's underside is.
                set.Solid.Cylinder(foot, foot + Vector3.UnitY * set.Between(0.26f, 0.5f), 0.14f, set.Pick(TinColors));
                set.Solid.Cylinder(foot + Vector3.UnitY * 0.08f, foot + Vector3.UnitY * 0.18f, 0.145f, Color.White, capped: false);
            }
        }
    }
}
