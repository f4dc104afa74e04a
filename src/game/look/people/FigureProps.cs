/*
 * Builds belongings from simple solids and adds them to the caller's mesh. AddWorn covers the
 * props that sit on the trunk and follow its girth, while AddHeld covers those in the left hand,
 * whose sizes are fixed. Both switch on HandProp and no value has a case in both, so one figure
 * can go through the two in turn; a value with no case, such as None, adds nothing.
 */
namespace Kavrin.Game.Look;

/// <summary>The belongings that tell one figure from another, larger than life so that they show from far off.</summary>
internal static class FigureProps
{
    private static readonly Color Wood = Color.Hex(0xB0733F);
    private static readonly Color Crust = Color.Hex(0xE2A551);
    private static readonly Color Tea = Color.Hex(0xC2501F);

    /// <summary>Adds what is carried on the body, measured from the hips.</summary>
    public static void AddWorn(MeshBuilder mesh, Character who, Proportions size)
    {
        // Negative, since the figure faces +z. A chest of 0.285 gives 0.285 * 0.78 = 0.2223, so
        // back is -0.2223 and -back is the front of the chest.
        float back = -size.Chest * Proportions.Depth;
        switch (who.Prop)
        {
            case HandProp.SchoolBag:
                mesh.Box(new(0, 0.28f, back - 0.1f), new(0.56f, 0.52f, 0.26f), Palette.Saffron);
                // Multiplying by -1.8 turns the negative back into a positive depth: 0.40 for a
                // back of -0.2223, nine tenths of the trunk from front to back.
                mesh.BothSides(() => mesh.Box(new(0.15f, 0.38f, 0), new(0.07f, 0.32f, back * -1.8f), Palette.Saffron));
                break;
            case HandProp.Toddler:
                // The offset grows with the chest, so that a broad figure doesn't swallow the
                // child: x is -0.345 for a chest of 0.285 and -0.45 for 0.39.
                using (mesh.Place(new Vector3(-size.Chest - 0.06f, 0.12f, 0.22f)))
                    AddToddler(mesh, who);
                break;
            case HandProp.Lute:
                using (mesh.Place(new Vector3(0.08f, 0.12f, -back + 0.06f), roll: 52))
                {
                    mesh.Ellipsoid(Vector3.Zero, new(0.16f, 0.21f, 0.09f), Palette.Brick, 6, 4);
                    mesh.Box(new(0, 0.42f, 0.05f), new(0.055f, 0.75f, 0.04f), Cloth.Leather);
                }

                break;
        }
    }

