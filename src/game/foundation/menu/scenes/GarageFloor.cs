namespace Kavrin.Game.Foundation;

/// <summary>The cars in the menu's garage: in by one side door, off by the other, and out through the front.</summary>
public static class GarageFloor
{
    private const float SwapSeconds = 0.9f;
    private const float LeaveSeconds = 1.3f;

    /// <summary>When the player goes back, the car is off before the camera has its twin at the kerb in view.</summary>
    private const float AwaySeconds = 0.35f;

    private const float WheelDegreesPerMetre = 160;

    public static readonly Vector3 Stand = new(0, 0.03f, 5);

    // Each path is a curve from its first point to its last; all three pass the stand in one direction.
    private static readonly Vector3[] WayIn = [new(10, 0, 6.8f), new(5, 0, 6.8f), new(2.4f, 0, 6.7f), Stand];
    private static readonly Vector3[] WayOff = [Stand, new(-2, 0, 3.6f), new(-5, 0, 3.6f), new(-10, 0, 3.6f)];
    private static readonly Vector3[] WayOut = [Stand, new(-4.2f, 0, 2), new(-1, 0, -8.5f), new(-16, 0, -8.5f)];

    private static readonly CarType[] Wrecks = [CarType.PersonalPaykan, CarType.PersonalRenault, CarType.PersonalPeugeot405];

    /// <summary>On whichever thread calls it: <see cref="Build"/> then only puts the wrecks together.</summary>
    public static void BuildMeshes()
    {
        foreach (var type in Wrecks)
            CarFigure.BuildMeshes(CarLooks.Of(type), HealthState.Ruined);
    }

    public static Node Build(out MenuChangeCarSystem floor)
    {
        var (shown, incoming) = (new Node("shown"), new Node("incoming"));
        var wrecks = Array.ConvertAll(
            Wrecks, type => new CarFigure(CarLooks.Of(type), HealthState.Ruined).Node.At(-11, 0, -4.9f).Turned(yaw: -94));
        floor = new MenuChangeCarSystem { RCarTransform = shown, OCarTransform = incoming, AcidentCars = wrecks };

        var swap = new Clip(SwapSeconds).Pose(Swap).AtStart(() => Sounds.PassingCar.Play()).AtEnd(floor.OnEndAnimation);
        var leave = new Clip(LeaveSeconds).Pose(time => Drive(shown, WayOut, Ease.In(time)))
            .AtStart(() => Sounds.PassingCar.Play()).AtEnd(floor.EndOut);
        var animator = new Animator().Trigger("Change", "Out").Bool("Away")
            .State("still", new Clip().Pose(_ => Swap(0)))
            .State("swap", swap)
            .State("leave", leave)
            .State("away", new Clip(AwaySeconds).Pose(time => Drive(shown, WayOff, Ease.In(time))))
            .GoOnTrigger(Animator.Any, "swap", "Change")
            .GoAtEnd("swap", "still")
            .GoOnTrigger("still", "leave", "Out")
            .GoIf("still", "away", "Away")
            .GoUnless("away", "still", "Away");
        return new Node("garage-floor", floor, animator, shown, incoming).With(wrecks);

        void Swap(float time)
        {
            // At the end the new car changes holders, so both are back where they began.
            time %= 1;
            Drive(shown, WayOff, Ease.In(Maths.Clamp01(time * 1.8f)));
            Drive(incoming, WayIn, Ease.InOut(time));
        }
    }

    private static void Drive(Node holder, Vector3[] path, float along)
    {
        var (near, far) = (Blend(path[0], path[1], path[2], along), Blend(path[1], path[2], path[3], along));
        holder.At(Vector3.Lerp(near, far, along));
        holder.LocalRotation = Maths.LookRotation((far - near).WithY(0));
        float metres = along * Vector3.Distance(path[0], path[^1]);
        foreach (var wheel in holder.SelfAndDescendants().Where(node => node.Name == "wheel"))
            wheel.Turned(pitch: metres * WheelDegreesPerMetre);
    }

    private static Vector3 Blend(Vector3 a, Vector3 b, Vector3 c, float along) =>
        Vector3.Lerp(Vector3.Lerp(a, b, along), Vector3.Lerp(b, c, along), along);
}
