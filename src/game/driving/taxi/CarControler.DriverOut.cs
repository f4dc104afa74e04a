using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

// The driver getting out, for a stroll or to fetch the parcel of the passenger at the door.
public sealed partial class CarControler
{
    private const float ShipmentSetUpSeconds = 0.1f;

    /// <summary>The last passenger, for as long as that one's parcel is not loaded.</summary>
    private Passenger? ShipmentOwner => MyPassengers is [.., { WithShipment: true, ShipmentOk: false } last] ? last : null;

    /// <summary>A passenger with a parcel has reached the door.</summary>
    public void PassengerShipmentWait() => EnterUnlessOutOfAction(CarState.PassengerWithShipmentWaiting);

    public void GetOutDriver()
    {
        if (Speed != 0 || CurrentCarState == CarState.Crash)
            return;

        Sound.PlayDoorSound();
        CurrentCarState = CarState.DriverOut;
        Drive.ActiveDriverCamera();
        if (ShipmentOwner != null)
            Delay(ShipmentSetUpSeconds, SetUpShipment);
        else
            Say(DriverDiloges.GoFreeGetOut);
    }

    public void GetInDriver()
    {
        Sound.PlayDoorSound();
        EnterUnlessOutOfAction(CarState.Idle);
        CallDriverBack();
        ReleaseBrakes();
    }

    /// <summary>The driver has brought the parcel to the taxi.</summary>
    public void DriverFinishedShipmentProject()
    {
        if (ShipmentOwner is not { } owner)
            return;

        owner.EnterWithShipment();
        MakeCoinRainOnCar(LargestCoinPack);
        Drive.AddCoin(NecessaryInfo.Instance.ShipmentPassengerDriverCoin);
    }

    private void SetUpShipment()
    {
        if (ShipmentOwner is { } owner)
            DriverController.Instance.MakeShipmentOnGround(owner);
    }

    /// <summary>Left outside by a crash or an arrest, the driver would keep the camera for the rest of the drive.</summary>
    private void FetchDriver()
    {
        if (CurrentCarState == CarState.DriverOut)
            CallDriverBack();
    }

    private void CallDriverBack()
    {
        Drive.DeactiveDriverCamera();
        if (ShipmentOwner != null)
            DriverController.Instance.DriverBackInCarWithoutShipment();
        LeaveShipmentOwnerBehind();
        Drive.RefreshMirror(MyPassengers);
    }

    private void GoOnWithoutShipment()
    {
        ReleaseBrakes();
        CurrentCarState = CarState.Idle;
        LeaveShipmentOwnerBehind();
    }

    private void LeaveShipmentOwnerBehind()
    {
        if (ShipmentOwner is not { } owner)
            return;

        Log.Info($"Removed {owner}");
        owner.Refresh();
        PassengerJumpDown(owner);
    }
}
