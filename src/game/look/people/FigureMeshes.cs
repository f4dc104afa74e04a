/*
 * Builds the four meshes that a Figure hangs on its joints, and keeps them for every later figure
 * of an equal Character. Of looks the character up and, the first time, runs Build, which measures
 * it with Proportions and makes trunk, head, arms and leg in turn. Each mesh is made round the
 * origin of its own joint, so its numbers must agree with where Figure.PlaceJoints puts the nodes.
 * Outlines are lists of (radius, height) points turned about the y axis.
 */
using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>The meshes of one character, each about its joint. The torso has the head, the left arm the prop.</summary>
internal sealed record FigureMeshes(Mesh Torso, Mesh LeftArm, Mesh RightArm, Mesh Leg)
{
    private const int TrunkSegments = 8;
    private const int LimbSegments = 6;

    /// <summary>
    /// Keys compare by value over all of Character's properties, the name included. Threads that
    /// race may each make a Lazy, but the one that is stored is the one whose Build runs; should it
    /// throw, the Lazy keeps the exception and throws it again on later requests. Entries stay
    /// until Forget.
    /// </summary>
    private static readonly ConcurrentDictionary<Character, Lazy<FigureMeshes>> Built = [];

    public static Mesh Shadow { get; } = BuildShadow();

    /// <summary>What has been asked for so far.</summary>
    public static ICollection<Character> Made => Built.Keys;

    /// <summary>
    /// On whichever thread asks first. One that another thread is building, such as a figure of the menu that the boot builds
    /// ahead, is waited for, not built twice.
    /// </summary>
    public static FigureMeshes Of(Character who) =>
        Built.GetOrAdd(who, static who => new Lazy<FigureMeshes>(() => Build(who))).Value;

    /// <summary>For a test that must see what is built from now on: what was built so far is built again when it is asked for.</summary>
    internal static void Forget() => Built.Clear();

    /// <summary>
    /// Head and worn things go into the torso's builder, so they move with that joint without nodes
    /// of their own; its Build therefore comes after them all. The arm is made twice because the
    /// left one also gets the prop, while a single leg serves both sides.
    /// </summary>
    private static FigureMeshes Build(Character who)
    {
        var size = Proportions.Of(who);
        var torso = Trunk(who, size);
        using (torso.Place(size.HeadCentre, scale: new Vector3(size.HeadScale)))
            new FigureHead(torso, who).Add();
        FigureProps.AddWorn(torso, who, size);

        var leftArm = Arm(who, size);
        using (leftArm.Place(Proportions.Palm))
            FigureProps.AddHeld(leftArm, who.Prop);
        return new FigureMeshes(torso.Build(), leftArm.Build(), Arm(who, size).Build(), BuildLeg(who, size));
    }

