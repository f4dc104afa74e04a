/*
 * Builds a head out of two kinds of surface: shells, which are parts of ellipsoids round the
 * skull, and flat-coloured fans, which are laid over the front of the skull like paint. Add sets
 * the order: skull, face, then either a scarf or ears, beard, hair and hat. Every piece goes into
 * the one MeshBuilder handed in, under whatever placement the caller has set. What covers what on
 * the face is decided by each fan's layer number, not by the order of the calls, so a new feature
 * needs a layer that fits between its neighbours.
 */
namespace Kavrin.Game.Look;

/// <summary>Adds a character's head, centred on the origin and facing +z, to a mesh.</summary>
internal sealed partial class FigureHead(MeshBuilder mesh, Character who)
{
    private const int Segments = 10;

    /// <summary>How far each layer of the face stands off the one below it.</summary>
    private const float LayerMetres = 0.006f;

    /// <summary>
    /// AddFacePoint projects on to this same ellipsoid, so the painted features follow the skull
    /// when it changes; the beard and most hair scale with it too, but hats have sizes of their
    /// own.
    /// </summary>
    private static readonly Vector3 Radii = new(0.33f, 0.33f, 0.3f);

    public void Add()
    {
        Shell(Radii, who.Skin, front: 180, side: 180, back: 180, rings: 6);
        mesh.BothSides(AddHalfFace);
        AddNoseAndMouth();
        // A scarf hides ears, beard and hair, so none of them is built; the mouth and any
        // moustache are already in place.
        if (who.WearsScarf)
        {
            AddScarf();
            return;
        }

        mesh.BothSides(() => mesh.Ellipsoid(new Vector3(0.32f, -0.03f, 0), new Vector3(0.06f, 0.08f, 0.05f), who.Skin, 4, 2));
        AddBeard();
        AddHair();
        AddHat();
    }

    /// <summary>
    /// Draws the side where x is positive; BothSides calls for the other. The layers run from
    /// spectacles at 1, through the white at 2 and the pupil at 3, to the glint at 4.
    /// </summary>
    private void AddHalfFace()
    {
        var eye = new Vector2(0.12f, 0);
        float brow = who.IsFemale || who.Age == AgeGroup.Child ? 0.02f : 0.036f;
        // The hub, then the lower edge outwards; archTop comes back along the upper edge, which
        // keeps the corners anticlockwise as Fan needs.
        Vector2[] arch = [new(0.11f, 0.14f), new(0.05f, 0.115f), new(0.12f, 0.125f), new(0.19f, 0.1f)];
        Vector2[] archTop = [new(0.18f, 0.1f + brow), new(0.12f, 0.125f + brow), new(0.055f, 0.12f + brow)];
        Fan([.. arch, .. archTop], Complexion.Brows(who.HairColor), 2);
        if (who.IsFemale || who.Age == AgeGroup.Child)
            Patch(new Vector2(0.17f, -0.11f), new Vector2(0.048f, 0.034f), Color.Lerp(who.Skin, Cloth.Rose, 0.5f), 1, corners: 6);
        // Dark lenses cover the eyes, so the eyes are left out.
        if (who.Eyewear == Eyewear.Sunglasses)
        {
            Patch(eye, new Vector2(0.115f, 0.075f), Palette.Ink, 3);
            return;
        }

        // A disc larger than the white of the eye, of which only the rim stays visible as a frame.
        // Round and Square give the same one here.
        if (who.Eyewear != Eyewear.None)
            Patch(eye, new Vector2(0.1f, 0.097f), Cloth.Leather, 1);
        // Scales heights only: at 0.55 the white shrinks from 0.074 to about 0.041 and the glint
        // moves down with the lid.
        float openness = who.HasSleepyEyes ? 0.55f : 1;
        Patch(eye, new Vector2(0.068f, 0.074f * openness), Color.White, 2);
        Patch(eye + new Vector2(-0.01f, 0.006f), new Vector2(0.052f, 0.064f * openness), Palette.Ink, 3);
        Patch(eye + new Vector2(0.004f, 0.028f * openness), new Vector2(0.018f), Color.White, 4, corners: 4);
    }

