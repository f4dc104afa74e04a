/*
 * Grows trees and bushes out of Solid shapes at the origin of the open placement. Street chooses
 * between Pine and Plane, while Plane and Bush get their leaves from Crown. Choices come from the
 * set's dice, so adding, removing or reordering a roll changes everything built later from the
 * same seed.
 */
namespace Kavrin.Game.Look;

public static class Trees
{
    private const int CrownSides = 6;

    private static readonly Color Bark = Color.Hex(0xA48B6C);
    private static readonly Color Limewash = Color.Hex(0xEFE8D8);
    private static readonly Color Evergreen = Color.Hex(0x2E7D4F);

    /// <summary>The tree that lines the streets of the theme.</summary>
    public static void Street(SceneryBuilder set)
    {
        // The dice are rolled only in a snowy theme, as && stops at the first false.
        if (set.Theme.IsSnowy && set.Chance(0.5f))
            Pine(set);
        else
            Plane(set);
    }

    /// <summary>A tall plane tree with a limewashed foot. Its crown is high enough to leave the shop signs in view.</summary>
    public static void Plane(SceneryBuilder set)
    {
        using var placed = set.Place(0, 0, 0, yaw: set.Between(0, 360), scale: set.Between(0.92f, 1.1f));
        var fork = new Vector3(0.12f, 4.2f, 0);
        set.Solid.Cylinder(Vector3.Zero, new(0, 1.1f, 0), 0.24f, Limewash, 0.2f, segments: 5, capped: false);
        // The trunk ends at 6.4, inside the top crown, which reaches down to about 7.4 - 0.9 * 1.6
        // = 5.96.
        set.Solid.Cylinder(new(0, 1.1f, 0), fork.WithY(6.4f), 0.2f, Bark, 0.1f, segments: 5, capped: false);

        var leaves = set.Theme.IsSnowy ? Color.Hex(0xD3E0F0) : set.Pick(set.Theme.Leaves);
        Crown(set, new(0, 7.4f, 0), new(1.55f, 1.6f, 1.55f), leaves.Lighter(0.06f));
        for (int side = -1; side <= 1; side += 2)
        {
            var bough = new Vector3(side * 1.05f, set.Between(5.7f, 6.4f), side * set.Between(0, 0.6f));
            set.Solid.Rod(fork.WithX(0.05f), bough, 0.08f, Bark);
            Crown(set, bough, new(1.25f, 1.1f, 1.25f), leaves.Darker(set.Between(0, 0.1f)));
        }
    }

    public static void Cypress(SceneryBuilder set, float height = 6)
    {
        set.Solid.Post(Vector3.Zero, 0.2f, 0.7f, Bark);
        // The outline is drawn for a tree of height 1 and scaled evenly: at 6 the widest radius is
        // 0.13 * 6 = 0.78. The trunk stays 0.7 high, so the leaves, starting at 0.08 * height,
        // cover its top up to a height of 8.75.
        using (set.Solid.Place(scale: new Vector3(height)))
            set.Solid.Lathe([new(0.04f, 0.08f), new(0.13f, 0.25f), new(0.11f, 0.6f), new(0, 1)], Evergreen, CrownSides);
    }

    public static void Pine(SceneryBuilder set)
    {
        var needles = set.Pick(set.Theme.Leaves);
        set.Solid.Cylinder(Vector3.Zero, new(0, 3.6f, 0), 0.2f, Bark.Darker(0.3f), 0.15f, segments: 5, capped: false);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tier 0 runs from 3.5 to 5.7 and tier 1 starts at 4.9, so each tier hides the tip of
            // the one below.
            float radius = 1.6f - tier * 0.38f, foot = 3.5f + tier * 1.4f;
            var snowLine = new Vector2(radius * 0.68f, foot + 0.7f);
            set.Solid.Lathe([new(0, foot), new(radius, foot), snowLine], needles, CrownSides, smooth: false);
            set.Solid.Lathe([snowLine, new(0, foot + 2.2f)], set.Theme.IsSnowy ? SceneryBuilder.Snow : needles, CrownSides);
        }
    }

    /// <summary>
    /// The centre is 0.6 radii above the foot and the leaves reach 0.72 down, so the bush sinks
    /// slightly into its ground.
    /// </summary>
    public static void Bush(SceneryBuilder set, Vector3 foot, float radius) =>
        Crown(set, foot + Vector3.UnitY * radius * 0.6f, new(radius, radius * 0.8f, radius), set.Pick(set.Theme.Leaves));

    /// <summary>A faceted ball of leaves, dark underneath and bright on top.</summary>
    private static void Crown(SceneryBuilder set, Vector3 centre, Vector3 radii, Color leaves)
    {
        // The ball below has a radius of about 1; this placement stretches it to the radii.
        using var placed = set.Solid.Place(centre, yaw: set.Between(0, 60), roll: set.Between(-14, 14), scale: radii);
        var top = set.Theme.IsSnowy ? SceneryBuilder.Snow : Color.Lerp(leaves, Palette.Cream, 0.14f);
        for (int i = 0; i < CrownSides; i++)
        {
            Vector3 Low(int step) => OnRing(step, 0.92f, -0.45f);
            // The upper ring is turned by half a step, so the sides become a zigzag of triangles.
            Vector3 High(int step) => OnRing(step + 0.5f, 0.92f, 0.45f);

            set.Solid.Triangle(new(0, -0.9f, 0), Low(i + 1), Low(i), leaves.Darker(0.22f));
            set.Solid.Triangle(Low(i), Low(i + 1), High(i), leaves.Darker(0.07f));
            set.Solid.Triangle(High(i), Low(i + 1), High(i + 1), leaves);
            set.Solid.Triangle(High(i), High(i + 1), Vector3.UnitY, top);
        }
    }

    private static Vector3 OnRing(float step, float radius, float y) =>
        new(Maths.Sin(step * 360 / CrownSides) * radius, y, Maths.Cos(step * 360 / CrownSides) * radius);
}
