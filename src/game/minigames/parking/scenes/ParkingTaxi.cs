namespace Kavrin.Game.Minigames;

/// <summary>Builds the taxi and its manoeuvre: it stops, backs into the gap on its left in an S, and pulls up a little.</summary>
internal static class ParkingTaxi
{
    private const float Seconds = 3;
    private const float BackMetres = 6;
    private const float SideMetres = ParkingStreet.BayX - ParkMiniGame.LaneOffset;
    private const float PullUpMetres = 0.8f;

    /// <summary>How much of the S is done, by the clip's time.</summary>
    private static readonly Curve Backing = new(Ease.InOut, (0.08f, 0), (0.78f, 1));

    private static readonly Curve PullingUp = new(Ease.InOut, (0.8f, 0), (1, PullUpMetres));

    /// <summary>The front wheels' degrees: towards the kerb, then away from it.</summary>
    private static readonly Curve Steering = new((0, 0), (0.12f, -30), (0.36f, -30), (0.5f, 30), (0.74f, 30), (0.86f, 0));

    /// <summary>Returns the manoeuvre's animator, whose node holds the rest.</summary>
    public static Animator Build(out CarFigure taxi)
    {
        taxi = new CarFigure(CarLooks.Of(CarType.TaxiPride));
        taxi.Driver.Active = true;
        var reporter = new ParkAnimator();
        var box = MinigameTraffic.BoxOf(taxi.Look.Shape, isSensor: true);
        var body = new Node("manoeuvre", box, reporter, taxi.Node.With(new Unmirrored()));

        // The rear axle follows the S and the nose swings out, as on a real car.
        float axle = taxi.Look.Shape.Axles.Rear;
        var manoeuvre = new Clip(Seconds)
            .Track(body, Channel.Yaw, Yaw)
            .Track(body, Channel.X, time => -SideMetres * Ease.InOut(Backing.Evaluate(time)) - axle * Maths.Sin(Yaw(time)))
            .Track(body, Channel.Z, time => AxleTravel(time) + axle * (1 - Maths.Cos(Yaw(time))))
            .Keys(taxi.Springs, Channel.Pitch, (0, 0), (0.04f, 4), (0.12f, -1), (0.2f, 0), (0.74f, 0), (0.8f, -2), (0.9f, 0))
            .AtEnd(reporter.EndPark);
        foreach (var pivot in taxi.SteeringPivots)
            manoeuvre.Track(pivot, Channel.Yaw, Steering.Evaluate);

        return body.Add(new Animator { ReturnsToRest = true }.Trigger("Park")
            .State("driving").State("parking", manoeuvre).GoOnTrigger("driving", "parking", "Park"));
    }

    private static float AxleTravel(float time) => PullingUp.Evaluate(time) - BackMetres * Backing.Evaluate(time);

    private static float Yaw(float time)
    {
        float done = Backing.Evaluate(time);
        float slope = 6 * done * (1 - done) * SideMetres / BackMetres;
        return MathF.Atan(slope) / Maths.RadiansPerDegree;
    }
}
