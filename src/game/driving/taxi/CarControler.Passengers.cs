using static Kavrin.Game.City.PassengerVoices;

namespace Kavrin.Game.Driving;

// Picking passengers up and letting them out.
public sealed partial class CarControler
{
    private const int LargestCoinPack = 3;

    /// <summary>A front door opens for someone who is this near to it, along the road, and who gets in or out.</summary>
    private const float DoorReachMetres = 1.5f;

    /// <summary>And who is no further from the taxi's middle than this, across the road.</summary>
    private const float DoorSideMetres = 4;

    private static readonly string FullNotice = Fa("ظرفیت ماشین تكمیل شده.");

    /// <summary>The parent of <see cref="DoorPosition"/>, mirrored so that the first doors open on the nearer kerb.</summary>
    public required Node Doors { get; init; }

    /// <summary>One for each seat, at least.</summary>
    public required Node[] DoorPosition { get; init; }

    /// <summary>Where a boarding passenger walks to.</summary>
    public required Node EnterPassengerToCarPosition { get; init; }

    /// <summary>A passenger who stands behind it comes only at the horn.</summary>
    public required Node CarBackPosition { get; init; }

    /// <summary>In boarding order, from the moment that each starts to board.</summary>
    public List<Passenger> MyPassengers { get; } = [];

    /// <summary>In the order in which they asked.</summary>
    public List<Passenger> WantExitPassengers { get; } = [];

    /// <summary>The waiting passenger within reach.</summary>
    public Passenger? DetectPassenger { get; private set; }

    public DetectPassegerState CurrentDetectedPassengerState { get; private set; } = DetectPassegerState.NotAvailbe;

    /// <summary>A drop-off is holding the taxi.</summary>
    public bool PassengerExiting { get; private set; }

    public Signal<Passenger> OnWantToDisembarkEvent { get; } = new();

    public void UseMeForPassenger(Passenger p) => DetectPassenger = p;

    public void DontUseMeForPassenger(Passenger p)
    {
        if (DetectPassenger == p)
            DetectPassenger = null;
    }

    public bool ThisPassengerIsInCar(Passenger? p) => p != null && MyPassengers.Contains(p);

    /// <summary>Where the passenger steps out; none for one who has not asked to.</summary>
    public Node? GetFreeDoor(Passenger? p)
    {
        Doors.LocalScale = new Vector3(Lane > LastLane / 2 ? 1 : -1, 1, 1);
        return p == null ? null : DoorPosition.ElementAtOrDefault(WantExitPassengers.IndexOf(p));
    }

    /// <summary>Ends a drop-off.</summary>
    public void ExitPassneger(Passenger p)
    {
        QuestManager.Instance.DropOffPassenger(p.MyType, wasAloneEntireTrip: MyPassengers is [var only] && only == p);
        Unseat(p);
    }

    /// <summary>Frees the seat of a passenger who gets no drop-off.</summary>
    public void PassengerJumpDown(Passenger p)
    {
        Unseat(p);
        Drive.RefreshMirror(MyPassengers);
    }

    public void PassengerEnter() => CurrentCarState = CarState.PassengerEntering;

    private void Unseat(Passenger passenger)
    {
        MyPassengers.Remove(passenger);
        WantExitPassengers.Remove(passenger);
        passenger.OnDisembarkEvent.Unsubscribe(OnAskedToGetOut);
    }

    private void CheckBoarding()
    {
        // A brake may still be held while the driver is out.
        if (IsOutOfAction || CurrentCarState == CarState.DriverOut)
            return;

        if (MyPassengers.Count >= PassengerCapacityMax)
        {
            if (CurrentCarState == CarState.Idle && !PassengerExiting && DetectPassenger != null)
                Drive.MyNotfication.Show(FullNotice);
            return;
        }

        if (FindPassenger() is not { } passenger)
            return;

        bool isBehind = CurrentDetectedPassengerState == DetectPassegerState.Backward;
        if (!isBehind || Horning)
            Board(passenger, byHorn: isBehind);
    }

