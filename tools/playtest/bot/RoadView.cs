namespace Kavrin.Playtest;

/// <summary>What an attentive driver makes of the road in one frame. It sees no farther than the haze lets a player.</summary>
internal sealed class RoadView
{
    public const float SightMetres = 70;

    private const float HalfCarLength = 2.4f;
    private const float CarWidth = 1.9f;

    /// <summary>How far before and after its origin the rails of a ramp reach.</summary>
    private const float RampReach = 7;

    /// <summary>For how long a moving car is trusted to keep moving.</summary>
    private const float TrustSeconds = 0.6f;

    private const float CoinAppeal = 1.5f;
    private const float JoltAppeal = -10;
    private const float CorneredAppeal = -40;

    /// <summary>A crossing car that is nearer than this to the middle of the road has left its stop line.</summary>
    private const float CrossingReach = StreetLayout.KerbOffset + 2.7f;

    private readonly LaneView[] _lanes = new LaneView[StreetLayout.LaneCount];

    public LaneView this[int lane] => _lanes[lane];

    /// <summary>The nearest crossroad whose stop line is still ahead.</summary>
    public CrossRoadChunk? Crossroad { get; private set; }

    /// <summary>The nearest passenger ahead who hails the taxi and has no parcel.</summary>
    public Passenger? Waiting { get; private set; }

    /// <summary>The taxi is between the rails of a ramp.</summary>
    public bool IsRailedIn { get; private set; }

    public bool IsAmbulanceBehind { get; private set; }

    public static float TaxiZ => CarControler.Instance.Node.Position.Z;

    public static float MetresToStopLine(Chunk crossroad) => crossroad.StartZ + StreetLayout.CrossroadApproach + StreetLayout.StopLineZ - TaxiZ - HalfCarLength;

    /// <param name="shunsRamps">A ramp counts as a blockage, as it does for a driver who wants to stop soon.</param>
    public void Look(bool shunsRamps)
    {
        Array.Fill(_lanes, new LaneView { Gap = SightMetres });
        (Crossroad, Waiting, IsRailedIn, IsAmbulanceBehind) = (null, null, false, false);

        var street = EnvironmentAdmin.Instance;
        for (int i = 0; i < street.ActiveEnvironments.Count; i++)
        {
            if (street.ActiveEnvironments[i] is { Active: true } thing && thing.PositionZ < TaxiZ + SightMetres)
                Notice(thing, shunsRamps);
        }

        for (int i = 0; i < street.ActivesChunks.Count; i++)
            Notice(street.ActivesChunks[i]);
        if (Bot.Patrol is { } patrol)
            NoticeSuspect(patrol.MyStolledCar, patrol.SuspectLead);
    }

    private void Notice(EnvironmentObject thing, bool shunsRamps)
    {
        float ahead = thing.PositionZ - TaxiZ;
        switch (thing)
        {
            case Passenger passenger:
                bool isHailing = passenger is { CurrentPassenger: StatePassenger.ReadyForEntering, WithShipment: false };
                if (isHailing && ahead > -1 && (Waiting == null || passenger.PositionZ < Waiting.PositionZ))
                    Waiting = passenger;
                break;
            case Ambulance ambulance:
                NoticeAmbulance(ambulance, ahead);
                break;
            case ObstacleCar car:
                NoticeCar(car, ahead);
                break;
            case JumpRoad ramp:
                NoticeRamp(ramp.CurrentLineNumber, ahead, shunsRamps);
                break;
            case Police:
                BlockAround(thing.Node.Position.X, CarWidth, ahead, HalfCarLength);
                break;
            case { Field: ObstacleField.Stopple }:
                Block(thing.CurrentLineNumber, ahead, halfLength: 0.6f);
                break;
            case Bump bump when ahead > 0:
                _lanes[NearestLane(bump.SorakhBump.Node.Position.X)].Appeal -= JoltAppeal;
                break;
            case { Type: ObstacleType.Pit or ObstacleType.Cone } when ahead > 0:
                _lanes[thing.CurrentLineNumber].Appeal += JoltAppeal;
                break;
            case { Type: ObstacleType.Coin } when ahead is > 0 and < SightMetres / 2:
                _lanes[thing.CurrentLineNumber].Appeal += CoinAppeal;
                break;
        }
    }

