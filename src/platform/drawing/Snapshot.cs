namespace Kavrin.Platform;

/// <summary>
/// A still picture of nodes that never come on stage, such as a car's thumbnail. <paramref name="build"/> returns a tree with a
/// <see cref="Camera"/> in it. It runs only when a host draws the picture, perhaps again later, so it must change nothing else.
/// <paramref name="prepare"/>, if given, does the slow part of that building, such as making a model's meshes, on whichever
/// thread calls it, so that <paramref name="build"/> only puts the tree together.
/// </summary>
public sealed class Snapshot(int width, int height, Func<Node> build, Action? prepare = null) : CameraPicture(width, height)
{
    private Task? _preparing;

    /// <summary>
    /// Whether the tree can be built without waiting. The first call hands the preparation to <see cref="Ahead"/>, before the
    /// work that is waiting there, since a host asks when the picture is in view; it leaves the picture clear until it is done,
    /// rather than have a frame make the meshes of every picture on a page. Where no work is done ahead it is prepared at once,
    /// and the tree's building does it all.
    /// </summary>
    public bool IsPrepared => (_preparing ??= prepare == null ? Task.CompletedTask : Ahead.RunSoon(prepare)).IsCompleted;

    /// <summary>A model against a clear background, seen from <paramref name="eye"/>.</summary>
    public static Snapshot Of(
        int width, int height, Func<Node> model, Vector3 eye, Vector3 lookAt, float fieldOfView = 30, Action? prepare = null) =>
        new(width, height, () =>
        {
            var camera = new Node("camera", new Camera { FieldOfView = fieldOfView, ClearColor = Color.Clear }).At(eye);
            camera.LookAt(lookAt);
            return new Node("snapshot", model(), camera);
        }, prepare);

    /// <summary>For the host: builds the tree and aims its camera at this picture.</summary>
    public (Node Root, Camera Camera) Compose()
    {
        var root = build();
        var camera = root.FindAllBelow<Camera>().FirstOrDefault() ?? throw new InvalidOperationException($"{root} has no camera.");
        camera.Target = this;
        return (root, camera);
    }
}
