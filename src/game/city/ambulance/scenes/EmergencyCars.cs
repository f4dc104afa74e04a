/*
 * Assembles the pooled emergency cars. Kind pairs each type with its look and siren, and Build
 * hangs the figure, flashers, collision box and sound on one node before adding the Ambulance
 * component that drives them.
 */
namespace Kavrin.Game.City;

/// <summary>The ambulance and the fire engine.</summary>
public static class EmergencyCars
{
    /// <summary>From how far its siren is heard, in metres.</summary>
    private const float SirenRange = 90;

    /// <summary>
    /// Goes through Kind, as Build does, so the looks listed here are the ones the pool uses.
    /// </summary>
    public static IEnumerable<CarLook> Looks => Enum.GetValues<EmergencyCarType>().Select(type => Kind(type).Look);

    public static Pool CreatePool()
    {
        // Loaded once, outside the builders, so that both kinds of car share the same figures.
        var tuning = TrafficTuning.Load().Ambulance;
        return Pool.Of(
            "ambulances", 2, () => Build(EmergencyCarType.Ambulance, tuning), () => Build(EmergencyCarType.AtashNeshani, tuning));
    }

    private static Ambulance Build(EmergencyCarType type, TrafficTuning.AmbulanceValues tuning)
    {
        var (look, siren) = Kind(type);
        var car = new TrafficFigure(look);
        car.Body.Add(CarParts.Flashers(look.Shape));
        var body = car.Node.Add(CarAnimators.ForTraffic(car));
        var sound = new SoundSource(siren) { PlayOnEnable = true, Range = SirenRange };
        var node = new Node("ambulance", TrafficCars.BoxOf(look.Shape), sound, car.Node).Tagged(RoadTags.Ambulance)
            .OnLayer(RoadLayers.Obstacle);
        // Added last, because its three eyes are made from the finished node. It approaches from
        // behind the taxi, so being behind must not retire it; only getting far enough ahead does.
        return node.Add(new Ambulance
        {
            BodyAniamtor = body,
            CenterRaycastPoint = TrafficCars.Eye(node, "ahead", 0, look.Shape.Nose),
            LeftRaycastPoint = TrafficCars.Eye(node, "left", -StreetLayout.LaneWidth, 0),
            RightRaycastPoint = TrafficCars.Eye(node, "right", StreetLayout.LaneWidth, 0),
            Tuning = tuning,
            MyType = type,
            MyAudio = VoiceLines.Part(Speaker.Dispatcher, Intonation.Calling, 6),
            Siren = sound,
            DeactiveFromBack = false,
            DeactiveFromForward = true,
            DistanceDeactiveFromForward = tuning.DistanceDeactiveFromForward,
        });
    }

    /// <summary>
    /// Every type but Ambulance gets the fire engine's look and siren, so a further enum value
    /// would need its own case here.
    /// </summary>
    private static (CarLook Look, SoundClip Siren) Kind(EmergencyCarType type) => type == EmergencyCarType.Ambulance
        ? (CarLooks.Ambulance, Sounds.AmbulanceSiren)
        : (CarLooks.FireEngine, Sounds.FireSiren);
}
