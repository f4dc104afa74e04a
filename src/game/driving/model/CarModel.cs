namespace Kavrin.Game.Driving;

/// <summary>The root of a drivable car's model: its tuning, and the parts and points that the taxi works with.</summary>
public sealed class CarModel : Component
{
    public required CarTuning Tuning { get; init; }

    public required Animator BodyAnimator { get; init; }

    /// <summary>The parent of the lamp and exhaust points.</summary>
    public required Node BodyTransform { get; init; }

    /// <summary>What the camera follows. Unlike the body, it does not shake.</summary>
    public required Node CameraCustomTransform { get; init; }

    /// <summary>The driven wheels. Wheels roll about their x axis.</summary>
    public required Node[] CarWheelDiffrencial { get; init; }

    /// <summary>The wheels that are not driven.</summary>
    public required Node[] CarWheel { get; init; }

    /// <summary>The front wheels' pivots, which steer about their y axis and leave the rolling alone.</summary>
    public required Node[] ForwardWheel { get; init; }

    public required Node ExuastPos { get; init; }

    /// <summary>The right tail lamp, if it is whole. Its x scale is the lamp's width over that of a typical lamp.</summary>
    public required Node? RightLight { get; init; }

    /// <summary>The left tail lamp, if it is whole, scaled like <see cref="RightLight"/>.</summary>
    public required Node? LeftRight { get; init; }

    /// <summary>On the ground beside the doors: front right, rear right, front left, rear left.</summary>
    public required Vector3[] DoorPoints { get; init; }

    /// <summary>Where the front doors meet the passengers who climb in at them, along the car.</summary>
    public required float FrontDoorZ { get; init; }

    /// <summary>Its soft shadow. Whoever lifts the model in a jump should first move this to a parent on the road.</summary>
    public required Node Shadow { get; init; }

    /// <summary>Everything that it draws, its shadow included.</summary>
    public required MeshView[] carMeshRenderers { get; init; }

    /// <summary>This car's own, to be tinted in the shade.</summary>
    public required Material[] MyMaterial { get; init; }

    public required Vector3 ColliderSize { get; init; }

    public required Vector3 ColliderOffset { get; init; }

    public int PassengerCapacityMax => Tuning.PassengerCapacityMax;

    public CarAudioType MyCarAudioType => Tuning.MyCarAudioType;

    public CarAudioSource GetAudioSource() => NecessaryInfo.GetCarAudioSource(MyCarAudioType);
}
