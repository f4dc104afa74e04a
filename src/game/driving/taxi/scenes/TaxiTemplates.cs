/*
 * Assembles the taxi's node tree around one owned car, without its model. The body, shadow, lights
 * and sound are made first, because the controller takes them when it is constructed. The same
 * body node goes to the jump animator and to the controller, so a model mounted later moves with
 * the flight and the skid.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds the taxi that a car's model is mounted in, with its sound, to suit the state of that car's body.</summary>
public static class TaxiTemplates
{
    /// <summary>
    /// Mounting pairs the doors with the model's door points in order and stops at the shorter
    /// list.
    /// </summary>
    private const int DoorCount = 4;

    /// <summary>Just inside the full haze, as the camera behind the taxi sees it.</summary>
    private const float FogMetres = StreetLayout.HazeEnd - 6;

    private const float PoliceBehindMetres = 5.5f;

    /// <summary>A new taxi, off stage. Add its node to the scene, then call <see cref="CarControler.SetCarDetails"/>.</summary>
    public static CarControler Build(DataBase.CarItem car)
    {
        var root = new Node("taxi", new BoxOwner()).Tagged(RoadTags.Player).OnLayer(RoadLayers.Taxi);
        var body = root.Add(new Node("body parent"));
        var shadow = root.Add(TaxiJump.Shadow());
        var doors = root.Add(new Node("doors"));
        root.Add(EffectNodes.BackLights(out var backLights, out var airTrails));
        // The audio source is passed as a lookup, because neither the controller nor the model
        // exists yet, and asking for it before a model is mounted throws.
        var sound = root.Add(AudioNodes.Taxi(() => root.Get<CarControler>().MyAudio));
        // Hangs on the body, so it rises with a jump while the main box stays with the root. Its
        // centre is at half its height, which puts its underside at the body's origin.
        var jumpBox = new Box(1.6f, 1.5f, 3.6f) { IsSensor = true, Center = new Vector3(0, 0.75f, 0) };

        // The main box, the doors, the boarding point and the tail point get their size and places
        // from the model when it is mounted.
        return root.Add(new CarControler
        {
            CarItem = car,
            BodyParent = body,
            ShadowMeshRenderer = shadow.Get<MeshView>(),
            MyCollider = root.Add(new Box { IsSensor = true }),
            JumpCollider = body.Add(new Node("jump collider", jumpBox).Tagged(RoadTags.Player).Hidden()),
            JumpAnimator = root.Add(TaxiJump.Build(root, body, shadow)),
            Sound = sound.Get<CarAudioSystem>(),
            MyConsumer = root.Add(new Consumer { Car = car }),
            ExhaustManager = root.Add(EffectNodes.Exhaust(car.CarHealthState)).Get<ExhaustScript>(),
            MyBackLights = backLights,
            MyAirTrailSystem = airTrails,
            MyArrowSystem = root.Add(ExitArrows()).Get<ArrowSystem>(),
            MyDSS = root.Add(new DynamicShadowSystem { LightColor = Color.White, ShadowColor = Color.Hex(0xCFD0E4) }),
            Doors = doors,
            DoorPosition = [.. Enumerable.Range(0, DoorCount).Select(_ => doors.Add(new Node("door")))],
            EnterPassengerToCarPosition = root.Add(new Node("boarding point")),
            CarBackPosition = root.Add(new Node("tail point")),
            FogPosition = root.Add(new Node("fog point").At(0, 0, FogMetres)),
            PoliceBackCarPosition = root.Add(new Node("police point").At(0, 0, -PoliceBehindMetres)),
            RotateWheelsRatio = 120,
            ChangeLineWheelsRotateMax = 26,
            ChangeLineWheelsRotateMin = 26,
        });
    }

    private static Node ExitArrows() => new(
        "exit arrows",
        ExitArrow("exit-right", side: 1).As(out var right),
        ExitArrow("exit-left", side: -1).As(out var left),
        new ArrowSystem { ArrowRight = right, ArrowLeft = left });

    private static Node ExitArrow(string name, int side)
    {
        var picture = new Sprite(Picture.Load("taxi/exit-arrow")) { Size = new(1.7f, 1.2f), FlipX = side < 0, Billboard = true };
        var arrow = new Node(name, picture).At(0, 1.3f);
        // The side's sign mirrors the movement: the right arrow swings by 0.2 about 2.1, the left
        // by -0.2 about -2.1.
        var nudging = new Clip(0.55f, loop: true).Swing(arrow, Channel.X, 0.2f * side, centre: 2.1f * side);
        return arrow.With(Animators.Playing(nudging)).Hidden();
    }
}
