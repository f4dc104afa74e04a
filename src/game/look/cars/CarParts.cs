namespace Kavrin.Game.Look;

/// <summary>Nodes that go with any car. Each is placed for a parent whose origin is on the ground under the car's middle.</summary>
public static class CarParts
{
    private const float FlashCycleSeconds = 0.5f;

    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 14,
        MostAlive = 20,
        Life = (0.9f, 1.3f),
        Area = new Vector3(0.4f, 0, 0.2f),
        Direction = new Vector3(0.35f, 1, -0.2f),
        Speed = (0.9f, 1.3f),
        Size = (0.3f, 0.45f),
        EndScale = 2.4f,
        FollowsNode = true,
        Colors = [Color.Hex(0x4C4854, 0.7f), Color.Hex(0x77727C, 0.6f)],
        FadeFrom = 0.25f,
    };

    public static Node Shadow(CarShape shape) =>
        new("shadow", new MeshView(CarMeshes.Shadow(shape), Material.Veil()) { SortingOrder = -1 });

    public static Node BonnetSmoke(CarShape shape)
    {
        float z = (shape.Cabin.BaseFront + shape.Nose) / 2;
        return new Node("smoke", new Particles(Smoke)).At(0.25f, shape.DeckAt(z) + 0.1f, z);
    }

    /// <summary>The glow of a light bar, flashing red and blue for as long as the node is shown.</summary>
    public static Node Flashers(CarShape shape)
    {
        Node red = Glow(CarColors.TailLamp).At(-0.33f, 0.08f), blue = Glow(CarColors.BeaconBlue).At(0.33f, 0.08f);
        var flashing = new Clip(FlashCycleSeconds, loop: true)
            .Keys(red, Channel.Opacity, (0, 0), (0.1f, 1), (0.4f, 1), (0.5f, 0))
            .Keys(blue, Channel.Opacity, (0.5f, 0), (0.6f, 1), (0.9f, 1), (1, 0));
        return new Node("flashers", red, blue, Animators.Playing(flashing, unscaled: false)).At(shape.LightBarPoint);
    }

    private static Node Glow(Color color) =>
        new("glow", new Sprite(Dots.Soft) { Size = new Vector2(1.3f), Color = color, Billboard = true, Additive = true });
}
