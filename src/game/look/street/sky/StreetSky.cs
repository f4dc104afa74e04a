using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>Keeps the sky, the mountains and the skyline centred on the main camera, so that they never come nearer.</summary>
public sealed class StreetSky : Singleton<StreetSky>
{
    private static readonly ConcurrentDictionary<StreetTheme, Mesh> Painted = [];

    public required StreetTheme Theme { get; init; }

    /// <summary>The sky and the light of a theme. Add it after the camera's rig, so that it follows in the same frame.</summary>
    public static Node Create(StreetTheme theme) => new("sky",
        new StreetSky { Theme = theme },
        theme.CreateLighting(),
        new MeshView(Painted.GetOrAdd(theme, SkyPainter.Paint), new Material { Lit = false, Fogged = false }));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.Position;
    }
}
