namespace Kavrin.Game.Driving;

/// <summary>Builds the driver on foot, with the camera, the parcels and the pointer to them.</summary>
public static class DriverNodes
{
    /// <summary>The driver walks along this line behind the taxi.</summary>
    private const float WalkZ = -3.3f;

    private const float CarriedScale = 0.75f;

    /// <summary>Relative to the taxi.</summary>
    internal static Vector3 CameraPoint { get; } = new(0, 2.2f, -9);

    /// <summary>Its node is the drive's "driver camera": hang it, shown, on the node of the chase camera's rig.</summary>
    public static DriverController Build()
    {
        var camera = CameraRig.StreetCamera();
        var reach = new Box(0.8f, 1.8f, 1) { IsSensor = true, Center = new Vector3(0, 0.9f, 0) };
        var root = new Node(
            "driver camera",
            new Node("camera", camera).At(CameraPoint),
            new Node("driver", reach, new Node("mount").As(out var mount)).At(0, 0, WalkZ).Tagged("Driver").As(out var walker));

        return root.Add(new DriverController
        {
            MyTransform = walker,
            RootTransfrom = mount,
            DriverTemplate = Model,
            MyCamera = camera,
            MoveSpeed = 1.7f,
            DistanceToCarCameraZoom = 1.7f,
            MyShipmentObjecs = [.. Enumerable.Range(0, Pickups.ParcelCount).Select(kind => Parcel(root, kind))],
            ShipmentPlace = [root.Add(new Node("right place").At(1, 0, WalkZ)), root.Add(new Node("left place").At(-1, 0, WalkZ))],
            MyUIeffector = Pointer(root, camera),
        });
    }

    private static DriverIstance Model(DataBase.Driver driver)
    {
        const float Blend = FigureClips.BlendSeconds;
        var figure = driver.DriverPrefab();
        var eventer = figure.Node.Add(new DriverAnimatorEventer());
        var animator = new Animator().Bool("Walk", "PickedUp").Trigger("PickUp")
            .State("idle", figure.Idle()).State("walk", figure.Walk())
            .State("pick up", figure.PickUp().AtEnd(eventer.End))
            .State("carry", figure.Carry()).State("carry walk", figure.CarryWalk())
            .GoOnTrigger(Animator.Any, "pick up", "PickUp", Blend)
            .GoIf("idle", "walk", "Walk", Blend)
            .GoUnless("walk", "idle", "Walk", Blend)
            .GoIf("pick up", "carry", "PickedUp", Blend)
            .GoIf("carry", "carry walk", "Walk", Blend)
            .GoUnless("carry walk", "carry", "Walk", Blend);

        var loads = Enumerable.Range(0, Pickups.ParcelCount).Select(kind => Pickups.Parcel(kind).Scaled(CarriedScale));
        return figure.Node.Add(new DriverIstance
        {
            Loads = [.. loads.Select(figure.Load.Add)],
            FaceTransform = figure.Face,
            MyAnimator = figure.Node.Add(animator),
        });
    }

    /// <summary>It is put 6 m either side of x = 0; shifted by the road's middle, that is at one kerb or the other.</summary>
    private static ShipmentObject Parcel(Node root, int kind)
    {
        var marker = new Node("marker", new Sprite(Picture.Load("icons/pin")) { Size = new Vector2(0.7f), Billboard = true });
        marker.Add(Animators.Playing(new Clip(0.7f, loop: true).Swing(marker, Channel.Y, 0.1f, centre: 1.35f)));
        var top = new Node("top").At(0, 0.8f);
        var shifted = new Node("shifted", new Box(1, 1, 1.5f), Pickups.Parcel(kind), marker, top).At(StreetLayout.CentreX, 0);
        return root.Add(new Node("shipment", new BoxOwner(), shifted).Hidden()).Add(new ShipmentObject { UpTransform = top });
    }

    private static WorldToScreen Pointer(Node root, Camera camera)
    {
        var pointer = new Node(
            "parcel-pointer",
            new Node("arrow", new Image("taxi/parcel-pointer")).Sized(150, 110).As(out var arrow),
            new Node("icon", new Image("icons/parcel")).Sized(58)).Sized(170, 130);
        var effector = new WorldToScreen { MyCam = camera, Pointer = pointer, ArrowUiRect = arrow };

        // A canvas must stand still at the origin, so it cannot hang on the rig.
        root.Add(new SpawnOnCreate(new Node("parcel pointer", new Canvas(SortOrder.HeadUp), effector, pointer.Hidden()).Hidden()));
        return effector;
    }

    private sealed class SpawnOnCreate(Node companion) : Component
    {
        protected override void OnCreate() => Stage.Spawn(companion);
    }
}
