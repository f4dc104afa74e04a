/*
 * Drives the taxi for a script, by the bot or by single key presses, and under dev rearranges the
 * road. The bot commands wait in AwaitDrive until a drive is on, then go through DriveUntil, which
 * tests a condition, lets the bot act and steps the game frame by frame. The other commands reach
 * the current street through Street. Whatever cannot be done ends in a PlaytestFailure that tells
 * the script's writer why.
 */
namespace Kavrin.Playtest;

internal static partial class Commands
{
    private const float LongestLoadSeconds = 30;
    private const float LongestApproachSeconds = 180;
    private const float LongestBoardingSeconds = 10;
    /// <summary>
    /// A check runs on frames whose number divides by this, such as 120 and 130, which spares the
    /// frames between them the cost.
    /// </summary>
    private const int FramesBetweenChecks = 10;

    /// <summary>
    /// Throws instead of giving null, so callers can use it without a check of their own.
    /// </summary>
    private static EnvironmentAdmin Street => EnvironmentAdmin.Existing ?? throw new PlaytestFailure("No drive is on.");

    private static void PlayBot(Playthrough game, ScriptLine line) => DriveAndTally(game, Read.Seconds(line[0]), check: null);

    private static void PlayBotUntil(Playthrough game, ScriptLine line)
    {
        AwaitDrive(game);
        float seconds = line.SecondsOr(1, LongestApproachSeconds);
        if (!DriveUntil(game, () => Sight.IsThere(line[0]), seconds))
            throw new PlaytestFailure($"{line[0]} is not there after {seconds} s. {Sight.Summary}");
    }

    private static void Soak(Playthrough game, ScriptLine line)
    {
        AwaitDrive(game);
        // Fares are judged once the whole time has run; a fault that the street check raises ends
        // the soak sooner.
        if (DriveAndTally(game, Read.Seconds(line[0]), new StreetWatch().Check).Fares == 0)
            throw new PlaytestFailure("No fare was earned.");
    }

    /// <summary>
    /// The next crossroad is looked up again on each test, so once a stop line is passed the
    /// distance is measured to the one after it.
    /// </summary>
    private static void Approach(Playthrough game, ScriptLine line) =>
        DriveUntilWithin(game, line, "crossroad", () => NextCrossroad() is { } crossroad ? RoadView.MetresToStopLine(crossroad) : null);

    private static void ApproachAlley(Playthrough game, ScriptLine line) =>
        DriveUntilWithin(game, line, "alley", () => NextAlley() is { } alley ? alley.MyParkingCar.PositionZ - RoadView.TaxiZ : null);

    /// <param name="metresAhead">How far ahead the next one is, or null while none is in sight.</param>
    private static void DriveUntilWithin(Playthrough game, ScriptLine line, string what, Func<float?> metresAhead)
    {
        AwaitDrive(game);
        float metres = Read.Number(line[0]);
        // A null distance compares as false, so the bot drives on while nothing is in sight. With
        // M at 20, a distance of 35 keeps it driving and 19.6 ends the wait.
        if (!DriveUntil(game, () => metresAhead() <= metres, LongestApproachSeconds))
            throw new PlaytestFailure($"No {what} came within {LongestApproachSeconds} s.");
    }

    private static void SwitchLight(Playthrough game, ScriptLine line)
    {
        RequireDev();
        if (!Enum.TryParse(line[0], ignoreCase: true, out TrafficLightState phase))
            throw new PlaytestFailure("A light is green, yellow or red.");
        (NextCrossroad() ?? throw new PlaytestFailure("No crossroad is ahead.")).BeginPhase(phase);
    }

    private static void EmptyStreet(Playthrough game, ScriptLine line)
    {
        RequireDev();
        var street = Street;

        // A passenger taken off the street halfway through climbing in would leave the taxi waiting for ever.
        if (!game.RunUntil(() => CarControler.Instance.CurrentCarState != CarState.PassengerEntering, LongestBoardingSeconds))
            throw new PlaytestFailure($"The passenger is still climbing in after {LongestBoardingSeconds} s.");
        street.DeleteForwardEO(0);
        street.ActiveDontMakeEnvironmentObject();
    }

