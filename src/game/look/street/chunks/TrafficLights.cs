using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>The signals of a crossroad. They stand beyond the crossing, where a driver at the stop line still sees them.</summary>
public static class TrafficLights
{
    public const string StateParameter = "State";
    public const int Red = 0;
    public const int Green = 1;
    public const int Yellow = 2;

    private const float MastZ = CrossStreetEndZ + 0.6f;
    private const float ArmHeight = 6.9f;
    private const float LampSpacing = 0.74f;
    private const float LampRadius = 0.3f;

    /// <summary>From the middle of the road.</summary>
    private static readonly Vector3[] Heads =
    [
        new(-ChannelOffset, 3.6f, MastZ), new(ChannelOffset, 3.6f, MastZ), new(LaneWidth, ArmHeight, MastZ),
        new(-LaneWidth / 2, ArmHeight, MastZ),
    ];

    private static readonly Aspect[] Aspects =
    [
        new("red", Red, Color.Hex(0xFF3B30), LampSpacing),
        new("yellow", Yellow, Color.Hex(0xFFCC1A), 0),
        new("green", Green, Color.Hex(0x2BF06A), -LampSpacing),
    ];

    /// <summary>
    /// The lamps, in the chunk's coordinates, with an <see cref="Animator"/> that lights the one that "State" names.
    /// </summary>
    public static Node Create()
    {
        var animator = new Animator().Int(StateParameter);
        Node[] lamps = [.. Aspects.Select(aspect => aspect.Lit.ToNode(aspect.Name).Hidden())];
        foreach (var aspect in Aspects)
            animator.State(aspect.Name, new Clip().Pose(_ => ShowOnly(lamps, aspect.Name)));
        foreach (var aspect in Aspects)
            animator.Go(
                Animator.Any, aspect.Name,
                lights => lights.GetInt(StateParameter) == aspect.State && !lights.IsPlaying(aspect.Name));
        return new Node("traffic lights", animator).With(lamps);
    }

    /// <summary>Adds the masts and the dark heads, with x = 0 in the middle of the road.</summary>
    internal static void AddMasts(SceneryBuilder set)
    {
        var mesh = set.Solid;
        var iron = StreetFurniture.Iron;
        mesh.Post(new(-ChannelOffset, 0, MastZ + 0.35f), 0.2f, Heads[0].Y, iron);
        mesh.Post(new(ChannelOffset, 0, MastZ + 0.35f), 0.28f, ArmHeight + 0.3f, iron);
        mesh.Rod(new(ChannelOffset, ArmHeight, MastZ + 0.35f), Heads[^1].WithZ(MastZ + 0.35f), 0.12f, iron);
        foreach (var head in Heads)
        {
            mesh.Box(head + new Vector3(0, 0, 0.15f), new(1.1f, 2.6f, 0.2f), Palette.TaxiYellow);
            mesh.Panel(head.X, head.Y - 1.18f, 0.86f, 2.36f, head.Z + 0.02f, Palette.Ink);
            foreach (var aspect in Aspects)
                mesh.Roundel(head + Vector3.UnitY * aspect.Rise, LampRadius, aspect.Color.Darker(0.72f), segments: 8);
        }
    }

    private static void ShowOnly(Node[] lamps, string name)
    {
        foreach (var lamp in lamps)
            lamp.Active = lamp.Name == name;
    }

    /// <summary>One colour of every head; <paramref name="Rise"/> is its height above a head's middle.</summary>
    private sealed record Aspect(string Name, int State, Color Color, float Rise)
    {
        public Scenery Lit { get; } = BuildLit(Color, Rise);

        private static Scenery BuildLit(Color color, float rise)
        {
            var set = new SceneryBuilder(StreetTheme.Centre);
            foreach (var head in Heads)
            {
                var centre = head + new Vector3(CentreX, rise, -0.04f);
                set.Bright.Roundel(centre, LampRadius * 1.15f, color.Lighter(0.15f));
                set.Halo(centre - Vector3.UnitZ * 0.05f, 1.2f, color.WithAlpha(0.8f));
            }

            return set.Build();
        }
    }
}
