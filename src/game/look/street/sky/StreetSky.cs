using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>Keeps the sky, the mountains and the skyline centred on the main camera, so that they never come nearer.</summary>
public sealed class StreetSky : Component
{
    private static readonly ConcurrentDictionary<StreetTheme, Mesh> Painted = [];

    /// <summary>The sky and the light of a theme. Add it after the camera's rig, so that it follows in the same frame.</summary>
    public static Node Create(StreetTheme theme) => new("sky",
        new StreetSky(),
        theme.CreateLighting(),
        new MeshView(Painted.GetOrAdd(theme, SkyPainter.Paint), new Material { Lit = false, Fogged = false }));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.Position;
    }
}
