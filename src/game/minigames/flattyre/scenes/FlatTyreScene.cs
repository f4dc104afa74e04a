/*
 * Assembles the puncture game as one node tree, with the flat wheel's place at x and z zero. Build
 * first makes the parts that others refer to, such as the camera rig, the taxi and the spare, then
 * hands them to the FlatTire component, and last parents the pieces either to the taxi's hub or
 * beside it. The helpers below each make one branch of that tree.
 */
using static Kavrin.Game.Minigames.FlatTyreLayout;

namespace Kavrin.Game.Minigames;

/// <summary>The scene "FlatTire": a taxi with a puncture at the side of a shopping street.</summary>
public static class FlatTyreScene
{
    /// <summary>Where the flat wheel stands, in the street's own measures.</summary>
    private static readonly Vector3 Spot = new(6.6f, 0, 48);

    /// <summary>Where the camera stands while the wheel is worked on.</summary>
    private static readonly Vector3 WheelEye = new(-3.7f, 0.85f, -0.05f);

    private static readonly int[] ChunkVariants = [9, 0, 2, 5, 1];

    /// <summary>
    /// Shared by the camera's clear colour, the sky and the street chunks, so that a change here
    /// keeps them matched.
    /// </summary>
    private static StreetTheme Theme => StreetTheme.Centre;

    public static Node Build()
    {
        var camera = CameraRig();
        var taxi = new StrandedTaxi();
        var spare = FlatTyrePieces.Spare();
        var nuts = Enumerable.Range(0, Studs.Length).Select(FlatTyrePieces.Nut).ToArray();
        // The spare has to exist before this, because the jack's callback reads its state on each
        // lift: while that is OnLent the hub starts from RoundY, otherwise from RestY.
        var game = new FlatTire
        {
            MyCameras = [camera.MyCamera],
            MyCameraManager = camera,
            MyJackFake = FlatTyrePieces.LooseJack(),
            MyJack = FlatTyrePieces.Jack(amount => taxi.Lift(amount, spare.CurrentState == NewTire.State.OnLent), out var jackHint),
            MyJackHint = jackHint,
            MyWrench = FlatTyrePieces.Wrench(out var wrenchArrows),
            MyGhoti = FlatTyrePieces.NutBox(),
            FlatTireBad = FlatTyrePieces.FlatTyre(),
            MyNewTire = spare,
            MyNuts = nuts,
            MyScrews = Array.ConvertAll(nuts, nut => nut.MyScrew!),
            MyLent = taxi.Hub,
            FlatTyrePos = FlatTyrePieces.Marker("tyre-place", "flattyre/tyre-place", 0.7f).At(TyrePlace).Hidden(),
            MyFinger = HintFinger.Build(),
            WorkArea = (MinZ: -0.9f, MaxZ: 0.85f, MaxY: 0.75f),
            MinStampDistance = 36,
            WrenchMinStampDistance = 32,
            MaxFullRotate = 400,
            HardnessRotateCurve = new Curve((0, 1.15f), (0.6f, 1), (1, 0.65f)),
        };

        var hubMarker = HubMarker();
        var dust = TyreDust().At(TyrePlace.WithY(GroundY + 0.1f));
        // Children of the hub rise and sink with the car as Lift moves it. The tools stay outside,
        // so jacking does not carry them along.
        taxi.Hub.With(game.FlatTireBad.Node, spare.Node, hubMarker)
            .With(game.MyScrews.Select(stud => stud.Node))
            .With(nuts.Select(nut => nut.Node));
        var tools = new Node("tools", game.MyJackFake.Node, game.MyJack.Node, game.MyWrench.Node, game.MyGhoti.Node)
            .With(game.FlatTyrePos, dust);
        var headUp = FlatTyreHeadUp.Build(game.MyFinger, wrenchArrows, hubMarker, dust, Driver().As(out var driver).Get<Animator>());
        var ambience = new SoundSource(Sounds.StreetAmbience) { PlayOnEnable = true };
        return new Node("flat-tyre-game", game, new IAmLoaded(), new InputManager(), ambience)
            .With(camera.Node, Street(), StreetSky.Create(Theme), taxi.Node, driver, tools, headUp);
    }

    /// <summary>It floats between the hub and the eye, so that the spare does not hide the spot that it must be brought to.</summary>
    private static Node HubMarker()
    {
        const float ShareOfTheWay = 0.15f;
        // The marker is a child of the hub, so its offset must start at the hub's raised height,
        // not at the ground. From an eye at x -3.7, a share of 0.15 puts it at x -0.555. It lies
        // exactly on the line of sight only when the car is fully jacked up.
        var towardsEye = WheelEye - Vector3.UnitY * RaisedHubY;
        return FlatTyrePieces.Marker("hub-place", "flattyre/hub-place", 0.6f).At(towardsEye * ShareOfTheWay).Hidden();
    }

    /// <summary>The flat tyre is put away in a puff of road dust.</summary>
    private static Node TyreDust()
    {
        const float TyreScale = 0.2f;
        var style = RoadDust.Puff(TyreScale, grains: 16);
        return new Node("tyre-dust", new Particles(style) { HidesWhenDone = true }).Hidden();
    }

    private static FlatTyreCameraManager CameraRig()
    {
        var rig = new FlatTyreCameraManager
        {
            MyCamera = new Camera { IsMain = true, KeepsWidth = true, ClearColor = Theme.Haze, Far = 150 },
            Speed = 0.45f,
            CamPoses =
            [
                Pose(new(-4.6f, 1.5f, -2.2f), new(0.8f, 1, 0.9f), 42),
                Pose(new(-3.9f, 1, -0.2f), new(0, 0.7f, 0.2f), 36),
                Pose(new(-2.7f, 0.7f, 0.35f), new(0, 0.45f, 0.4f), 32),
                Pose(WheelEye, new(0, 0.44f, -0.05f), 26),
                Pose(new(-4.8f, 1.5f, -1.8f), new(0.8f, 1, 1.25f), 42),
            ],
        };
        // The node needs no variable: constructing it attaches the camera and the rig, and Build
        // then reaches it through camera.Node.
        new Node("camera", rig.MyCamera, rig);
        return rig;
    }

    /// <summary>
    /// Takes a point to look at and turns it into a rotation, so WheelEye with its target gives the
    /// direction (3.7, -0.41, 0).
    /// </summary>
    private static FlatTyreCameraManager.CamPos Pose(Vector3 eye, Vector3 target, float fieldOfView) =>
        new(eye, Maths.LookRotation(target - eye), fieldOfView);

    private static Node Street()
    {
        var chunks = StreetChunks.Stretch(Theme, ChunkVariants);
        var cone = RoadProps.Cone.ToNode("cone").At(Spot + new Vector3(1.1f, 0, -2.7f)).Scaled(0.6f);
        // Moving the street by minus Spot brings (6.6, 48) in its own measures to (0, 0), under
        // the hub. The cone therefore ends at x 1.1, z -2.7.
        return new Node("street", cone).With(chunks).At(-Spot.X, GroundY, -Spot.Z);
    }

    /// <summary>The player's driver, who watches from in front of the car and dances when it is done.</summary>
    private static Node Driver()
    {
        var figure = DataBase.Instance.CurrentDriver.DriverPrefab();
        var animator = new Animator().Bool("Happy").State("idle", figure.Idle()).State("dance", figure.Dance())
            .GoIf("idle", "dance", "Happy", FigureClips.BlendSeconds);
        return figure.Node.With(animator).At(0.3f, GroundY, 3.7f).Turned(yaw: -125);
    }
}