    /// <summary>Adds what the left hand holds, measured from the palm of the hanging arm; -x is away from the body.</summary>
    public static void AddHeld(MeshBuilder mesh, HandProp prop)
    {
        switch (prop)
        {
            case HandProp.Loaf:
                mesh.Ellipsoid(new(-0.04f, 0.05f, 0.12f), new(0.17f, 0.42f, 0.03f), Crust, 6, 4);
                break;
            case HandProp.Cane:
                // Before scaling, the palm of a hanging arm is 0.58 + 0.47 - 0.5 = 0.55 above the
                // ground, so the cane's foot at -0.56 just reaches it.
                mesh.Rod(new(0.06f, -0.56f, 0.14f), new(0, 0.09f, 0.08f), 0.03f, Wood);
                mesh.Rod(new(0, 0.08f, 0.1f), new(0, 0.08f, -0.08f), 0.035f, Wood);
                break;
            case HandProp.Briefcase:
                mesh.Box(new(0, -0.23f, 0), new(0.13f, 0.32f, 0.46f), Cloth.Leather);
                mesh.Box(new(0, -0.14f, 0), new(0.15f, 0.07f, 0.07f), Palette.TaxiYellow);
                break;
            case HandProp.Handbag:
                mesh.Cylinder(new(0, -0.34f, 0), new(0, -0.08f, 0), 0.18f, Cloth.Wine, 0.11f, segments: 4);
                break;
            case HandProp.Books:
                mesh.Box(new(0, 0.04f, 0.09f), new(0.24f, 0.32f, 0.05f), Palette.Lapis);
                mesh.Box(new(0.03f, 0.01f, 0.14f), new(0.22f, 0.28f, 0.05f), Palette.Saffron);
                break;
            case HandProp.Beads:
                // Steps of 72 degrees give five beads on an oval centred 0.17 below the palm. The
                // first is at the top, at y = 0.09 - 0.17 = -0.08.
                for (int degrees = 0; degrees < 360; degrees += 72)
                {
                    var bead = new Vector3(Maths.Sin(degrees) * 0.06f, Maths.Cos(degrees) * 0.09f - 0.17f, 0);
                    mesh.Ellipsoid(bead, new(0.055f), Palette.Turquoise, 3, 2);
                }

                break;
            case HandProp.Shovel:
                mesh.Rod(new(0.05f, -0.5f, 0.06f), new(-0.3f, 0.8f, 0.06f), 0.028f, Wood);
                // The rod leans 0.35 sideways over a rise of 1.3, about 15 degrees, so the blade
                // takes the same roll to continue its line. The z scale of 0.2 flattens the turned
                // shape.
                using (mesh.Place(new Vector3(-0.33f, 0.92f, 0.06f), roll: 15, scale: new Vector3(1, 1, 0.2f)))
                    mesh.Lathe([new(0, -0.15f), new(0.15f, -0.15f), new(0.14f, 0.06f), new(0, 0.22f)], Cloth.Steel, 4);
                break;
            case HandProp.Dumbbell:
                mesh.BothSides(() => mesh.Cylinder(new(0.09f, 0, 0.08f), new(0.2f, 0, 0.08f), 0.15f, Cloth.Grey, segments: 6));
                break;
            case HandProp.Tea:
                mesh.Cylinder(new(0, 0.02f, 0.12f), new(0, 0.2f, 0.12f), 0.05f, Tea, 0.065f, segments: 5);
                mesh.Cylinder(new(0, -0.02f, 0.12f), new(0, 0.03f, 0.12f), 0, Cloth.White, 0.13f, segments: 6);
                break;
            case HandProp.Balloon:
                mesh.Rod(Vector3.Zero, new(-0.62f, 1.3f, 0), 0.01f, Cloth.White);
                // The string ends inside the balloon, 0.08 across and 0.2 below its centre against
                // radii of 0.25 and 0.3, so no gap shows. Move the two together.
                mesh.Ellipsoid(new(-0.7f, 1.5f, 0), new(0.25f, 0.3f, 0.25f), Palette.Pomegranate, 7, 5);
                break;
            case HandProp.Bowl:
                // Level when the arm is held out.
                using (mesh.Place(new Vector3(0, -0.06f, 0.06f), pitch: 65))
                    mesh.Lathe([new(0.08f, 0), new(0.19f, 0.13f), new(0, 0.06f)], Palette.Turquoise, 7, smooth: false);
                break;
            case HandProp.Tambourine:
                mesh.Cylinder(new(0, -0.24f, -0.04f), new(0, -0.24f, 0.04f), 0.24f, Palette.Saffron);
                mesh.Cylinder(new(0, -0.24f, -0.05f), new(0, -0.24f, 0.05f), 0.18f, Palette.Cream);
                break;
            case HandProp.Wrench:
                mesh.Box(new(0, -0.12f, 0.04f), new(0.06f, 0.34f, 0.03f), Cloth.Steel);
                mesh.BothSides(() => mesh.Box(new(0.055f, -0.33f, 0.04f), new(0.06f, 0.14f, 0.04f), Cloth.Steel));
                break;
            case HandProp.StopPaddle:
                mesh.Cylinder(new(0, -0.25f, 0.02f), new(0, -0.25f, 0.05f), 0.18f, Palette.Pomegranate);
                mesh.Box(new(0, -0.25f, 0.035f), new(0.22f, 0.06f, 0.05f), Cloth.White);
                break;
        }
    }

    /// <summary>
    /// Skin and hair colour come from the carrier, so the two look related. The hair reaches
    /// forward to z = 0.14 and the head to 0.18, which leaves the face bare for the eyes.
    /// </summary>
    private static void AddToddler(MeshBuilder mesh, Character mother)
    {
        mesh.Lathe([new(0, -0.08f), new(0.17f, -0.06f), new(0.07f, 0.24f)], Cloth.Rose, 6);
        mesh.Ellipsoid(new(0, 0.34f, 0.03f), new(0.15f), mother.Skin, 6, 4);
        mesh.Ellipsoid(new(0, 0.39f, -0.02f), new(0.18f, 0.15f, 0.16f), mother.HairColor, 6, 3);
        mesh.BothSides(() => mesh.Box(new(0.05f, 0.33f, 0.165f), new(0.035f, 0.045f, 0), Palette.Ink, Sides.Front));
    }
}
