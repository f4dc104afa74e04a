using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Game.Garage;

/// <summary>The store's garage tab: the owned cars, one at a time, to be repaired or put up for sale.</summary>
public sealed partial class StoreTabMyCars() : StoreCarTab(StoreTabs.MyCars)
{
    private static readonly PerRun<int?> Preset = new(() => null);

    /// <summary>The owned car that the next opening shows in place of the selected one. It is used once.</summary>
    public static int? ShowCurrentCarId
    {
        get => Preset.Value;
        set => Preset.Value = value;
    }

    /// <summary>What is dragged to spin the turntable.</summary>
    public required Node TouchPad { get; init; }

    public required Button LeftArrowButton { get; init; }

    public required Button RightArrowButton { get; init; }

    public required Label CarNameText { get; init; }

    public required Label CarClassNumberText { get; init; }

    // One panel for each availability: usable, advertised, not yet delivered, in the body shop.
    public required Node PanelRepair { get; init; }
    public required Node IsAdirtisedPage { get; init; }
    public required Node PanelNotAvailbe { get; init; }
    public required Node BodyRepairingPage { get; init; }

    public required BankClock.Clock TimerAvailbeCar { get; init; }

    public required BankClock.Clock TimerBodyRepairing { get; init; }

    public CarItem ShownCar => Player.PlayerCar[CurrentShowedCarNumber];

    private static PlayerInformation Player => PlayerInformation.Instance;

    public override void MakeNewCar(int position, bool moveMarker)
    {
        EndWaitsThatAreOver();
        if (!Player.HasCarAt(position))
            return;

        CurrentShowedCarNumber = position;
        Turntable.Show(ShownCar);
        CarNameText.Text = ShownCar.FarsiName;
        CarClassNumberText.Text = Fa("كلاس {0}", ShownCar.ClassNumber);
        LeftArrowButton.Interactable = Player.HasCarAt(position - 1);
        RightArrowButton.Interactable = Player.HasCarAt(position + 1);
        ShowStatePanel();
        ShowParts();
        ShowBody();
        ShowAdvertButton();
        if (moveMarker)
            Strip.Mark(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SubDialogSystem.Instance.OnSubDialogClick.Subscribe(this, OnAdvertAnswer);
        WatchRepairs();

        FillStrip(Player.PlayerCar.Count);

        MakeNewCar(ShowCurrentCarId ?? Player.LastCarSelected, moveMarker: true);
        ShowCurrentCarId = null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.O))
            Redraw();
        MoveBars();
        if (PanelNotAvailbe.Active)
            CountDown(TimerAvailbeCar, Player.TimeToSabtenamCar(CurrentShowedCarNumber, dataBaseSearch: false));
        if (BodyRepairingPage.Active)
            CountDown(TimerBodyRepairing, Player.TimeToBodyRepair(CurrentShowedCarNumber));
    }

    private static void EndWaitsThatAreOver()
    {
        RepairBodySystem.Instance.Check();
        Player.CheckForSabteNamCars();
    }

    private void ShowStatePanel()
    {
        var state = ShownCar.CurrentAvailblity;
        PanelRepair.Active = state == CarAvailblity.Usable;
        IsAdirtisedPage.Active = state == CarAvailblity.IsAdvertised;
        PanelNotAvailbe.Active = state == CarAvailblity.SabteNamI;
        BodyRepairingPage.Active = state == CarAvailblity.Repairing;
    }

    private void CountDown(BankClock.Clock clock, int seconds)
    {
        clock.ShowTime(seconds);
        if (seconds > 0)
            return;

        // A delivery comes a second after its clock has run out; redrawing all that while would freeze the car on the plate.
        EndWaitsThatAreOver();
        if (ShownCar.CurrentAvailblity == CarAvailblity.Usable)
            Redraw();
    }
}
