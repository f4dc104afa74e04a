namespace Kavrin.Game.City;

/// <summary>Someone who hails the taxi, boards, rides a random distance, asks to get out and pays.</summary>
public sealed partial class Passenger : EnvironmentObject
{
    private StatePassenger _currentPassenger;

    public required PassengerType MyType { get; init; }

    public required PassengerVoices MyVoices { get; init; }

    public required Figure Figure { get; init; }

    /// <summary>Has the bools "TakeTaxi" (hailing), "Walk" and "InCab".</summary>
    public required Animator MyAnimator { get; init; }

    /// <summary>The stretch of lane in which the taxi notices this passenger.</summary>
    public required Box MyCollider { get; init; }

    /// <summary>Marks that stretch while the passenger waits.</summary>
    public required Node Box { get; init; }

    /// <summary>Turns with the passenger; its z tells whether they stand ahead of the taxi or behind it.</summary>
    public required Node LookAterTransfrom { get; init; }

    public required Node ShipmentIcon { get; init; }

    /// <summary>The face in the mirror. It is made as the boarding begins, so that it is ready to draw in time.</summary>
    public Picture? HeadSprite { get; private set; }

    /// <summary>The taxi sets it before the boarding.</summary>
    public CarControler? MyPlayer { get; set; }

    /// <summary>Comes with a parcel, which the driver must fetch.</summary>
    public bool WithShipment { get; private set; }

    /// <summary>The parcel has been loaded.</summary>
    public bool ShipmentOk { get; private set; }

    /// <summary>Which of the parcels it is.</summary>
    public int ShipmentNummber { get; private set; }

    public bool ShowShipmentIcon { get; set; }

    /// <summary>Rides for nothing.</summary>
    public bool TutorialPassenger { get; private set; }

    public StatePassenger CurrentPassenger
    {
        get => _currentPassenger;
        set
        {
            _currentPassenger = value;
            Box.Active = value == StatePassenger.ReadyForEntering;
            if (value == StatePassenger.InTaxi)
                PlayerZ = TaxiZ;
            else if (value == StatePassenger.ReadyForEntering)
                MyAnimator.SetBool("TakeTaxi", false);
        }
    }

    private CarControler Taxi => MyPlayer ?? throw new InvalidOperationException($"No taxi has taken {Node}.");

    private float TaxiZ => Taxi.Node.Position.Z;

    public override void Interact() { }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        SetMaterialMesh();
        _readyForDisembark = false;
        _hasPaid = false;
        _standsAtDoor = false;
        ShipmentOk = false;
        TutorialPassenger = false;
        CurrentPassenger = StatePassenger.ReadyForEntering;
        DrawShipment();
        base.Activate(lineNumber, z, linemanager);
    }

    public override bool CanDeactive(float p) => CurrentPassenger != StatePassenger.InTaxi && base.CanDeactive(p);

    /// <summary>Puts on one of this person's sets of clothes.</summary>
    public void SetMaterialMesh() => Figure.Wear(Rng.Pick(Cast.PassengerLooks(MyType)));

    /// <summary>Makes this the tutorial's passenger: no parcel, no fare, and hard to miss.</summary>
    public void DeactiveShipmentBaseForTutorial()
    {
        TutorialPassenger = true;
        WithShipment = false;
        MyCollider.Size *= new Vector3(2, 2, 3);
        HideShipmentIcon();
    }

    public void PlayVoice(params ReadOnlySpan<PassengerVoices.PassengerDialogs> dialog)
    {
        if (dialog.Length == 1)
            MyVoices.Play(dialog[0]);
        else
            MyVoices.Play(dialog);
    }

    protected override void OnUpdate()
    {
        if (CurrentPassenger == StatePassenger.ReadyForEntering)
            Hail();
        if (LerpToPos)
            WalkToDoor();
        if (CurrentPassenger == StatePassenger.InTaxi)
            Ride();
        ShipmentIcon.Active = ShowShipmentIcon && !CoreManager.Instance.CantShowShipmentIconBool;
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player && CurrentPassenger == StatePassenger.ReadyForEntering)
            CarControler.Instance.UseMeForPassenger(this);
    }

    protected override void OnTriggerExit(Box other)
    {
        if (other.Tag == RoadTags.Player)
            CarControler.Instance.DontUseMeForPassenger(this);
    }

    private void Hail()
    {
        MyAnimator.SetBool("TakeTaxi", !_standsAtDoor);
        if (_standsAtDoor)
            MyAnimator.SetBool("Walk", false);
    }

    private void DrawShipment()
    {
        WithShipment = Rng.Value <= Settings.GetFloat("parcelChance");
        if (WithShipment)
            ShipmentNummber = Rng.Range(0, Pickups.ParcelCount);
        ShipmentIcon.Active = ShowShipmentIcon = WithShipment;
    }

    private void HideShipmentIcon() => ShipmentIcon.Active = ShowShipmentIcon = false;
}
