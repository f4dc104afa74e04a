/*
 * Builds one node tree for a small flock, together with the two clips that drive it. The loop
 * writes every bird's keys into the same peck and fly clips, so a single Animator on the flock
 * node moves them all. Peck loops, fly runs once, and both triggers work from any state.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Three pigeons that peck about until "Fly" scares them off, and are back at "Refresh".</summary>
public static class Pigeons
{
    private static readonly Color Feathers = Color.Hex(0xC9CEDD);
    private static readonly (float X, float Z, float Yaw)[] Spots = [(0, 0, 150), (0.8f, -0.5f, 40), (-0.3f, -0.9f, 200)];

    public static Node Build()
    {
        var flock = new Node("pigeons");
        var (peck, fly) = (new Clip(2.4f, loop: true), new Clip(1.6f));
        foreach (var (index, (x, z, yaw)) in Spots.Index())
        {
            var bird = new Node("bird", new MeshView(Body()));
            // The spot holds place and heading, which leaves the bird's own node at zero for the
            // clips to move.
            flock.Add(new Node("spot", bird).At(x, 0, z).Turned(yaw: yaw));
            // Pecks start at 0.1, 0.35 and 0.6 s, so the birds dip in turn; the last ends at 0.86
            // s, and all stand still for the rest of the 2.4 s loop.
            float dip = 0.1f + 0.25f * index;
            peck.Keys(bird, Channel.Pitch, (dip, 0), (dip + 0.06f, 50), (dip + 0.12f, 10), (dip + 0.18f, 50), (dip + 0.26f, 0));
            fly.Move(bird, Vector3.Zero, new(0, 14, 9), Ease.In).Hold(bird, Channel.Pitch, -25);
            foreach (int side in (int[])[-1, 1])
            {
                var wing = bird.Add(new Node("wing", new MeshView(Wing(side))).At(0, 0.22f).Scaled(0.3f));
                // Overrides the resting scale of 0.3, so the wings are full size only in flight.
                fly.Hold(wing, Channel.Scale, 1).Swing(wing, Channel.Roll, 55 * side, cycles: 11);
            }
        }

        // Peck has no keys for position or wing scale, so the return to rest is what undoes the
        // flight.
        return flock.With(new Animator { ReturnsToRest = true }.Trigger("Fly", "Refresh")
            .State("peck", peck)
            .State("fly", fly)
            .GoOnTrigger(Animator.Any, "fly", "Fly")
            .GoOnTrigger(Animator.Any, "peck", "Refresh"));
    }

    private static Mesh Body() => new MeshBuilder()
        .Ellipsoid(new(0, 0.17f, 0), new(0.1f, 0.1f, 0.17f), Feathers, segments: 6, rings: 4)
        .Ellipsoid(new(0, 0.3f, 0.12f), new(0.06f), Palette.Turquoise.Darker(0.25f), segments: 6, rings: 4)
        .Cylinder(new(0, 0.3f, 0.16f), new(0, 0.28f, 0.24f), 0.02f, Palette.Saffron, endRadius: 0, segments: 4)
        .Box(new(0, 0.19f, -0.21f), new(0.1f, 0.02f, 0.16f), Feathers.Darker(0.35f))
        .Post(Vector3.Zero, 0.03f, 0.1f, Palette.Pomegranate)
        .Build();

    private static Mesh Wing(int side) =>
        new MeshBuilder()
            .Ellipsoid(new(0.18f * side, 0, 0), new(0.2f, 0.015f, 0.09f), Feathers.Lighter(0.3f), segments: 6, rings: 2).Build();
}
