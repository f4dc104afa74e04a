using System.Diagnostics.CodeAnalysis;

namespace Kavrin.Game.City;

/// <summary>In a drive, keeps a node facing the camera, or turns it towards a point as the camera draws near.</summary>
public sealed class LoockAtScript : Component
{
    private const float NoticeDistance = 30;
    private const float DampingPerSecond = 2;

    public required Node Lookater { get; init; }

    /// <summary>What it turns to while the camera approaches. Without one it always faces the camera.</summary>
    public Node? Point { get; init; }

    [MemberNotNullWhen(true, nameof(Point))]
    public bool OnlyForward => Point != null;

    private static Node? DriveCamera => SceneLoader.Instance.AvailbeScene == Scenes.Map ? Camera.Main?.Node : null;

    protected override void OnEnable()
    {
        if (!OnlyForward && DriveCamera is { } camera)
            Lookater.LookAt(camera.Position);
    }

    protected override void OnUpdate()
    {
        if (DriveCamera is not { Position: var eye })
            return;

        var here = Lookater.Position;
        if (!OnlyForward)
        {
            Lookater.LookAt(eye);
        }
        else if (eye.Z < here.Z && Vector3.Distance(eye, here) < NoticeDistance)
        {
            var facing = Maths.LookRotation((Point.Position - here).WithY(0));
            Lookater.Rotation = Quaternion.Slerp(Lookater.Rotation, facing, Time.Delta * DampingPerSecond);
        }
    }
}
