namespace Kavrin.Playtest;

// Where the bot wants to be, and how fast.
internal sealed partial class Bot
{
    /// <summary>Kept to whatever it stops behind, in metres: enough to gather speed for a lane change.</summary>
    private const float SafetyGap = 4;

    /// <summary>In metres a second: just under the speed limit.</summary>
    private const float CruisingSpeed = 29;

    /// <summary>While it works its way over to the kerb.</summary>
    private const float MergingSpeed = 14;

    /// <summary>Just enough to steer.</summary>
    private const float CrawlingSpeed = 1.5f * CarControler.ChangeLineMinSpeed;

    /// <summary>Kept from a passenger in another lane, in metres, to let traffic by and still get across.</summary>
    private const float TuckInMetres = 14;

    /// <summary>It aims the door this far short of a passenger, in metres.</summary>
    private const float DoorReach = 0.6f;

    /// <summary>Boxed in for this long, it drives into the blockage and pays for a second chance, as a player must.</summary>
    private const float PatienceSeconds = 15;

    /// <summary>It takes this long to see that a passenger wants out, and on which side.</summary>
    private const float ReactionSeconds = 0.5f;

    private const float LaneChangeSeconds = 0.35f;

    // What a lane is worth, in metres of free road.
    private const float DetourCost = 5;
    private const float ErrandWorth = 25;
    private const float AmbulanceCost = 200;

    private float _askedSeconds;
    private float _crawledSeconds;

    private static int Lane => EnvironmentAdmin.Instance.MyLineManager.CurrentLine;

    private static float BrakingMetres => Taxi.Speed * Taxi.Speed / (2 * Taxi.BrakeReduceSpeed);

    private static bool IsWanted => EnvironmentAdmin.Instance.PoliceActiveObjectClass
        is { CanDeactive2: false } or { CurrentPoliceCar: PoliceCarState.Detecting };

    private static bool MayStopAt(float z) =>
        !EnvironmentAdmin.Instance.SearchSections([z - 1, z + 2], [SectionType.NoStop, SectionType.CrossRoad]);

    private Errand? ChooseErrand()
    {
        _askedSeconds = Taxi.WantExitPassengers.Count > 0 ? _askedSeconds + Time.Delta : 0;
        if (IsWanted || _road.IsAmbulanceBehind)
            return null;

        if (_askedSeconds > ReactionSeconds)
        {
            bool takesAnyLane = Taxi.WantExitPassengers[0].CurrentMode() == ExitingMode.OutOfLentgh;
            int kerbLane = CoreManager.Instance.CurrentExitPlanRight ? StreetLayout.LaneCount - 1 : 0;
            return new Errand(takesAnyLane ? Lane : kerbLane, BrakingMetres, IsDropOff: true);
        }

        bool isFull = Taxi.MyPassengers.Count >= Taxi.PassengerCapacityMax;
        if (_road.Waiting is not { } passenger || isFull || !MayStopAt(passenger.PositionZ))
            return null;

        float metres = passenger.PositionZ - Taxi.EnterPassengerToCarPosition.Position.Z;
        bool isInReach = passenger.CurrentLineNumber == Lane ? metres > BrakingMetres - 3 : metres > MathF.Max(BrakingMetres, 3);
        return isInReach ? new Errand(passenger.CurrentLineNumber, metres, IsDropOff: false) : null;
    }

    private int ChooseLane(Errand? errand)
    {
        int best = Lane;
        if (_road.IsRailedIn)
            return best;

        for (int step = -1; step <= 1; step += 2)
        {
            for (int lane = Lane + step; lane is >= 0 and < StreetLayout.LaneCount && CanEnter(lane); lane += step)
            {
                if (Worth(lane, errand) > Worth(best, errand))
                    best = lane;
            }
        }

        return best;
    }

