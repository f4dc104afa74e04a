namespace Kavrin.Game.Driving;

/// <summary>Builds the chase camera: rig, boom, the arm that the framings pose, and the camera that a crash shakes.</summary>
public static class CameraRig
{
    private const float BaseFieldOfView = 50;

    private static readonly Shot Standing = new(new(2.9f, 2.3f, -7), Pitch: 8, Yaw: -20, Zoom: 0.92f, Seconds: 1.1f);
    private static readonly Shot OnFoot = new(DriverNodes.CameraPoint, Pitch: 7, Yaw: 0, Zoom: 1.2f, Seconds: 0.4f);

    // At speed the rig trails by up to four metres, so the arm is shorter then.
    private static readonly (CameraFraming Framing, Shot Back, Shot Side)[] Shots =
    [
        (CameraFraming.Cruising,
            new(new(0, 4.2f, -9), Pitch: 11.5f, Yaw: 0, Zoom: 1, Seconds: 1.1f),
            new(new(3, 3.2f, -8), Pitch: 9, Yaw: -15, Zoom: 1, Seconds: 1.1f)),
        (CameraFraming.Speeding,
            new(new(0, 3.7f, -6), Pitch: 10, Yaw: 0, Zoom: 1.14f, Seconds: 2.2f),
            new(new(2.9f, 2.8f, -5.2f), Pitch: 7.5f, Yaw: -14, Zoom: 1.14f, Seconds: 2.2f)),
        (CameraFraming.Braking,
            new(new(0, 4.4f, -8.6f), Pitch: 13, Yaw: 0, Zoom: 0.96f, Seconds: 0.5f),
            new(new(3, 3.4f, -7.6f), Pitch: 10.5f, Yaw: -15, Zoom: 0.96f, Seconds: 0.5f)),
        (CameraFraming.Standing, Standing, Standing),
        (CameraFraming.OnFoot, OnFoot, OnFoot),
    ];

    /// <summary>Add its node to the scene ahead of the sky, and hang <see cref="DriverNodes.Build"/> on that node.</summary>
    public static CameraSystem Build()
    {
        var camera = StreetCamera();
        var eye = new Node("camera", camera);
        var arm = new Node("arm", eye);
        var rig = new Node("camera rig");
        var system = rig.Add(new CameraSystem
        {
            GameMainCamera = camera,
            CameraParentAnimator = arm.Add(Framings(arm, camera)),
            MyCameraShake = eye.Add(new CameraShake { MyAnimator = eye.Add(Shakes(eye)) }),
        });
        rig.Add(new Node("boom", new CameraBoom { Rig = rig, System = system, Framings = system.CameraParentAnimator, Slack = new(0.3f, 0.45f) }, arm));
        rig.Add(new CameraHandOver { System = system, RestPoint = DriverNodes.CameraPoint });
        return system;
    }

    internal static Camera StreetCamera() =>
        new() { IsMain = true, KeepsWidth = true, ClearColor = StreetScene.Theme.Haze, Near = 0.5f, Far = StreetLayout.SkyRadius + 2 };

    /// <summary>It begins in a state that poses nothing, so that it can be switched off and on without a jump.</summary>
    private static Animator Framings(Node arm, Camera camera)
    {
        // The field of view is no channel of a node, so it is blended as the scale of one.
        var lens = arm.Add(new Node("lens").Scaled(Standing.Zoom));
        arm.At(Standing.Point).Turned(Standing.Pitch, Standing.Yaw);
        camera.FieldOfView = BaseFieldOfView * Standing.Zoom;

        var animator = new Animator { Unscaled = true }.Int("State").Bool("BackView", CameraBoom.FromLeft).State("init");
        foreach (var (framing, back, side) in Shots)
        {
            foreach (bool fromLeft in (bool[])[false, true])
            {
                Add(framing, back, isBackView: true, fromLeft);
                Add(framing, side, isBackView: false, fromLeft);
            }
        }

        return animator;

        void Add(CameraFraming framing, Shot shot, bool isBackView, bool fromLeft)
        {
            string state = $"{framing} {(isBackView ? "back" : "side")}{(fromLeft ? " from the left" : "")}";
            if (fromLeft)
                shot = shot with { Point = shot.Point * new Vector3(-1, 1, 1), Yaw = -shot.Yaw };
            var pose = new Clip()
                .Move(arm, shot.Point, shot.Point)
                .Hold(arm, Channel.Pitch, shot.Pitch)
                .Hold(arm, Channel.Yaw, shot.Yaw)
                .Hold(lens, Channel.Scale, shot.Zoom)
                .Pose(_ => camera.FieldOfView = BaseFieldOfView * lens.LocalScale.Y);
            bool IsCalledFor(Animator a) =>
                a.GetInt("State") == (int)framing && a.GetBool("BackView") == isBackView && a.GetBool(CameraBoom.FromLeft) == fromLeft;
            animator.State(state, pose).Go(Animator.Any, state, IsCalledFor, shot.Seconds);
        }
    }

    private static Animator Shakes(Node eye)
    {
        Clip Shake(float side) => new Clip(0.65f)
            .Track(eye, Channel.X, Dying(0.22f * side, cycles: 5))
            .Track(eye, Channel.Y, Dying(0.16f, cycles: 7))
            .Track(eye, Channel.Roll, Dying(2.6f * side, cycles: 4));

        return new Animator().Trigger("1", "2")
            .State("steady").State("right", Shake(1)).State("left", Shake(-1))
            .GoOnTrigger(Animator.Any, "right", "1")
            .GoOnTrigger(Animator.Any, "left", "2");
    }

    private static Func<float, float> Dying(float amplitude, float cycles) =>
        time => amplitude * (1 - time) * (1 - time) * MathF.Sin(time * cycles * MathF.Tau);

    /// <param name="Zoom">Multiplies the field of view.</param>
    /// <param name="Seconds">How long the camera takes to get there.</param>
    private sealed record Shot(Vector3 Point, float Pitch, float Yaw, float Zoom, float Seconds);
}