    /// <summary>One that flees keeps its distance, so it is in the way only while it is alongside.</summary>
    private void NoticeSuspect(StolledCar suspect, float ahead)
    {
        if (suspect.CurrentState == StolledCar.StolledCarState.Off)
            Block(suspect.CurrentLine, ahead, HalfCarLength);
        else if (suspect.IsFleeing && MathF.Abs(ahead) < 2 * HalfCarLength)
            _lanes[suspect.CurrentLine].IsTaken = true;
    }

    private void NoticeAmbulance(Ambulance ambulance, float ahead)
    {
        Block(ambulance.CurrentLineNumber, ahead, HalfCarLength + 1);
        if (ahead > 0)
            return;

        IsAmbulanceBehind = true;
        _lanes[ambulance.CurrentLineNumber].HasAmbulance = ahead > -ambulance.DontChangeLinePosz;

        // An outer lane has only one way out.
        _lanes[0].Appeal += CorneredAppeal;
        _lanes[^1].Appeal += CorneredAppeal;
    }

    private void NoticeCar(ObstacleCar car, float ahead)
    {
        // A car that is well ahead and driving will have moved on by the time that the taxi gets there.
        if (car is { Live: true, Waiting: false } && ahead > 3 * HalfCarLength && car.CheckForward())
            ahead += MathF.Min(car.Speed, CarControler.Instance.Speed) * TrustSeconds;
        Block(car.CurrentLineNumber, ahead, HalfCarLength);
        BlockAround(car.Node.Position.X, CarWidth, ahead, HalfCarLength);

        // It would be level with the taxi within a second and a half.
        float closing = car.Live ? car.Speed - CarControler.Instance.Speed : 0;
        if (ahead < 0 && ahead + 1.5f * closing > -2 * HalfCarLength)
            _lanes[car.CurrentLineNumber].IsTaken = true;
    }

    private void NoticeRamp(int lane, float ahead, bool shuns)
    {
        float lead = CarControler.Instance.Speed * 0.4f;
        bool isAtRails = ahead > -RampReach - HalfCarLength && ahead < RampReach + HalfCarLength + lead;
        if (isAtRails && lane == EnvironmentAdmin.Instance.MyLineManager.CurrentLine)
            IsRailedIn = true;
        else if (isAtRails)
            _lanes[lane].IsTaken = true;
        else if (shuns)
            Block(lane, ahead, RampReach);
    }

    private void Notice(Chunk chunk)
    {
        if (chunk is AlleyChunk { ParkingCarAnimator.CurrentState: "out" } alley)
        {
            var car = alley.MyParkingCar.Node.Position;
            Block(NearestLane(car.X), car.Z - TaxiZ, CarWidth / 2);
        }

        if (chunk is not CrossRoadChunk crossroad)
            return;

        if (Crossroad == null && MetresToStopLine(crossroad) is > -0.5f and < SightMetres)
            Crossroad = crossroad;
        foreach (var slot in crossroad.MyCars)
            NoticeCrossing(slot);
    }

    /// <summary>A crossing car blocks the lanes that it is in and, while it moves, those that it has yet to cross.</summary>
    private void NoticeCrossing(Node slot)
    {
        var position = slot.Position;
        if (!slot.IsShown || MathF.Abs(position.X - StreetLayout.CentreX) > CrossingReach)
            return;

        bool isMoving = slot.Get<CrossRoadCar>().Speed > 0;
        const float Reach = HalfCarLength + CarWidth / 2;
        for (int lane = 0; lane < _lanes.Length; lane++)
        {
            float toGo = (StreetLayout.LaneX(lane) - position.X) * slot.Forward.X;
            if (toGo > -Reach && (isMoving || toGo < Reach))
                Block(lane, position.Z - TaxiZ, CarWidth / 2);
        }
    }

    private static int NearestLane(float x) =>
        Math.Clamp(Maths.Round((x - StreetLayout.FirstLaneX) / StreetLayout.LaneWidth), 0, StreetLayout.LaneCount - 1);

    private void BlockAround(float x, float reach, float ahead, float halfLength)
    {
        for (int lane = 0; lane < _lanes.Length; lane++)
        {
            if (MathF.Abs(StreetLayout.LaneX(lane) - x) < reach)
                Block(lane, ahead, halfLength);
        }
    }

    private void Block(int lane, float ahead, float halfLength)
    {
        ref var view = ref _lanes[lane];
        float touching = halfLength + HalfCarLength;
        view.IsTaken |= MathF.Abs(ahead) < touching;
        if (ahead > 0)
            view.Gap = MathF.Min(view.Gap, ahead - touching);
    }
}
