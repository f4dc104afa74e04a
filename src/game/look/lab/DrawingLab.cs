/*
 * Builds a test scene in which two cameras share the screen: the 3D set takes the upper 60 percent
 * and the flat one the lower 40. Build joins Square, Arcade and Insets with the key handler.
 * Square and Arcade both lie around the origin, so only layers keep them out of each other's view.
 * Insets adds a third camera that looks down on the 3D set and draws into a picture on the canvas.
 */
namespace Kavrin.Game.Look;

/// <summary>A development scene with one of everything that cameras draw: 3D in the upper half, 2D in the lower.</summary>
public static class DrawingLab
{
    public const string SceneName = "DrawingLab";

    /// <summary>
    /// Used as a bit position: 1 &lt;&lt; 1 gives 2, the arcade camera's mask, and ~2 lets the
    /// other two cameras draw everything but that layer.
    /// </summary>
    private const int FlatLayer = 1;
    /// <summary>
    /// Both viewports derive from it, 0 to 0.4 below and 0.4 to 1 above, so they meet without gap
    /// or overlap.
    /// </summary>
    private const float FlatShare = 0.4f;

    public static Node Build()
    {
        // The key handler and the square's camera node must hold this same object; with two, the S
        // key would switch an effect that no camera has.
        var effect = new ScreenEffect { Enabled = false, Sepia = 1, Vignette = 0.5f, Grain = 0.25f };
        return new Node(SceneName, new DrawingLabKeys { Effect = effect }, Square(effect), Arcade().OnLayer(FlatLayer), Insets());
    }

    /// <summary>
    /// The ghost sets its opacity on the parent only, so the fading has to reach the meshes and
    /// steam below it. The head is turned by 80 degrees, nearly edge-on unless Billboard turns it
    /// to the camera.
    /// </summary>
    private static Node Square(ScreenEffect effect) => new Node("square",
        new Node("camera", effect, new Camera
        {
            ClearColor = Palette.Haze,
            FieldOfView = 35,
            LayerMask = ~(1 << FlatLayer),
            Viewport = new Viewport(0, FlatShare, 1, 1 - FlatShare),
        }).At(0, 3.5f, -11).Turned(pitch: 9),
        new Lighting { FogColor = Palette.Haze, FogStart = 15, FogEnd = 70 },
        new MeshView(Avenue()),
        Teapot().At(2.5f, 0),
        Teapot().At(-2.5f, 0).Scaled(-1, 1),
        new Node("ghost", Teapot()) { Opacity = 0.5f }.At(-6.5f, 0, 1),
        new Node("mural", new MeshView(Mural(), new Material { Texture = Art("arch"), Blend = Blend.Alpha })).At(0, 0, 16),
        new Node("billboard", new Sprite(Art("head")) { Billboard = true }).At(0, 3.6f, 2).Turned(yaw: 80),
        Confetti().At(6.5f, 0, 1),
        Firefly().At(0, 1.2f));

    private static Mesh Avenue()
    {
        var mesh = new MeshBuilder().Floor(Vector3.Zero, new Vector2(300), Palette.Brick.Lighter(0.3f));
        for (int z = 6; z < 80; z += 6)
        {
            var foot = new Vector3(9, 0, z);
            mesh.BothSides(() => mesh
                .Cylinder(foot, foot.WithY(2), 0.25f, Palette.Brick.Darker(0.4f))
                .Ellipsoid(foot.WithY(3.4f), new Vector3(1.3f, 2, 1.3f), Palette.Pistachio));
        }

        return mesh.Build();
    }

    /// <summary>
    /// Across its 12 units u runs from 0 to 4, so the picture should repeat every 3 units, which
    /// relies on the texture wrapping beyond 1.
    /// </summary>
    private static Mesh Mural() => new MeshBuilder()
        .TexturedQuad(new(-6, 0, 0), new(-6, 4.5f, 0), new(6, 4.5f, 0), new(6, 0, 0), new(0, 0.05f), new(4, 1), Color.White)
        .Build();

    private static Node Teapot()
    {
        var pot = new MeshBuilder()
            .Ellipsoid(new Vector3(0, 0.75f, 0), new Vector3(1, 0.8f, 1), Palette.Turquoise, segments: 16, rings: 10)
            .Ellipsoid(new Vector3(0, 1.6f, 0), new Vector3(0.2f), Palette.TaxiYellow)
            .Cylinder(new Vector3(0.7f, 0.7f, 0), new Vector3(1.5f, 1.5f, 0), 0.28f, Palette.Turquoise, endRadius: 0.12f);
        var shadow = new MeshBuilder().Disc(new Vector3(0, 0.02f, 0), new Vector2(1.6f), Palette.Ink.WithAlpha(0.7f), Color.Clear);
        var steam = new ParticleStyle { Rate = 12, Life = (1.2f, 1.8f), Speed = (0.8f, 1.2f), EndScale = 3 };
        // The steam stands at (1.5, 1.5), where the spout's cylinder ends; move one and the other
        // must follow.
        return new Node("teapot",
            new MeshView(pot.Build()),
            new MeshView(shadow.Build(), Material.Veil()),
            new Node("steam", new Particles(steam)).At(1.5f, 1.5f));
    }

