/*
 * Supplies the street with the police cars that chase the taxi. The pool gets one factory per
 * model, and each runs Build, which hangs a box, a siren, flashers and sight points on a car
 * figure and hands them to a Police component, where the behaviour lives. Police steers the
 * animator made here only through its parameters.
 */
namespace Kavrin.Game.City;

/// <summary>The police car of the taxi drive.</summary>
public static class StreetPoliceCars
{
    /// <summary>
    /// Police retires the car two seconds after it fires "Wasted", so a longer clip would be cut
    /// short.
    /// </summary>
    private const float PullOverSeconds = 2;

    /// <summary>From beside the taxi's tail to across its nose, in metres.</summary>
    private const float PullOverDistance = 9.5f;

    /// <summary>
    /// Feeds both the pool and Looks, from which StreetScene builds the meshes ahead of the drive.
    /// </summary>
    private static readonly CarType[] Models = [CarType.Peugeot405Police, CarType.MeganPoliceGreen];

    public static IEnumerable<CarLook> Looks => Models.Select(CarLooks.Of);

    public static Pool CreatePool()
    {
        var tuning = TrafficTuning.Load().Police;
        return Pool.Of(
            "police", Models.Length, Array.ConvertAll(Models, Func<EnvironmentObject> (type) => () => Build(type, tuning)));
    }

    private static Police Build(CarType type, TrafficTuning.PoliceValues tuning)
    {
        var car = new TrafficFigure(CarLooks.Of(type));
        car.Body.Add(CarParts.Flashers(car.Look.Shape));
        // LaneSteering takes half this box's width to look along both sides of the body, and
        // Police disables it for the arrest.
        var box = TrafficCars.BoxOf(car.Look.Shape, isSensor: false);
        var siren = new SoundSource(Sounds.PoliceSiren);
        var node = new Node("police", box, siren, car.Node).Tagged(RoadTags.Police).OnLayer(RoadLayers.Obstacle);
        var police = new Police
        {
            Tuning = tuning,
            MyAnimator = car.Node.Add(ArrestAnimator(car)),
            MyCollider = box,
            CenterRaycastPoint = TrafficCars.Eye(node, "ahead", 0, car.Look.Shape.Nose),
            LeftRaycastPoint = TrafficCars.Eye(node, "left", -StreetLayout.LaneWidth, 0),
            RightRaycastPoint = TrafficCars.Eye(node, "right", StreetLayout.LaneWidth, 0),
            MyAudio = VoiceLines.Part(Speaker.Officer, Intonation.Angry, 7, instant: true),
            SirenAlarm = siren,
            Type = ObstacleType.PoliceCar,
            OnlySpawnInLineOne = true,
            DistanceDeactiveFromBack = tuning.DistanceDeactiveFromBack,
        };
        node.Add(police);
        return police;
    }

    /// <summary>
    /// "arresting" only branches, so "Right" must be set before "Wasted" fires. With the taxi in
    /// lane 0, the police car draws up in lane 1 and "Right" is false, so it cuts left; with the
    /// taxi in lane 1, it stands in lane 0 and cuts right.
    /// </summary>
    private static Animator ArrestAnimator(TrafficFigure car)
    {
        var animator = new Animator { ReturnsToRest = true }.Bool("Right").Trigger("Wasted")
            .State("driving")
            .State("arresting")
            .State("cutting right", CutAcross(car, 1))
            .State("cutting left", CutAcross(car, -1))
            .GoOnTrigger("driving", "arresting", "Wasted")
            .GoIf("arresting", "cutting right", "Right")
            .GoUnless("arresting", "cutting left", "Right");
        CarAnimators.AddLaneChange(animator, car);
        return animator;
    }

    /// <summary>It overtakes, swings across the taxi's nose and rocks to a stop.</summary>
    private static Clip CutAcross(TrafficFigure car, int side) => new Clip(PullOverSeconds)
        .Track(car.Skid, Channel.Z, time => PullOverDistance * Ease.Out(Maths.Clamp01(time / 0.65f)))
        .Keys(car.Skid, Channel.X, (0.2f, 0), (0.6f, 1.7f * side))
        .Keys(car.Skid, Channel.Yaw, (0.15f, 0), (0.55f, 62 * side), (0.7f, 57 * side))
        .Keys(car.Body, Channel.Roll, (0.15f, 0), (0.45f, 8 * side), (0.65f, -3 * side), (0.85f, 0))
        .Event(0.15f, () => Sounds.Skid.Play());
}