    private static void Place(Playthrough game, ScriptLine line)
    {
        RequireDev();
        var maker = line[0] switch
        {
            "car" => Street.ObstacleCarsDetail,
            "ambulance" => Street.AmbulanceDetail,
            "police" => Street.PoliceDetail,
            "obstacle" => Street.ObstaclesDetail,
            "ramp" => Street.JumpRoadDetail,
            "bump" => Street.BumpersDetail,
            "pit" => Street.PitDetail,
            "passenger" => Street.PassnegerDetail,
            "pedestrian" => Street.PasserDetail,
            "beggar" => Street.BeggarDetail,
            "coin" => Street.CoinDetail,
            "egg" => Street.EasterEgg,
            _ => throw new PlaytestFailure(
                "The kinds are car, ambulance, police, obstacle, ramp, bump, pit, passenger, pedestrian, beggar, coin and egg."),
        };
        // The lane is the optional third argument: `place car 40` uses the taxi's current lane,
        // `place car 40 0` the leftmost.
        int lane = line.ArgumentCount > 2 ? Read.Whole(line[2]) : Street.MyLineManager.CurrentLine;
        if (lane is < 0 or >= StreetLayout.LaneCount)
            throw new PlaytestFailure($"There is no lane {lane}.");

        // The script gives a distance from the taxi, while the makers want a position along the
        // road.
        float z = RoadView.TaxiZ + Read.Number(line[1]);
        // The second attempt is made only when the first gives null, so an object is taken from
        // the pool once at most.
        var placed = maker.Maker.PutEnvironmentObject(lane, z) ?? PutFirstFree(maker.Maker, lane, z);
        Street.Register(placed ?? throw new PlaytestFailure("Its pool is empty."));
    }

    // The game's own draw may miss the one free object of a nearly full pool, and give up; a script that places a thing
    // means it to be there whenever the pool has one, or it would pass or fail with the seed.
    private static EnvironmentObject? PutFirstFree(Maker maker, int lane, float z)
    {
        if (maker.Pool.GetFreeItem() is not { } item)
            return null;

        item.Activate(lane, z, maker.Lanes);
        return item;
    }

    private static void SteerTo(Playthrough game, ScriptLine line) => SteerTo(game, Read.Whole(line[0]));

    private static void SteerTo(Playthrough game, int lane)
    {
        // Each pass presses one key and reads the lane again. Crossing the whole road takes
        // LaneCount - 1 changes, so the limit leaves one press to spare and also ends the loop for
        // a lane that cannot be reached.
        for (int changes = 0; Street.MyLineManager.CurrentLine != lane; changes++)
        {
            if (changes == StreetLayout.LaneCount)
                throw new PlaytestFailure("The taxi does not get there.");
            PressKey(game, lane < Street.MyLineManager.CurrentLine ? Key.Left : Key.Right);
            // Waits for the slide between lanes to finish, for a second at most. The result is not
            // needed, because the loop's condition reads the lane itself.
            game.RunUntil(() => !CarControler.Instance.ChangeLineLerp, longestSeconds: 1);
        }
    }

    private static void RequireDev()
    {
        if (!Engine.Dev)
            throw new PlaytestFailure("This needs `dev`.");
    }

    /// <summary>
    /// Takes the first match in the list's order, so it is the nearest one only as long as
    /// ActivesChunks runs from near to far. A crossroad whose stop line is already reached does not
    /// count.
    /// </summary>
    private static CrossRoadChunk? NextCrossroad() =>
        Street.ActivesChunks.OfType<CrossRoadChunk>().FirstOrDefault(crossroad => RoadView.MetresToStopLine(crossroad) > 0);

    private static AlleyChunk? NextAlley() =>
        Street.ActivesChunks.OfType<AlleyChunk>().FirstOrDefault(alley => alley.MyParkingCar.PositionZ > RoadView.TaxiZ);

    private static void AwaitDrive(Playthrough game)
    {
        if (!game.RunUntil(() => Bot.IsOnTheRoad, LongestLoadSeconds))
            throw new PlaytestFailure($"No drive has begun. {Sight.Summary}");
    }

    private static DriveTally DriveAndTally(Playthrough game, float seconds, Action? check)
    {
        AwaitDrive(game);
        var tally = new DriveTally();
        // The tally lives on a node of its own in the stage for the length of the drive, and is
        // destroyed below once it has been printed.
        Stage.Spawn(new Node("tally", tally));
        DriveUntil(game, CheckNowAndThen, seconds);
        // The node may have gone during the drive; then nothing is printed, but the caller still
        // gets the object and can read its counts.
        if (!tally.IsDestroyed)
            game.Output.WriteLine(tally.Summary());
        tally.Node.Destroy();
        return tally;

        // Returns false each time, so DriveUntil uses up its full time; the condition serves only
        // as a hook that is called once a frame.
        bool CheckNowAndThen()
        {
            if (Time.Frame % FramesBetweenChecks == 0)
                check?.Invoke();
            return false;
        }
    }

    private static bool DriveUntil(Playthrough game, Func<bool> condition, float longestSeconds)
    {
        using var bot = new Bot();
        // The condition is tested before the count, so one that comes true on the last step still
        // succeeds. A budget of 3 frames gives 3 steps and 4 tests.
        for (int frames = Playthrough.FramesIn(longestSeconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            bot.Act();
            game.Step();
        }

        return true;
    }
}
