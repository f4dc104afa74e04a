namespace Kavrin.Platform;

/// <summary>
/// The sun, the fill and the fog. On a camera's node it lights that camera's picture alone; anywhere else it lights every other
/// camera's, and the one enabled last holds.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly PerRun<List<Lighting>> Shared = new(() => []);
    private static readonly Lighting Daylight = new();

    /// <summary>The way that the light travels, in the world.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.75f, 0.5f);

    /// <summary>Added in full to a face that looks at the sun.</summary>
    public Color SunColor { get; set; } = new(0.5f, 0.44f, 0.33f);

    /// <summary>The fill on faces that look up.</summary>
    public Color SkyColor { get; set; } = new(0.66f, 0.7f, 0.78f);

    /// <summary>The fill on faces that look down.</summary>
    public Color GroundColor { get; set; } = new(0.56f, 0.52f, 0.5f);

    public Color FogColor { get; set; } = Color.White;

    /// <summary>The distance in front of the camera at which the fog begins.</summary>
    public float FogStart { get; set; }

    /// <summary>Where nothing but fog is seen. There is no fog unless this lies beyond <see cref="FogStart"/>.</summary>
    public float FogEnd { get; set; }

    /// <summary>The lighting of what a camera sees of the tree below <paramref name="root"/>.</summary>
    public static Lighting For(Camera camera, Node root)
    {
        if (camera.Node.Find<Lighting>() is { Enabled: true } own)
            return own;
        if (!root.IsShown)
            return root.FindAllBelow<Lighting>().FirstOrDefault() ?? Daylight;

        return Shared.Value.Count > 0 ? Shared.Value[^1] : Daylight;
    }

    protected override void OnEnable()
    {
        if (Node.Find<Camera>() == null)
            Shared.Value.Add(this);
    }

    protected override void OnDisable() => Shared.Value.Remove(this);
}