    /// <summary>
    /// One soft disc for all figures, fading out towards its rim and held 3 cm up so that it does
    /// not coincide with the ground.
    /// </summary>
    private static Mesh BuildShadow() => new MeshBuilder()
        .Disc(new Vector3(0, 0.03f, 0), new Vector2(0.62f), Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0))
        .Build();

    private static MeshBuilder Trunk(Character who, Proportions size)
    {
        var mesh = new MeshBuilder();
        bool isVeiled = who.Headwear == Headwear.Chador;
        // The chador comes first, as it hides the outfit whatever that is. Heights count from the
        // hip, so -0.46 hangs far down the legs and -0.05 just covers their tops.
        Vector2 hem = (isVeiled, who.Outfit) switch
        {
            (true, _) => new(size.Belly + 0.1f, -0.46f),
            (_, Outfit.LongCoat or Outfit.Festive) => new(size.Belly + 0.11f, -0.24f),
            _ => new(size.Belly * 1.04f, -0.05f),
        };
        Vector2[] outline = [new(0, hem.Y), hem, new(size.Belly, 0.16f), new(size.Chest, 0.45f), new(0.1f, 0.6f)];
        // Flattens the round trunk from front to back. The clothing details are added inside it,
        // so they can reckon with round radii; the head comes later and keeps its shape.
        using (mesh.Place(scale: new Vector3(1, 1, Proportions.Depth)))
        {
            mesh.Lathe(outline.AsSpan(1), isVeiled ? who.HeadwearColor : who.Top, TrunkSegments);
            // Closes the trunk from below, from the middle out to the hem.
            mesh.Lathe(outline.AsSpan(0, 2), who.Trousers, TrunkSegments);
            AddClothingDetails(mesh, who, size);
        }

        return mesh;
    }

    private static void AddClothingDetails(MeshBuilder mesh, Character who, Proportions size)
    {
        if (who.Headwear == Headwear.Chador)
            return;

        switch (who.Outfit)
        {
            case Outfit.Suit or Outfit.Waistcoat:
                // Tapers from 0.1 at the chest to 0.015 at the belly, which leaves a V of shirt
                // between the lapels.
                Panel(mesh, size, who.Trim, inner: 0, outer: 0.1f, outerAtBelly: 0.015f);
                break;
            case Outfit.Overalls:
                // Everything above the bib is shirt, in the colour that Arm gives the sleeves; the
                // straps are then laid over it in the colour of the overalls.
                Band(mesh, who.Trim, new(size.Chest, 0.45f), new(0.1f, 0.6f));
                Band(mesh, who.Trim, TrunkAt(size, 0.3f), TrunkAt(size, 0.45f));
                Panel(mesh, size, who.Top, inner: 0.09f, outer: 0.15f, outerAtBelly: 0.15f);
                break;
            case Outfit.TShirt:
                Band(mesh, who.Trim, TrunkAt(size, 0.28f), TrunkAt(size, 0.37f));
                break;
            case Outfit.Festive or Outfit.Uniform:
                Band(mesh, who.Trim, new(size.Belly + 0.03f, 0.06f), new(size.Belly, 0.16f));
                Panel(mesh, size, who.Trim, inner: 0, outer: 0.02f, outerAtBelly: 0.02f);
                break;
            default:
                Panel(mesh, size, who.Outfit == Outfit.Shirt ? who.Top.Lighter(0.5f) : who.Trim, 0, 0.025f, 0.025f);
                break;
        }

        if (who.HasNeckcloth)
            Panel(mesh, size, Palette.Pomegranate, inner: 0.08f, outer: 0.17f, outerAtBelly: 0.17f);
    }

    /// <summary>
    /// The trunk's radius at a height between belly (0.16) and chest (0.45), read off the straight
    /// line of its outline. At 0.3 it is 0.14 / 0.29, or 48%, of the way from belly to chest.
    /// </summary>
    private static Vector2 TrunkAt(Proportions size, float height) =>
        new(Maths.Lerp(size.Belly, size.Chest, Maths.InverseLerp(0.16f, 0.45f, height)), height);

    /// <summary>
    /// Stands 0.01 off the trunk so that it is not lost in it. Panels stand 0.02 off, and so lie
    /// over bands.
    /// </summary>
    private static void Band(MeshBuilder mesh, Color color, Vector2 low, Vector2 high)
    {
        var proud = new Vector2(0.01f, 0.004f);
        mesh.Lathe([low + proud, high + proud], color, TrunkSegments);
    }

    /// <summary>A strip down each side of the chest, from the neck to the belly, between two distances from the middle.</summary>
    private static void Panel(MeshBuilder mesh, Proportions size, Color color, float inner, float outer, float outerAtBelly)
    {
        // The front of the trunk is a ridge, from which its two facets fall away at this slope.
        const float FacetSlope = 0.414f;
        // The slope belongs to eight segments: the next edge is 45 degrees round, where depth has
        // dropped by 1 - 0.707 over a width of 0.707. A change to TrunkSegments needs a new slope,
        // or panels sink in or float.
        static Vector3 On(float x, float y, float radius) => new(x, y, radius + 0.02f - x * FacetSlope);

        Vector3[] inside = [On(inner, 0.16f, size.Belly), On(inner, 0.455f, size.Chest), On(inner, 0.6f, 0.11f)];
        Vector3[] outside = [On(outerAtBelly, 0.16f, size.Belly), On(outer, 0.455f, size.Chest), On(outer, 0.6f, 0.11f)];
        mesh.BothSides(() => mesh
            .Quad(outside[0], outside[1], inside[1], inside[0], color)
            .Quad(outside[1], outside[2], inside[2], inside[1], color));
    }

    private static MeshBuilder Arm(Character who, Proportions size)
    {
        // Waistcoats and overalls have no sleeves of their own, so the shirt's colour shows; a
        // chador then overrides either.
        var sleeve = who.Outfit is Outfit.Waistcoat or Outfit.Overalls ? who.Trim : who.Top;
        if (who.Headwear == Headwear.Chador)
            sleeve = who.HeadwearColor;

        var mesh = new MeshBuilder();
        // Lies 0.03 above the end of the upper sleeve, so the narrower forearm starts inside it
        // and no gap shows.
        var elbow = new Vector3(0, -0.22f, 0);
        float hand = size.Limb * 0.4f + 0.06f;
        mesh.Lathe([new(size.Limb * 1.05f, -0.25f), new(size.Limb * 1.2f, -0.01f), new(0, 0.045f)], sleeve, LimbSegments);
        var forearm = who.Outfit == Outfit.TShirt ? who.Skin : sleeve;
        mesh.Cylinder(elbow, Proportions.Palm, size.Limb * 0.95f, forearm, size.Limb * 0.75f, LimbSegments, capped: false);
        return mesh.Ellipsoid(Proportions.Palm, new Vector3(hand), who.Skin, segments: 5, rings: 3);
    }

    private static Mesh BuildLeg(Character who, Proportions size)
    {
        // The leg hangs from the hip joint, so this puts the sole on the ground at the figure's
        // feet.
        const float Sole = -Proportions.HipHeight;
        bool wearsTrainers = who.Outfit is Outfit.TShirt or Outfit.Tracksuit || who.Age == AgeGroup.Child;
        var mesh = new MeshBuilder();
        // The top is a little narrower than the distance from hip joint to middle, so the two legs
        // do not run into each other, and it rises 0.02 into the trunk. The cuff ends 0.07 above
        // the sole, below the shoe's top at 0.14.
        mesh.Lathe([new(size.Limb * 0.5f + 0.045f, Sole + 0.07f), new(size.Stance * 0.95f, 0.02f)], who.Trousers, LimbSegments);
        var shoe = wearsTrainers ? Cloth.White : Cloth.Leather.Darker(0.4f);
        // Stretches a round shoe lengthwise and moves it forwards: it reaches about 0.23 ahead of
        // the leg and 0.13 behind.
        using (mesh.Place(new Vector3(0, Sole, 0.05f), scale: new Vector3(1, 1, 1.55f)))
            mesh.Lathe([new(0.115f, 0), new(0.1f, 0.09f), new(0, 0.14f)], shoe, LimbSegments);
        return mesh.Build();
    }
}