    /// <summary>There must be room to stop in it, unless the taxi's own lane has even less.</summary>
    private bool CanEnter(int lane)
    {
        var view = _road[lane];
        float ownGap = _road[Lane].HasAmbulance ? 0 : _road[Lane].Gap;
        float leastGap = MathF.Min(BrakingMetres + SafetyGap, MathF.Max(ownGap, Taxi.Speed * 2 * LaneChangeSeconds));
        return view is { IsTaken: false, HasAmbulance: false } && view.Gap > MathF.Max(leastGap, SafetyGap);
    }

    private float Worth(int lane, Errand? errand)
    {
        var view = _road[lane];
        float worth = view.Gap + view.Appeal - DetourCost * Math.Abs(lane - Lane) - (view.HasAmbulance ? AmbulanceCost : 0);
        if (errand is not { } aim || view.Gap < MathF.Min(aim.Metres, BrakingMetres + 3 * SafetyGap))
            return worth;

        float nearness = StreetLayout.LaneCount - Math.Abs(aim.Lane - lane);
        return worth + ErrandWorth * nearness + (lane == aim.Lane ? RoadView.SightMetres : 0);
    }

    private Pedal ChoosePedal(Errand? errand, bool isLeavingLane)
    {
        _crawledSeconds = Taxi.Speed < CrawlingSpeed ? _crawledSeconds + Time.Delta : 0;
        if (_crawledSeconds > PatienceSeconds && _road.Crossroad == null)
            return Pedal.Gas;

        // It cannot steer from a standstill, so it uses up some of its safety gap to get rolling.
        bool isPullingOut = isLeavingLane && Taxi.Speed < CrawlingSpeed;
        float room = MathF.Min(isPullingOut ? SafetyGap : _road[Lane].Gap - SafetyGap, RoomAtTheLight());
        if (errand is { } aim)
            room = MathF.Min(room, RoomFor(aim));

        // With no way out of an ambulance's lane, it lets the car beside it draw ahead, unless it is about to pass it.
        if (_road[Lane].HasAmbulance && !isLeavingLane && Taxi.Speed is > CrawlingSpeed and < MergingSpeed + CrawlingSpeed)
            room = 0;

        if (room <= BrakingMetres + Taxi.Speed * Time.Delta)
            return Pedal.Brake;
        bool mayGoFaster = Taxi.Speed < CruisingSpeed || Patrol != null;
        return room > BrakingMetres + SafetyGap && mayGoFaster ? Pedal.Gas : Pedal.None;
    }

    /// <summary>How far the taxi may still roll for the sake of its errand.</summary>
    private static float RoomFor(Errand errand)
    {
        if (!errand.IsDropOff)
        {
            if (errand.Lane == Lane)
                return errand.Metres - DoorReach;
            return Taxi.Speed > CrawlingSpeed ? errand.Metres - TuckInMetres : float.PositiveInfinity;
        }

        if (errand.Lane == Lane && MayStopAt(RoadView.TaxiZ + BrakingMetres))
            return 0;
        return Taxi.Speed > MergingSpeed ? 0 : float.PositiveInfinity;
    }

    private float RoomAtTheLight()
    {
        if (_road.Crossroad is not { } crossroad || Patrol != null)
            return float.PositiveInfinity;

        var times = NecessaryInfo.Instance.MyTrafficLightTimes;
        float secondsToRed = crossroad.MyCurrentTrafficLightState switch
        {
            TrafficLightState.Green => times.GreenTime + times.YellowTime - crossroad.Timer,
            TrafficLightState.Yellow => times.YellowTime - crossroad.Timer,
            _ => 0,
        };
        float metres = RoadView.MetresToStopLine(crossroad);
        float metresToClear = metres + StreetLayout.CrossStreetEndZ - StreetLayout.StopLineZ;
        bool getsAcross = metresToClear < secondsToRed * MathF.Max(Taxi.Speed, Taxi.MinSpeed);
        return getsAcross || metres < BrakingMetres - 1 ? float.PositiveInfinity : metres - 1;
    }

    /// <summary>A stop to make in a lane, that many metres on.</summary>
    private readonly record struct Errand(int Lane, float Metres, bool IsDropOff);
}
