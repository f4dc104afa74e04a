/*
 * Builds the animators that move a car figure's nested nodes. ForTaxi and ForTraffic declare the
 * parameters, then each helper fills one layer with states, clips and transitions. Layers run side
 * by side and read shared parameters, so one car can tremble, dive and change lanes at once; their
 * motions add up because they mostly drive different nodes or channels. Nothing here sets a
 * parameter: game code does that, and the transitions respond. Key times are fractions of their
 * clip's length.
 */
namespace Kavrin.Game.Look;

/// <summary>
/// How cars' bodies move. The int "State" is 0 for off, 1 cranking, 2 running, 3 crashed and 4 running with the driver out.
/// Positive angles dip the nose, turn it to the right, and lean the body to the left.
/// </summary>
public static class CarAnimators
{
    /// <summary>
    /// Off has no constant, because the engine layer treats every value but these four as off.
    /// </summary>
    public const int Cranking = 1;
    public const int Running = 2;
    public const int Crashed = 3;
    public const int DriverOut = 4;

    /// <summary>Below this speed, in metres a second, a braking car no longer dives.</summary>
    private const float RollingSpeed = 0.5f;

    /// <summary>
    /// Shared by the player's and the traffic cars' crash clips; a key at 0.2 falls at 0.14
    /// seconds.
    /// </summary>
    private const float CrashSeconds = 0.7f;

    /// <summary>For the player's car. A crash pose holds for as long as "State" stays 3, however briefly its bool was set.</summary>
    public static Animator ForTaxi(CarFigure car)
    {
        var animator = new Animator { ReturnsToRest = true }
            .Int("State").Float("Speed").Trigger("Bumping")
            .Bool("Gas", "Brake", "HandBrake", "SpeedZero", "Shake", "ChangingLine", "ChangeLineRight", "ChangeLineLeft")
            .Bool("CrashF", "CrashB", "CrashR", "CrashL", "DoorRight", "DoorLeft");
        AddEngine(animator.Layer(), car);
        // Doors[0] is the right door and Doors[1] the left, as CarFigure builds them, so the
        // index, the parameter and the side must change together.
        AddDoor(animator.Layer(), car.Doors[0], "DoorRight", side: 1);
        AddDoor(animator.Layer(), car.Doors[1], "DoorLeft", side: -1);
        AddPedals(animator.Layer(), car.Springs);
        AddLaneChange(animator.Layer(), car.Heading, car.Springs);
        AddBump(animator.Layer(), car);
        AddCrashes(animator.Layer(), car);
        return animator;
    }

    /// <summary>For a traffic car. Its crash pose holds until its node is hidden.</summary>
    public static Animator ForTraffic(TrafficFigure car)
    {
        var animator = new Animator { ReturnsToRest = true }.Int("State")
            .Bool("ChangeLineLeft", "ChangeLineRight", "CrashObstacleCAR");
        var shunted = new Clip(CrashSeconds)
            .Tween(car.Skid, Channel.Z, 0, 1.1f, Ease.Out)
            .Tween(car.Skid, Channel.Yaw, 0, 13, Ease.Out)
            .Keys(car.Body, Channel.Y, (0, 0), (0.2f, 0.3f), (0.45f, 0), (0.6f, 0.06f), (0.8f, 0))
            .Keys(car.Body, Channel.Pitch, (0, 0), (0.2f, 8), (0.5f, -2), (1, 0));
        // The centre equals the swing, so the body bobs between 0 and 0.016 and never sinks below
        // its rest height. No transition leaves "crashed".
        animator.Layer()
            .State("driving", new Clip(0.7f, loop: true).Swing(car.Body, Channel.Y, 0.008f, centre: 0.008f))
            .State("crashed", shunted)
            .GoIf("driving", "crashed", "CrashObstacleCAR");
        // Uses the chassis's yaw and the body's roll, which the driving and crash clips leave
        // alone, so a car hit in mid-change keeps both motions.
        AddLaneChange(animator.Layer(), car.Chassis, car.Body, strength: 0.6f);
        return animator;
    }

    /// <summary>
    /// A traffic car's change of lane, as a layer of an animator whose other layers move only its skid and its body: here the
    /// body and its shadow lean together.
    /// </summary>
    public static void AddLaneChange(Animator animator, TrafficFigure car) =>
        AddLaneChange(animator.Bool("ChangeLineLeft", "ChangeLineRight").Layer(), car.Chassis, car.Chassis, strength: 0.6f);

