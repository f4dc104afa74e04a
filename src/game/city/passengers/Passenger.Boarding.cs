namespace Kavrin.Game.City;

public sealed partial class Passenger
{
    /// <summary>In seconds a metre.</summary>
    private const float TimeToLerpToDoorPos = 0.6f;

    private const float DoorReachMetres = 0.5f;

    /// <summary>How long it takes to climb in or out.</summary>
    private const float DoorSeconds = 0.5f;

    /// <summary>Where a passenger is kept during the ride.</summary>
    private static readonly Vector3 OutOfSight = new(-900);

    private Action<bool, bool, PassengerType, Passenger>? _enteringAction;
    private float _catchPos;
    private float _walkedSeconds;
    private float _catchY;
    private bool _standsAtDoor;
    private bool _isClimbingIn;

    /// <summary>A boarding is under way.</summary>
    public bool PassengerGoingExit { get; private set; }

    /// <summary>The walk to the door is under way.</summary>
    public bool LerpToPos { get; private set; }

    /// <summary>Starts the boarding; <paramref name="action"/> hears of its end as (entered, has a parcel, type, passenger).</summary>
    public void EnterTheTaxi(Action<bool, bool, PassengerType, Passenger> action)
    {
        PassengerGoingExit = true;
        _isClimbingIn = false;
        _catchY = Node.Position.Y;
        CurrentPassenger = StatePassenger.InTaxi;
        MyAnimator.SetBool("Walk", true);
        TripLength = Rng.Range(NecessaryInfo.Instance.MinTripLength, NecessaryInfo.Instance.MaxTripLength);
        HeadSprite = Portraits.Of(Figure.Character);
        _enteringAction = action;
        _catchPos = Node.Position.Z;
        _walkedSeconds = 0;
        LerpToPos = true;
    }

    /// <summary>The driver has brought the parcel.</summary>
    public void EnterWithShipment()
    {
        _standsAtDoor = false;
        ShipmentOk = true;
        MyAnimator.SetBool("TakeTaxi", true);
        HideShipmentIcon();
        StartRoutine(WaitForGoOfogh());
    }

    /// <summary>Gives the boarding up: the passenger waits again, just there.</summary>
    public void Refresh()
    {
        PassengerGoingExit = false;
        _isClimbingIn = false;
        LerpToPos = false;
        MyAnimator.SetBool("Walk", false);
        CurrentPassenger = StatePassenger.ReadyForEntering;
    }

    private void WalkToDoor()
    {
        _walkedSeconds += Time.Delta;
        float doorZ = Taxi.EnterPassengerToCarPosition.Position.Z;
        float progress = Maths.InverseLerp(0, TimeToLerpToDoorPos * MathF.Abs(_catchPos - doorZ), _walkedSeconds);
        float z = Maths.Lerp(_catchPos, doorZ, progress);
        Node.Position = Node.Position.WithZ(z);
        if (MathF.Abs(z - doorZ) >= DoorReachMetres)
            return;

        LerpToPos = false;
        if (WithShipment)
            WaitForShipment();
        else
            StartRoutine(WaitForGoOfogh());
    }

    private void WaitForShipment()
    {
        _standsAtDoor = true;
        MyAnimator.SetBool("Walk", false);
        MyAnimator.SetBool("TakeTaxi", false);
        PlayVoice(PassengerVoices.PassengerDialogs.Shipment);
        Taxi.PassengerShipmentWait();
    }

    private IEnumerable<Wait> WaitForGoOfogh()
    {
        if (_isClimbingIn)
            yield break;

        _isClimbingIn = true;
        MyAnimator.SetBool("InCab", true);
        yield return Wait.Seconds(DoorSeconds);

        Node.Position = OutOfSight;
        _enteringAction?.Invoke(true, WithShipment, MyType, this);
        PassengerGoingExit = false;
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.PassengerPickUpCount, 1);
    }
}