    private static Node Confetti() => new("confetti", new Particles(new ParticleStyle
    {
        Picture = null,
        Rate = 50,
        Speed = (6, 8),
        Gravity = new Vector3(0, -9, 0),
        Size = (0.12f, 0.2f),
        Spin = 400,
        FadeFrom = 0.8f,
        Colors = [Palette.Pomegranate, Palette.Lapis, Palette.TaxiYellow, Palette.Turquoise],
    }));

    private static Node Firefly()
    {
        var orbit = new Node("orbit",
            new Node("firefly",
                new Trail { Seconds = 1, Width = 0.5f, Color = Palette.Pomegranate },
                new Sprite(Dots.Soft) { Billboard = true, Additive = true, Color = Palette.TaxiYellow, SortingOrder = 1 })
                .At(0, 0, 4.5f));
        // The clip needs the finished orbit node as its target, so it is added last. A linear turn
        // from 0 to 360 joins up with its own start, and the one-second trail covers a third of
        // each three-second lap.
        return orbit.With(Animators.Playing(new Clip(3, loop: true).Tween(orbit, Channel.Yaw, 0, 360, Ease.Linear)));
    }

    private static Node Arcade()
    {
        var hole = new Node("hole").At(3.6f, 0).Scaled(1.4f);
        var signature = new Polyline { Width = 0.07f, Color = Palette.Pomegranate, SortingOrder = 5 };
        // Ninety points make five turns. Each turn moves on by 0.36 while its loop is 0.5 wide, so
        // the loops overlap like handwriting. The f matters: a whole-number division would give
        // only 0 or 1.
        for (int degrees = 0; degrees < 1800; degrees += 20)
            signature.Points.Add(new Vector3(degrees / 1000f - 5 + Maths.Cos(degrees) / 4, Maths.Sin(degrees) / 2, 0));

        return new Node("arcade",
            new Node("camera", new Camera
            {
                Orthographic = true,
                OrthographicSize = 1.6f,
                ClearColor = Palette.Sky,
                LayerMask = 1 << FlatLayer,
                Viewport = new Viewport(0, 0, 1, FlatShare),
            }, new Lighting()).At(0, 0, -10),
            Arches(Color.White),
            Arches(Palette.Brick.Lighter(0.3f)).With(hole, new SpriteMask(hole)),
            Walker(sortingOrder: 2).At(0, -1.55f),
            Walker(sortingOrder: 1).At(0.6f, -1.5f).Scaled(-1, 1),
            signature);
    }

    /// <summary>
    /// The second argument of Range is a count: i runs from -5 to 5, placing eleven arches from x
    /// -10 to 10.
    /// </summary>
    private static Node Arches(Color color) => new Node("arches")
        .With(Enumerable.Range(-5, 11).Select(i => new Node("arch", new Sprite(Art("arch")) { Color = color }).At(2 * i, -0.1f)));

    private static Node Walker(int sortingOrder)
    {
        var figure = StoryFigure.Create(Cast.MalePlayer, sortingOrder);
        figure.Animator.SetBool("Walk", true);
        // The figure's 0.8 sits on the inner node, apart from the place and mirroring that Arcade
        // gives the outer one.
        return new Node("walker", figure.Node.Scaled(0.8f));
    }

    /// <summary>A still of a model and a camera's live picture, inside the interface.</summary>
    private static Node Insets()
    {
        var live = new CameraPicture(240, 140);
        var still = Snapshot.Of(200, 140, Teapot, eye: new Vector3(2, 3, -5), lookAt: new Vector3(0.2f, 0.8f, 0));
        var overhead = new Camera { Target = live, LayerMask = ~(1 << FlatLayer), ClearColor = Palette.Haze };
        return new Node("insets",
            new Node("overhead", overhead).At(0, 7, -4).Turned(pitch: 60),
            new Node("canvas", new Canvas(),
                new Node("live", new Image(live)).Anchored(Anchor.TopRight, -16, -16),
                new Node("still", new Image(still)).Anchored(Anchor.TopLeft, 16, -16)));
    }

    private static Picture Art(string name) => Picture.Load($"drawing-lab/{name}");
}