    private Passenger? FindPassenger()
    {
        if (CurrentCarState == CarState.PassengerEntering || DetectPassenger == null)
        {
            CurrentDetectedPassengerState = DetectPassegerState.NotAvailbe;
            return null;
        }

        bool isAhead = DetectPassenger.LookAterTransfrom.Position.Z > CarBackPosition.Position.Z;
        CurrentDetectedPassengerState = isAhead ? DetectPassegerState.Forward : DetectPassegerState.Backward;
        return DetectPassenger;
    }

    private void Board(Passenger passenger, bool byHorn)
    {
        if (!MyPassengers.Contains(passenger))
        {
            MyPassengers.Add(passenger);
            passenger.OnDisembarkEvent.Subscribe(this, OnAskedToGetOut);
        }

        passenger.MyPlayer = this;
        if (!passenger.PassengerGoingExit)
            OpenDoorFor(passenger, byHorn);
    }

    private void OpenDoorFor(Passenger passenger, bool byHorn)
    {
        passenger.EnterTheTaxi((isSeated, shipment, type, p) =>
        {
            if (isSeated)
                PassengerEnterEnd(shipment, type, p, byHorn);
        });
        PassengerEnter();
    }

    private void PassengerEnterEnd(bool shipment, PassengerType type, Passenger p, bool byHorn)
    {
        Drive.MyMirrorHUD.Show();
        EnterUnlessOutOfAction(CarState.Idle);
        ReleaseBrakes();
        Drive.RefreshMirror(MyPassengers);
        if (shipment && p.ShipmentOk)
            Drive.DeactiveDriverCamera();

        QuestManager.Instance.PickedUpPassenger(type, byHorn, isCarFull: MyPassengers.Count == PassengerCapacityMax);
        p.PlayVoice(shipment ? [PassengerDialogs.WantEnter] : [PassengerDialogs.WantEnter, PassengerDialogs.WantEnterWithoutBar]);
        DriverVoices.Instance.Play(DriverVoices.Greeting(type));
        Log.Warning($"{p.Node.Name} boarded; parcel: {shipment}");
    }

    private void OnAskedToGetOut(Passenger passenger)
    {
        WantExitPassengers.Add(passenger);
        OnWantToDisembarkEvent.Raise(passenger);
    }

    private void ShowExitPlan()
    {
        if (WantExitPassengers.Count == 0)
            Drive.DeActivePassengerExitPlan();
        else
            Drive.ActivePassengerExitPlan(WantExitPassengers.Find(static p => p.CurrentMode() != ExitingMode.OutOfLentgh));
    }

    /// <summary>Opens the front door on the side of whoever is climbing in or out at it, and shuts it after them.</summary>
    private void OpenDoors()
    {
        var (right, left) = (false, false);
        float doorZ = carModelObject.FrontDoorZ + Z;
        foreach (var passenger in MyPassengers)
        {
            bool isBoarding = CurrentCarState == CarState.PassengerEntering && passenger == MyPassengers[^1];
            // The figure, not the passenger's place in the lane: someone who waits in the taxi's own lane stands at its kerb side.
            var offset = passenger.LookAterTransfrom.Position - new Vector3(Node.Position.X, 0, doorZ);
            if (!(isBoarding || passenger.Exiting) || MathF.Abs(offset.Z) > DoorReachMetres || MathF.Abs(offset.X) > DoorSideMetres)
                continue;

            right |= offset.X > 0;
            left |= offset.X <= 0;
        }

        BodyAnimator.SetBool("DoorRight", right);
        BodyAnimator.SetBool("DoorLeft", left);
    }

    private void CheckDropOff()
    {
        if (WantExitPassengers.Count == 0)
            PassengerExiting = false;

        bool isInExitLane = Lane == (Drive.CurrentExitPlanRight ? LastLane : 0);
        foreach (var passenger in WantExitPassengers)
        {
            if (passenger.Exiting)
                continue;

            var rating = passenger.CurrentMode();
            PassengerExiting = isInExitLane || rating == ExitingMode.OutOfLentgh;
            if (!PassengerExiting)
                continue;

            MakeCoinRainOnCar(LargestCoinPack - (int)rating);
            passenger.ExitTaxi();
        }
    }

    private void MakeCoinRainOnCar(int stacks)
    {
        var (x, y, z) = (Node.Position.X, Node.Position.Y, Z);
        (EnvironmentAdmin.Instance.CoinPackPool.GetFreeRandom() as ShipmentCoinPack)?.Active(x, y, z, stacks);
    }
}
