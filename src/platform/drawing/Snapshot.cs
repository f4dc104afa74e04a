namespace Kavrin.Platform;

/// <summary>
/// A still picture of nodes that never come on stage, such as a car's thumbnail. <paramref name="build"/> returns a tree with a
/// <see cref="Camera"/> in it. It runs only when a host draws the picture, perhaps again later, so it must change nothing else.
/// </summary>
public sealed class Snapshot(int width, int height, Func<Node> build) : CameraPicture(width, height)
{
    /// <summary>A model against a clear background, seen from <paramref name="eye"/>.</summary>
    public static Snapshot Of(int width, int height, Func<Node> model, Vector3 eye, Vector3 lookAt, float fieldOfView = 30) =>
        new(width, height, () =>
        {
            var camera = new Node("camera", new Camera { FieldOfView = fieldOfView, ClearColor = Color.Clear }).At(eye);
            camera.LookAt(lookAt);
            return new Node("snapshot", model(), camera);
        });

    /// <summary>For the host: builds the tree and aims its camera at this picture.</summary>
    public (Node Root, Camera Camera) Compose()
    {
        var root = build();
        var camera = root.FindAllBelow<Camera>().FirstOrDefault() ?? throw new InvalidOperationException($"{root} has no camera.");
        camera.Target = this;
        return (root, camera);
    }
}
