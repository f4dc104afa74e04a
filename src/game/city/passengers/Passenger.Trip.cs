/*
 * Carries a passenger from boarding to payment. While the state is InTaxi, OnUpdate calls Ride,
 * which queues the passenger in CoreManager once the taxi has covered the trip and asks to get out
 * when CoreManager allows it. ExitTaxi pays at once, rated by how far the taxi has moved since
 * that request, while a routine finishes the exit after a delay. Activate clears
 * _readyForDisembark and _hasPaid, so a reused passenger can ride and pay again.
 */
using static Kavrin.Game.City.PassengerVoices;
using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.City;

public sealed partial class Passenger
{
    private bool _readyForDisembark;
    private bool _waitingForAlertToExit;
    private bool _hasPaid;

    /// <summary>Any passenger has paid: the passenger, and the fare, which may be 0.</summary>
    public static Signal<Passenger, int> Paid { get; } = new();

    /// <summary>The passenger asks to get out.</summary>
    public Signal<Passenger> OnDisembarkEvent { get; } = new();

    /// <summary>In metres.</summary>
    public float TripLength { get; set; }

    /// <summary>The taxi's z when the boarding began.</summary>
    public float PlayerZ { get; private set; }

    /// <summary>The taxi's z when the passenger asked to get out.</summary>
    public float AskToExitPosz { get; private set; }

    /// <summary>
    /// True from ExitTaxi until WaitForExit ends; PassengerStance reads it to choose the side of
    /// the taxi on which the figure lands.
    /// </summary>
    public bool Exiting { get; private set; }

    /// <summary>The rating that a stop would get now.</summary>
    public ExitingMode CurrentMode() => Fare.Rate(TaxiZ - AskToExitPosz, NecessaryInfo.Instance);

    /// <summary>Gets out now, and pays.</summary>
    public void ExitTaxi()
    {
        Exiting = true;
        CarAudioSystem.Instance.PlayDoorSound();
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.PassengerDropOffCount, 1);
        var door = Taxi.GetFreeDoor(this);
        Node.Position = (door ?? Taxi.Node).Position.WithY(_catchY);
        MyAnimator.SetBool("Walk", false);
        MyAnimator.SetBool("InCab", false);
        MyAnimator.SetBool("TakeTaxi", false);
        StartRoutine(WaitForExit());
        PayMoney();
    }

    /// <summary>
    /// With PlayerZ 100 and TripLength 300, the passenger joins the queue in the first update that
    /// finds the taxi beyond z 400, and may ask in that same update.
    /// </summary>
    private void Ride()
    {
        var drive = CoreManager.Instance;
        if (!_readyForDisembark && TaxiZ > PlayerZ + TripLength)
        {
            _readyForDisembark = true;
            _waitingForAlertToExit = true;
            drive.PassengerWaitingForAlertExitList.Add(this);
        }

        if (!_waitingForAlertToExit || !drive.CanPassengerAlertToExit())
            return;

        _waitingForAlertToExit = false;
        drive.PassengerWaitingForAlertExitList.Remove(this);
        AskToExit();
    }

    private void AskToExit()
    {
        PlayVoice(PassengerDialogs.WantToExit);
        // Set before the event is raised, so that a listener calling CurrentMode measures from
        // this request.
        AskToExitPosz = TaxiZ;
        OnDisembarkEvent.Raise(this);
    }

    /// <summary>
    /// The state stays InTaxi during the wait, so CanDeactive keeps refusing until the passenger is
    /// out.
    /// </summary>
    private IEnumerable<Wait> WaitForExit()
    {
        yield return Wait.Seconds(DoorSeconds);

        Exiting = false;
        Taxi.ExitPassneger(this);
        CurrentPassenger = StatePassenger.Normal;
        CoreManager.Instance.RefreshMirror(Taxi.MyPassengers);
    }

    /// <summary>
    /// A tutorial passenger leaves without a goodbye, a fare or the Paid signal.
    /// </summary>
    private void PayMoney()
    {
        if (_hasPaid || TutorialPassenger)
            return;

        _hasPaid = true;
        // Read once, so that the spoken lines and the fare rest on the same rating.
        var rating = CurrentMode();
        SayGoodbye(rating);

        var (tuning, match) = (NecessaryInfo.Instance, MainManager.Instance.CurrentMacth);
        // Charges for the planned TripLength, however far the taxi really drove; with no car the
        // car's ratio counts as 1.
        int fare = Fare.Of(
            TripLength * tuning.EveryMeterPrice,
            Fare.AreaRatio(rating, tuning),
            match.Car?.RatioCarForPassenger ?? 1,
            DataBase.Instance.GetDecorationsRatio(),
            match.CurrentMap.PassengerPriceRatio);
        CoreManager.Instance.AddCoin(fare);
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.TaxiFare, fare);
        Paid.Raise(this, fare);
    }

    private void SayGoodbye(ExitingMode rating)
    {
        // Red shares the passenger's line with the unpaid modes, but has its own answer from the
        // driver.
        var (line, answer) = rating switch
        {
            ExitingMode.Green or ExitingMode.Yellow => (PassengerDialogs.GreenExit, DriverDiloges.PassengerGreenPay),
            ExitingMode.Red => (PassengerDialogs.RedOrOutExit, DriverDiloges.PassengerRedPay),
            _ => (PassengerDialogs.RedOrOutExit, DriverDiloges.PassengerDontPay),
        };
        PlayVoice(line);
        DriverVoices.Instance.Play(answer);
    }
}
