using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

/// <summary>
/// The driver on foot, who walks across the street behind the taxi, and the camera that watches. Its node hangs on the chase
/// camera's rig and is shown only while the driver is out.
/// </summary>
public sealed class DriverController : Singleton<DriverController>
{
    // The world x between which the driver can walk.
    private const float LeftBound = -4;
    private const float RightBound = 9;

    private const float ShipmentX = 6;
    private const float WidestView = 60;
    private const float NarrowestView = 20;
    private const float ZoomDegreesPerMetre = 5.5f;
    private const float PanRate = 4;
    private const float TurnDegreesPerSecond = 720;

    /// <summary>Where the driver appears: at the corner of the taxi, and near enough to get back in.</summary>
    private const float StepOutX = -1.1f;

    // Which way the model faces. Walking, it turns less than a quarter, so that the face stays in sight.
    private const float SidewaysYaw = 62;
    private const float TowardsCameraYaw = 180;

    /// <summary>The parcel in the driver's hands has not been handed over yet.</summary>
    private bool _getInEnded;

    public enum ShipmentState
    {
        Off,
        OnGround,
        OnPlayerHand,
        InCab,
        Exit,
    }

    /// <summary>What walks. Its local x is the distance from the taxi.</summary>
    public required Node MyTransform { get; init; }

    /// <summary>Holds the model, and turns it.</summary>
    public required Node RootTransfrom { get; init; }

    public required Func<DataBase.Driver, DriverIstance> DriverTemplate { get; init; }

    public required Camera MyCamera { get; init; }

    /// <summary>Times the model's own speed, in metres a second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>Within this many metres the driver is at the taxi.</summary>
    public required float DistanceToCarCameraZoom { get; init; }

    public required ShipmentObject[] MyShipmentObjecs { get; init; }

    /// <summary>The two places at the roadside: that for a passenger in the left half of the street, then the other.</summary>
    public required Node[] ShipmentPlace { get; init; }

    public required WorldToScreen MyUIeffector { get; init; }

    /// <summary>Whether that arrow is held.</summary>
    public bool left { get; set; }

    /// <inheritdoc cref="left"/>
    public bool right { get; set; }

    public ShipmentState CurrentShipment { get; set; } = ShipmentState.Exit;

    public DriverIstance? CurrentDriverInstance { get; private set; }

    /// <summary>An index into <see cref="MyShipmentObjecs"/>.</summary>
    public int CurrentShipmentObejct { get; private set; }

    /// <summary>An index into <see cref="ShipmentPlace"/>.</summary>
    public int CurrentShipmentPlaces { get; private set; }

    private ShipmentObject Shipment => MyShipmentObjecs[CurrentShipmentObejct];

    private float MetresFromTaxi => MathF.Abs(MyTransform.LocalPosition.X);

    /// <summary>Makes the model of the selected driver, once in a drive.</summary>
    public void Init()
    {
        NARROW();
        var driver = DriverTemplate(DataBase.Instance.CurrentDriver);
        driver.MyAnimator.Speed = driver.Speed;
        driver.DropLoads();
        RootTransfrom.Add(driver.Node);
        CurrentDriverInstance = driver;
    }

    public void OnLeftArrow() => left = true;

    public void OnRightArrow() => right = true;

    /// <summary>No arrow is held.</summary>
    public void NARROW() => left = right = false;

    public void MakeShipmentOnGround(Passenger p)
    {
        CurrentShipment = ShipmentState.OnGround;
        CurrentShipmentPlaces = p.CurrentLineNumber > 1 ? 1 : 0;
        CurrentShipmentObejct = p.ShipmentNummber;

        var place = ShipmentPlace[CurrentShipmentPlaces].Position;
        bool isOnTheRight = place.X > ShipmentPlace[1 - CurrentShipmentPlaces].Position.X;
        Shipment.Node.Position = place.WithX(isOnTheRight ? ShipmentX : -ShipmentX);
        Shipment.Node.Active = true;
        MyUIeffector.G = Shipment.UpTransform;
        MyUIeffector.Node.Active = true;
        DriverVoices.Instance.Play(DriverDiloges.Shipment);
    }

    /// <summary>The driver has reached the parcel.</summary>
    public void PickUpShipment()
    {
        CurrentDriverInstance?.MyAnimator.SetTrigger("PickUp");
        MyUIeffector.Node.Active = false;
    }

    /// <summary>Called by the end of the pick-up's animation.</summary>
    public void DriverPickedUpFinish()
    {
        _getInEnded = true;
        CurrentShipment = ShipmentState.OnPlayerHand;
        CurrentDriverInstance?.Carry(CurrentShipmentObejct);
        Shipment.Node.Active = false;
    }

    public void DriverBackInCarWithoutShipment()
    {
        CurrentShipment = ShipmentState.Off;
        Shipment.Node.Active = false;
        MyUIeffector.Node.Active = false;
    }

    protected override void OnEnable()
    {
        NARROW();
        CurrentShipment = ShipmentState.Off;
        MyTransform.LocalPosition = MyTransform.LocalPosition.WithX(StepOutX);
        RootTransfrom.LocalAngles = new Vector3(0, TowardsCameraYaw, 0);
        if (CurrentDriverInstance is not { } driver)
            return;

        driver.DropLoads();
        Watch(driver, share: 1);
    }

    protected override void OnUpdate()
    {
        if (CurrentDriverInstance is not { } driver)
            return;

        Watch(driver, Maths.Clamp01(PanRate * Time.Delta));
        CheckNearTaxi();
        Walk(driver);
    }

    private void Watch(DriverIstance driver, float share)
    {
        var camera = MyCamera.Node;
        MyCamera.FieldOfView = MathF.Max(NarrowestView, WidestView - ZoomDegreesPerMetre * MetresFromTaxi);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, Maths.LookRotation(driver.LookAtPosition - camera.Position), share);
    }

    private void CheckNearTaxi()
    {
        if (MetresFromTaxi >= DistanceToCarCameraZoom)
        {
            CoreManager.Instance.DriverNotNearCar();
            return;
        }

        CoreManager.Instance.DriverIsNearCar();
        if (CurrentShipment != ShipmentState.OnPlayerHand || !_getInEnded)
            return;

        _getInEnded = false;
        CarControler.Instance.DriverFinishedShipmentProject();
    }

    private void Walk(DriverIstance driver)
    {
        int direction = right ? 1 : left ? -1 : 0;
        float yaw = TowardsCameraYaw - direction * SidewaysYaw;
        yaw = Maths.MoveTowards(RootTransfrom.LocalAngles.Y, yaw, TurnDegreesPerSecond * Time.Delta);
        RootTransfrom.LocalAngles = new Vector3(0, yaw, 0);
        if (direction == 0)
        {
            driver.MyAnimator.SetBool("Walk", false);
            return;
        }

        float x = MyTransform.Position.X;
        if (direction > 0 ? x >= RightBound : x <= LeftBound)
            return;

        driver.MyAnimator.SetBool("Walk", true);
        MyTransform.Translate(new Vector3(direction * driver.Speed * MoveSpeed * Time.Delta, 0, 0));
    }
}
