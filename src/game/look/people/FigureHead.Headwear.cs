/*
 * Shapes what a head wears, in the same head space as the face: origin at the middle of the skull,
 * +z forwards. FigureHead.Add takes one of two paths: AddScarf, after which it stops, or AddHat,
 * once the hair is on. Hats are stacks of turned outlines, each a list of (radius, height) points
 * from the lower edge up, made by Hat and Dome, with Peak for a brim in front only.
 */
namespace Kavrin.Game.Look;

internal sealed partial class FigureHead
{
    private const int HatSegments = 8;

    /// <summary>
    /// The hood's radii are given before it is laid down: y becomes its depth and z its height. Its
    /// edge lies about 125 degrees from the back of the head, well past the ears, which are not
    /// drawn under a scarf.
    /// </summary>
    private void AddScarf()
    {
        var cloth = who.HeadwearColor;

        // A hood is a shell lying on its back, so that its opening frames the face.
        using (mesh.Place(pitch: -86))
            Shell(new Vector3(0.385f, 0.35f, 0.39f), cloth, front: 125, side: 122, back: 124, rings: 4, tuck: true);
        // Half a fringe, hub first. Two corners lie on x = 0, so the mirrored halves meet without
        // a gap.
        Vector2[] fringe = [new(0.13f, 0.22f), new(0, 0.31f), new(0, 0.23f), new(0.15f, 0.18f), new(0.29f, 0.06f), new(0.21f, 0.24f)];
        mesh.BothSides(() => Fan(fringe, who.HairColor, 1));

        // The drape hangs lower at the back.
        float drape = who.Headwear == Headwear.Chador ? 0.42f : 0.36f;
        using (mesh.Place(new Vector3(0, -0.3f, -0.05f), pitch: -14, scale: new Vector3(1, 1, 0.85f)))
            mesh.Lathe([new(drape, -0.14f), new(0.26f, 0.12f)], cloth.Darker(0.06f), HatSegments);

        if (who.Headwear == Headwear.Headscarf)
            mesh.BothSides(AddScarfEnd);
        else if (who.Headwear == Headwear.Shawl)
            mesh.Box(new Vector3(0.11f, -0.55f, 0.17f), new Vector3(0.14f, 0.38f, 0.06f), cloth);
    }

    /// <summary>
    /// One tail, thin at the knot and wide at the end. Its upper end is on x = 0, where the
    /// mirrored tail joins it.
    /// </summary>
    private void AddScarfEnd() =>
        mesh.Cylinder(new(0.09f, -0.55f, 0.25f), new(0, -0.33f, 0.22f), 0.06f, who.HeadwearColor, 0.02f, 3, capped: false);

    private void AddHat()
    {
        var cloth = who.HeadwearColor;
        // The tilt lasts until the method returns, so all pieces of a hat lean together.
        // Headwear.None matches no case and adds nothing.
        using var tippedBack = mesh.Place(pitch: -9);
        switch (who.Headwear)
        {
            case Headwear.Fedora:
                Hat(cloth, [new(0.26f, 0.17f), new(0.48f, 0.18f), new(0.3f, 0.21f)], smooth: false);
                // The crown's middle, at 0.43, is lower than its edge, at 0.46, which dents the
                // top.
                Hat(cloth, [new(0.31f, 0.2f), new(0.25f, 0.46f), new(0, 0.43f)], smooth: false);
                break;
            case Headwear.FlatCap:
                Hat(cloth, [new(0.32f, 0.14f), new(0.39f, 0.25f), new(0.25f, 0.35f), new(0, 0.38f)]);
                Peak(cloth.Darker(0.2f), 0.17f);
                break;
            case Headwear.SportsCap:
                Dome(cloth, 0.39f);
                Peak(cloth.Darker(0.2f), 0.26f);
                break;
            case Headwear.Beanie:
                Dome(cloth, 0.47f);
                Hat(cloth.Lighter(0.3f), [new(0.35f, 0.11f), new(0.345f, 0.22f), new(0.28f, 0.24f)]);
                break;
            case Headwear.FeltCap:
                Dome(cloth, 0.48f);
                break;
            case Headwear.HardHat:
                Dome(cloth, 0.44f);
                Hat(cloth, [new(0.28f, 0.13f), new(0.42f, 0.13f), new(0.31f, 0.19f)], smooth: false);
                break;
            case Headwear.PoliceCap:
                Hat(who.Trim, [new(0.33f, 0.13f), new(0.32f, 0.25f)]);
                // Starts at the very ring where the band below ends, (0.32, 0.25), so that no gap
                // shows between them.
                Hat(cloth, [new(0.32f, 0.25f), new(0.42f, 0.35f), new(0, 0.41f)], smooth: false);
                Peak(Palette.Ink, 0.17f);
                mesh.Box(new Vector3(0, 0.27f, 0.35f), new Vector3(0.08f, 0.1f, 0.04f), Palette.TaxiYellow, Sides.Front);
                break;
            case Headwear.FestiveHat:
                Hat(who.Trim, [new(0.34f, 0.12f), new(0.32f, 0.22f)]);
                Hat(cloth, [new(0.32f, 0.22f), new(0.18f, 0.45f), new(0, 0.72f)]);
                mesh.Ellipsoid(new Vector3(0, 0.72f, 0), new Vector3(0.07f), who.Trim, 4, 2);
                break;
        }
    }

    private void Hat(Color color, ReadOnlySpan<Vector2> outline, bool smooth = true) =>
        mesh.Lathe(outline, color, HatSegments, smooth);

    /// <summary>
    /// Rounds off from a rim of radius 0.34, which clears the skull (about 0.30 wide at that
    /// height). A height of 0.47 puts the rings at 0.13, 0.31, 0.43 and 0.47; it must stay above
    /// 0.2 for them to keep rising.
    /// </summary>
    private void Dome(Color color, float height) =>
        Hat(color, [new(0.34f, 0.13f), new(0.3f, height * 0.66f), new(0.18f, height * 0.92f), new(0, height)]);

    /// <summary>
    /// A flat ellipsoid whose rear half is buried in the head. The length counts from z = 0.27, so
    /// 0.26 reaches 0.53.
    /// </summary>
    private void Peak(Color color, float length) =>
        mesh.Ellipsoid(new Vector3(0, 0.155f, 0.27f), new Vector3(0.26f, 0.03f, length), color, segments: 6, rings: 2);
}