    private static void AddEngine(Animator animator, CarFigure car)
    {
        var mounts = car.Mounts;
        // Grows with the number behind HealthState: 0 gives 1, 1 gives 1.6 and 2 gives 2.2, so the
        // order of that enum matters. Cranking does not use it.
        float roughness = 1 + 0.6f * (int)car.Health;
        Clip Tremble(float seconds, float metres, float degrees) => new Clip(seconds, loop: true)
            .Swing(mounts, Channel.Y, metres * roughness, cycles: 3)
            .Swing(mounts, Channel.Roll, degrees * roughness, cycles: 2);
        var cranking = new Clip(0.42f, loop: true)
            .Keys(mounts, Channel.Y, (0, 0), (0.15f, 0.035f), (0.35f, -0.015f), (0.55f, 0.012f), (1, 0))
            .Keys(mounts, Channel.Roll, (0, 0), (0.12f, 2), (0.3f, -1.7f), (0.48f, 1.1f), (0.68f, -0.5f), (1, 0));

        // Each state can be entered from any other as soon as its test holds. The tests must
        // therefore stay mutually exclusive, or two states would compete; a new value of "State"
        // also has to be left out of the test for "off".
        void Add(string state, Clip clip, Func<Animator, bool> when) =>
            animator.State(state, clip.AtStart(() => ShowDriverAndSmoke(animator, car)))
                .Go(Animator.Any, state, when, blendSeconds: 0.1f);

        // Shaking outranks speed: with "Shake" set, rolling is ignored, so a running car at speed
        // 10 is straining and not cruising as well.
        static bool Runs(Animator a, bool shaking, bool rolling) =>
            a.GetInt("State") == Running && a.GetBool("Shake") == shaking && (shaking || IsRolling(a) == rolling);

        Add("off", new Clip(), a => a.GetInt("State") is not (Cranking or Running or Crashed or DriverOut));
        Add("cranking", cranking, a => a.GetInt("State") == Cranking);
        Add("idling", Tremble(0.3f, 0.005f, 0.22f), a => Runs(a, shaking: false, rolling: false));
        Add("cruising", Tremble(1.3f, 0.008f, 0.25f), a => Runs(a, shaking: false, rolling: true));
        Add("straining", Tremble(0.2f, 0.012f, 0.9f), a => Runs(a, shaking: true, rolling: false));
        Add("wrecked", new Clip(), a => a.GetInt("State") == Crashed);
        Add("driverless", Tremble(0.3f, 0.005f, 0.22f), a => a.GetInt("State") == DriverOut);
    }

    /// <summary>
    /// Runs as each engine state starts. Driver and smoke are built hidden, so this is what first
    /// shows the driver; a ruined car smokes in every state, others only when crashed.
    /// </summary>
    private static void ShowDriverAndSmoke(Animator animator, CarFigure car)
    {
        int state = animator.GetInt("State");
        car.Driver.Active = state != DriverOut;
        car.Smoke.Active = state == Crashed || car.Health == HealthState.Ruined;
    }

    /// <summary>
    /// Exactly 0.5 counts as standing. The test also separates idling from cruising, so a new
    /// threshold changes both the engine's tremble and the dive.
    /// </summary>
    private static bool IsRolling(Animator animator) => animator.GetFloat("Speed") > RollingSpeed;

    private static void AddPedals(Animator animator, Node springs)
    {
        static bool Dives(Animator a) =>
            a.GetInt("State") == Running && IsRolling(a) && !a.GetBool("SpeedZero") && (a.GetBool("Brake") || a.GetBool("HandBrake"));
        // Braking wins: gas and brake together at speed dive, while the same pair at a standstill
        // squats, since a standing car cannot dive.
        static bool Squats(Animator a) => a.GetInt("State") == Running && a.GetBool("Gas") && !Dives(a);

        // Rocking starts from the 3.2 that diving holds, so letting go does not jump. A dive ends
        // when the brake is released, but also when speed falls to 0.5 with the brake still held,
        // which gives the rock back at a stop.
        animator
            .State("level")
            .State("squatting", new Clip(1.6f).Keys(springs, Channel.Pitch, (0, -2), (0.15f, -3.2f), (1, -1.4f)))
            .State("diving", new Clip().Hold(springs, Channel.Pitch, 3.2f))
            .State("rocking", new Clip(0.7f).Keys(springs, Channel.Pitch, (0, 3.2f), (0.3f, -1.5f), (0.65f, 0.6f), (1, 0)))
            .Go(Animator.Any, "diving", Dives, blendSeconds: 0.14f)
            .Go(Animator.Any, "squatting", Squats, blendSeconds: 0.2f)
            .Go("squatting", "level", a => !Squats(a), blendSeconds: 0.35f)
            .Go("diving", "rocking", a => !Dives(a), blendSeconds: 0.1f)
            .GoAtEnd("rocking", "level");
    }