    private void AddNoseAndMouth()
    {
        float nose = who.Nose == NoseShape.Small ? 0.04f : 0.06f;
        var noseRadii = new Vector3(nose, who.Nose == NoseShape.Long ? 0.08f : nose, nose * 1.2f);
        mesh.Ellipsoid(new Vector3(0, -0.06f, 0.29f), noseRadii, who.Skin, segments: 6, rings: 3);

        // The mouth must lie above the hair round it. The goatee is on layer 3, so the mouth takes
        // 4. The full beard is a shell: at y = -0.18 it reaches about z = 0.295, and layer 9 lifts
        // the mouth to about 0.305.
        int mouthLayer = who.FacialHair switch { FacialHair.Beard => 9, FacialHair.Goatee => 4, _ => 2 };
        var lips = who.IsFemale ? Complexion.Lips : Complexion.Lips.Darker(0.4f);
        Vector2[] smile =
            [new(0, -0.18f), new(0, -0.165f), new(-0.09f, -0.14f), new(-0.045f, -0.195f), new(0.045f, -0.195f), new(0.09f, -0.14f)];
        Fan(smile, lips, mouthLayer);
        if (who.FacialHair is FacialHair.None or FacialHair.Stubble)
            return;

        // The outer end of the moustache: a handlebar's is further out and turned up, the others'
        // droops beside the mouth. A beard or goatee gets this moustache as well.
        var tip = who.FacialHair == FacialHair.Handlebar ? new Vector2(0.22f, -0.08f) : new Vector2(0.155f, -0.165f);
        Vector2[] half = [new(0.06f, -0.125f), new(0, -0.09f), new(0, -0.15f), new(0.1f, -0.175f), tip, new(0.09f, -0.09f)];
        mesh.BothSides(() => Fan(half, who.HairColor, mouthLayer + 1));
    }

    private void AddBeard()
    {
        if (who.FacialHair == FacialHair.Goatee)
            Patch(new Vector2(0, -0.22f), new Vector2(0.09f, 0.075f), who.HairColor, 3);
        if (who.FacialHair != FacialHair.Beard)
            return;

        // Starts 106 degrees below the crown, at about y = -0.11, so it leaves the nose and eyes
        // free, and closes under the chin at 180.
        Shell(Radii * new Vector3(1.06f, 1.22f, 1.1f), who.HairColor, front: 180, side: 180, back: 180, rings: 3, from: 106);
    }

    private void AddHair()
    {
        // Any hat takes this branch too, whatever the hair style, since full hair would poke
        // through it.
        if (who.Hair == HairStyle.Balding || who.Headwear != Headwear.None)
        {
            // A band round the back of the head, which dives into the skull before it reaches the face.
            using (mesh.Place(new Vector3(0, 0, -0.05f)))
                Shell(Radii * new Vector3(1.1f, 1.05f, 0.98f), who.HairColor, front: 70, side: 98, back: 125, rings: 2, from: 62);
            return;
        }

        if (who.Hair == HairStyle.Curly)
        {
            using (mesh.Place(new Vector3(0, 0.07f, -0.04f)))
                Shell(Radii * 1.27f, who.HairColor, front: 72, side: 105, back: 135, rings: 4, tuck: true);
            return;
        }

        // The base for the remaining styles: short in front at 47 degrees to bare the brow, and
        // down to the nape at 128.
        Shell(Radii * 1.1f, who.HairColor, front: 47, side: 90, back: 128, rings: 4, tuck: true);
        if (who.Hair == HairStyle.Quiff)
        {
            for (int tuft = -1; tuft <= 1; tuft++)
            {
                var root = new Vector3(tuft * 0.13f, 0.22f, 0.1f);
                // The tufts lean forwards and to one side: their tips shift by -0.11, -0.07 and
                // -0.03 in x, so they also spread a little.
                var tip = root + new Vector3(tuft * 0.04f - 0.07f, 0.24f, 0.17f);
                mesh.Cylinder(root, tip, 0.16f, who.HairColor, endRadius: 0, segments: 5, capped: false);
            }
        }
        else if (who.Hair == HairStyle.Short)
        {
            // A ragged fringe keeps short hair from looking like a cap.
            foreach (float x in (ReadOnlySpan<float>)[-0.14f, 0, 0.14f])
                Fan([new(x, 0.22f), new(x - 0.09f, 0.25f), new(x + 0.03f, 0.165f), new(x + 0.09f, 0.25f)], who.HairColor, 3);
        }
        else if (who.Hair == HairStyle.Parted)
        {
            using (mesh.Place(new Vector3(-0.06f, 0.21f, 0.06f), roll: 16))
                Shell(new Vector3(0.3f, 0.19f, 0.26f), who.HairColor, front: 115, side: 115, back: 90, rings: 3);
        }
    }

