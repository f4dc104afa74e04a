using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.City;

/// <summary>What lives beside the road, in a chunk's street coordinates.</summary>
public static class DecorNodes
{
    private const float RippleLength = 3;

    private static readonly Mesh RippleMesh = BuildRipples();

    /// <summary>On the far corner, in full view of the stop line. He turns to the road as the taxi arrives.</summary>
    public static HajiFirouz Performer(StreetSide side)
    {
        var figure = Figure.Create(Cast.NowruzPerformer);
        figure.Node.Scaled(1.3f).Turned(yaw: 180).Add(Animators.Playing(figure.Dance(), unscaled: false));
        var audience = new Node("audience").At(-(int)side * LaneWidth, 0, -2 * LaneWidth);
        return new Node("performer", figure.Node, audience, new LoockAtScript { Lookater = figure.Node, Point = audience })
            .At(X(side, PavementOffset + 1.3f), PavementHeight, CrossStreetEndZ + 0.9f)
            .Add(new HajiFirouz { Voices = Speech.Takes(Cast.NowruzPerformer.Voice, Intonation.Happy, 7) });
    }

    /// <summary>The houses shade the first lane. The way out of it leads through the second, which is always lit.</summary>
    public static Node ShadowZones(bool shaded) => new("shadow zones",
        ShadowZone(LaneX(0) - 0.5f, shaded ? DynamicShadowSystem.ShadowState.Shadow : DynamicShadowSystem.ShadowState.Light),
        ShadowZone(LaneX(1) + 0.5f, DynamicShadowSystem.ShadowState.Light));

    /// <summary>One for the whole street: all its ripples share the material.</summary>
    public static WaterHooz Water() => new()
    {
        WaterMaterial = new Material { Texture = Picture.Load("street/ripples"), Blend = Blend.Alpha },
        Speed = 0.006f,
    };

    /// <summary>Glints on the channels of a plain chunk.</summary>
    public static Node Ripples(WaterHooz water) => new("ripples", new MeshView(RippleMesh, water.WaterMaterial));

    /// <summary>A thin wall off the middle of the lane, where no car's look-out ray runs.</summary>
    private static Node ShadowZone(float x, DynamicShadowSystem.ShadowState state) =>
        new Node("zone", new Box(0.05f, 2, ChunkLength), new ShadowReciever { MyState = state }).At(x, 1, ChunkLength / 2);

    private static Mesh BuildRipples()
    {
        const float Y = 0.075f, Inner = KerbOffset + 0.3f;
        var mesh = new MeshBuilder();
        using (mesh.Place(new Vector3(CentreX, 0, 0)))
        {
            mesh.BothSides(() => mesh.TexturedQuad(
                new(Inner, Y, 0), new(Inner, Y, ChunkLength), new(PavementOffset, Y, ChunkLength), new(PavementOffset, Y, 0),
                Vector2.Zero, new Vector2(1, ChunkLength / RippleLength), Color.White));
        }

        return mesh.Build();
    }
}
