namespace Kavrin.Platform;

/// <summary>Draws what lies along its node's forward axis, under the interface or into a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    private static readonly PerRun<List<Camera>> RunningCameras = new(() => []);

    /// <summary>The running camera that is marked <see cref="IsMain"/>, or else the first that draws on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = InDrawingOrder();
            return cameras.Find(static camera => camera.IsMain) ?? cameras.Find(static camera => camera.Target == null);
        }
    }

    public bool IsMain { get; init; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// On a screen narrower than the design's it sees more above and below, instead of less at the sides. An orthographic one
    /// grows its height about its centre.
    /// </summary>
    public bool KeepsWidth { get; init; }

    /// <summary>
    /// The narrowest screen, width over height, down to which it keeps the width; on one narrower still it sees no more above and
    /// below than there, and less at the sides, so that what is painted for that shape fills any. 0 keeps the width on any.
    /// </summary>
    public float NarrowestKept { get; init; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees on a screen of the design's shape, or a wider one.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>A camera with a greater depth draws later, on top.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each <see cref="Node.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>With none, what earlier cameras drew shows through.</summary>
    public Color? ClearColor { get; set; } = Color.Black;

    /// <summary>The part of the screen that it draws on. A target is always filled.</summary>
    public Viewport Viewport { get; set; } = Viewport.Whole;

    public CameraPicture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The size of the area that it draws on.</summary>
    public Vector2 PixelSize => Target?.Size ?? Screen.Size * Viewport.Size;

    /// <summary>From the world to the camera's own space. A scale on its node does not count.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space to a box that is -1 to 1 across and up, and 0 to 1 deep.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeightAt(1) * Aspect, 2 * HalfHeightAt(1), Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(HalfHeightAt(1)), Aspect, Near, Far);

    private static float DesignAspect => Canvas.DesignSize.X / Canvas.DesignSize.Y;

    private float Widening => KeepsWidth ? MathF.Max(1, DesignAspect / MathF.Max(Aspect, NarrowestKept)) : 1;

    private Vector2 PixelOrigin => Target == null ? Screen.Size * Viewport.Origin : Vector2.Zero;

    /// <summary>The running cameras by rising depth. The list is the engine's own: do not change it.</summary>
    public static List<Camera> InDrawingOrder()
    {
        // An insertion sort, so that cameras of equal depth stay in the order in which they were enabled.
        var cameras = RunningCameras.Value;
        for (int i = 1; i < cameras.Count; i++)
        {
            for (int j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
        }

        return cameras;
    }

    /// <summary>Half the height of what the camera sees at that distance in front of it.</summary>
    public float HalfHeightAt(float distance) =>
        Widening * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree));

    /// <summary>x and y run from 0 at the picture's lower left to 1; z is the distance in front, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint, View);
        var size = SizeAt(local.Z == 0 ? Near : local.Z);
        return new Vector3(local.XY() / size + new Vector2(0.5f), local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 ViewportToWorld(Vector3 viewportPoint)
    {
        var across = (viewportPoint.XY() - new Vector2(0.5f)) * SizeAt(viewportPoint.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, viewportPoint.Z), Node.Rotation);
    }

    /// <summary>x and y are screen pixels; z is the distance in front, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var point = WorldToViewport(worldPoint);
        return new Vector3(PixelOrigin + point.XY() * PixelSize, point.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance) =>
        ViewportToWorld(new Vector3((screenPoint - PixelOrigin) / PixelSize, distance));

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return (origin, Vector3.Normalize(ScreenToWorld(screenPoint, Far) - origin));
    }

    protected override void OnEnable() => RunningCameras.Value.Add(this);

    protected override void OnDisable() => RunningCameras.Value.Remove(this);

    private Vector2 SizeAt(float distance) => 2 * HalfHeightAt(distance) * new Vector2(Aspect, 1);
}