    /// <summary>An oval painted on the face.</summary>
    private void Patch(Vector2 centre, Vector2 radii, Color color, int layer, int corners = 8)
    {
        // One more than the corners, because Fan takes the hub first.
        Span<Vector2> points = stackalloc Vector2[corners + 1];
        points[0] = centre;
        for (int i = 0; i < corners; i++)
            points[i + 1] = centre + radii * new Vector2(Maths.Cos(360f * i / corners), Maths.Sin(360f * i / corners));
        Fan(points, color, layer);
    }

    /// <summary>A shape painted on the face: its hub, then its corners anticlockwise in x and y.</summary>
    private void Fan(ReadOnlySpan<Vector2> points, Color color, int layer)
    {
        int hub = AddFacePoint(points[0], color, layer);
        int corners = points.Length - 1;
        foreach (var point in points[1..])
            AddFacePoint(point, color, layer);
        // The remainder joins the last corner to the first. The indices count on AddVertex
        // numbering the hub and its corners in a row.
        for (int i = 0; i < corners; i++)
            mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % corners);
    }

    /// <summary>
    /// Lifts a flat point on to the front of the skull, then forwards by its layer. For (0.12, 0)
    /// on layer 2 the skull is at z = 0.279 and the point ends at 0.291. A point outside the
    /// skull's outline would have a negative root, so it is held at depth 0.
    /// </summary>
    private int AddFacePoint(Vector2 point, Color color, int layer)
    {
        var across = point / Radii.XY();
        var outwards = new Vector3(across, MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared())));
        return mesh.AddVertex(outwards * Radii + Vector3.UnitZ * layer * LayerMetres, Skywards(outwards), color);
    }

    /// <summary>Tips a normal up, so that the chin catches the light and a face stays bright from every side.</summary>
    private static Vector3 Skywards(Vector3 normal) => normal + new Vector3(0, 0.6f, 0);

    /// <summary>
    /// Part of an ellipsoid, reaching from <paramref name="from"/> degrees below the crown to so many at the front, the sides and
    /// the back. With <paramref name="tuck"/> its lower edge turns in to meet the skull, so that nobody sees under it.
    /// </summary>
    private void Shell(Vector3 radii, Color color, float front, float side, float back, int rings, bool tuck = false, float from = 0)
    {
        // The tuck is one more ring, at 0.7 of the size: for hair at 1.1 times the skull that is
        // 0.77, hidden inside it.
        int lastRing = tuck ? rings + 1 : rings;
        for (int ring = 0; ring <= lastRing; ring++)
        {
            bool isTuck = ring > rings;
            for (int i = 0; i < Segments; i++)
            {
                float around = 360f * i / Segments;
                // The lower edge glides between the four sides, with 0 degrees at the front. With
                // front 47 and side 90, the point at 72 degrees reaches 90 - 43 * 0.31, about 77.
                float reach = Maths.Lerp(side, Maths.Cos(around) > 0 ? front : back, MathF.Abs(Maths.Cos(around)));
                float down = Maths.Lerp(from, reach, (float)ring / rings);
                var outwards = new Vector3(Maths.Sin(down) * Maths.Sin(around), Maths.Cos(down), Maths.Sin(down) * Maths.Cos(around));
                var position = outwards * radii * (isTuck ? 0.7f : 1);
                int here = mesh.AddVertex(position, Skywards(outwards), isTuck ? color.Darker(0.4f) : color);
                // The neighbour in the same ring, wrapping from the last to the first. It may not
                // be added yet, but its number is known because vertices are numbered in a row.
                int next = here - i + (i + 1) % Segments;
                // The first ring has none above it to join, and at 180 degrees the whole ring is
                // one point, where this triangle would have no area.
                if (ring > 0 && down < 180)
                    mesh.AddTriangle(here, next, here - Segments);
                // When the shell starts at the crown, ring 0 is a single point, so ring 1 needs
                // just the triangle above; a band that starts lower needs both.
                if (ring > (from == 0 ? 1 : 0))
                    mesh.AddTriangle(next, next - Segments, here - Segments);
            }
        }
    }
}