    /// <summary>The nose points into the new lane while the body leans away from it, then swings back.</summary>
    private static void AddLaneChange(Animator animator, Node heading, Node body, float strength = 1)
    {
        animator.State("straight");
        (string, string, float)[] changes = [("right", "ChangeLineRight", strength), ("left", "ChangeLineLeft", -strength)];
        // One sign mirrors the whole move: at full strength the right change holds a yaw of 9 and
        // a roll of 6, the left -9 and -6, and traffic's 0.6 gives 5.4 and 3.6.
        foreach (var (state, parameter, side) in changes)
        {
            // Begins at the angles the held state leaves and ends at zero, so the car is straight
            // even though no transition leads back to "straight".
            var settling = new Clip(0.5f)
                .Keys(heading, Channel.Yaw, (0, 9 * side), (0.4f, -1.5f * side), (1, 0))
                .Keys(body, Channel.Roll, (0, 6 * side), (0.35f, -3 * side), (0.7f, side), (1, 0));
            animator
                .State(state, new Clip().Hold(heading, Channel.Yaw, 9 * side).Hold(body, Channel.Roll, 6 * side))
                .State($"{state} settling", settling)
                .GoIf(Animator.Any, state, parameter, blendSeconds: 0.12f)
                .GoUnless(state, $"{state} settling", parameter);
        }
    }

    /// <summary>Shows the door as it swings open, and hides it once it has shut again.</summary>
    private static void AddDoor(Animator animator, Node door, string parameter, int side)
    {
        const float Seconds = 0.35f, Degrees = 62;
        // The door must already hang under its opening, as CarFigure.AddDoor leaves it. Hiding
        // that parent hides both, so it is shown before the swing out and hidden only after the
        // swing back.
        var opening = door.Parent!;
        animator
            .State("shut", new Clip(Seconds).Tween(door, Channel.Yaw, -side * Degrees, 0, Ease.In).AtEnd(() => opening.Active = false))
            .State("open", new Clip(Seconds).Tween(door, Channel.Yaw, 0, -side * Degrees, Ease.Out).AtStart(() => opening.Active = true))
            .GoIf("shut", "open", parameter)
            .GoUnless("open", "shut", parameter);
    }

    private static void AddBump(Animator animator, CarFigure car)
    {
        // Springs rest at axle height, not at zero, so their keys carry that height or the body
        // would drop. With a rest of 0.3 they run 0.3, 0.4, 0.24, 0.325, 0.3. Read once here, so
        // build the animator while the car is at rest.
        float axle = car.Springs.LocalPosition.Y;
        var bump = new Clip(0.6f)
            .Keys(car.Chassis, Channel.Y, (0, 0), (0.2f, 0.2f), (0.42f, 0))
            .Keys(car.Chassis, Channel.Pitch, (0, 0), (0.12f, -5), (0.34f, 3), (0.5f, 0))
            .Keys(car.Springs, Channel.Y, (0, axle), (0.28f, axle + 0.1f), (0.52f, axle - 0.06f), (0.76f, axle + 0.025f), (1, axle));
        animator.State("smooth").State("bumping", bump).GoOnTrigger(Animator.Any, "bumping", "Bumping", blendSeconds: 0.04f);
    }

    private static void AddCrashes(Animator animator, CarFigure car)
    {
        var (skid, chassis, body) = (car.Skid, car.Chassis, car.Body);
        // The whole car hops and tilts through the chassis and lands level, while the body sways
        // against the blow and keeps a fifth of the tilt as its crash pose: 12 degrees goes to -3,
        // then rests at 2.4. The push moves the skid, not the root.
        Clip Thrown(Vector3 push, float yaw, Channel tilt, float degrees) => new Clip(CrashSeconds)
            .Tween(skid, Channel.X, 0, push.X, Ease.Out)
            .Tween(skid, Channel.Z, 0, push.Z, Ease.Out)
            .Tween(skid, Channel.Yaw, 0, yaw, Ease.Out)
            .Keys(chassis, Channel.Y, (0, 0), (0.2f, 0.36f), (0.48f, 0), (0.62f, 0.06f), (0.78f, 0))
            .Keys(chassis, tilt, (0, 0), (0.2f, degrees), (0.5f, 0))
            .Keys(body, tilt, (0.3f, 0), (0.55f, -0.25f * degrees), (1, 0.2f * degrees))
            .Keys(body, Channel.ScaleZ, (0, 1), (0.08f, 0.88f), (0.4f, 1));

        (string Parameter, Clip Clip)[] crashes =
        [
            ("CrashF", Thrown(new Vector3(0, 0, -0.7f), yaw: -9, Channel.Pitch, 12)),
            ("CrashB", Thrown(new Vector3(0, 0, 1.4f), yaw: 11, Channel.Pitch, -10)),
            ("CrashR", Thrown(new Vector3(-1, 0, 0), yaw: -32, Channel.Roll, 18)),
            ("CrashL", Thrown(new Vector3(1, 0, 0), yaw: 32, Channel.Roll, -18)),
        ];
        animator.State("whole");
        foreach (var (parameter, clip) in crashes)
        {
            // A crash starts only from "whole" and needs both its bool and "State" 3, so a second
            // hit cannot replace the first pose. Leaving depends on "State" alone. The parameter's
            // name doubles as the state's.
            animator.State(parameter, clip)
                .Go("whole", parameter, a => a.GetBool(parameter) && a.GetInt("State") == Crashed)
                .Go(parameter, "whole", a => a.GetInt("State") != Crashed, blendSeconds: 0.3f);
        }
    }
}
