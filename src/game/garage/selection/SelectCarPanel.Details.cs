/*
 * Keeps the condition and availability on the page in step with the selected car. RefreshDetailCar
 * is the way in: it runs the two checks, then rewrites the bars, texts, buttons and notices. It is
 * called by each swap of cars, by the repair signals, and by the countdowns when they reach zero.
 * OnUpdate drives those countdowns and replaces the model on the floor once the car's body state
 * differs from the one it was made in.
 */
using static Kavrin.Game.Foundation.DataBase;
using static Kavrin.Game.Garage.CarCondition;

namespace Kavrin.Game.Garage;

// The selected car's condition: its parts and body, their repairs, and why it cannot be driven.
public sealed partial class SelectCarPanel
{
    /// <summary>The body state that the model on the floor was made in.</summary>
    private HealthState _modelHealth;

    /// <summary>In the order of <see cref="Parts"/>.</summary>
    public required UIBarScript[] PartBars { get; init; }

    /// <summary>Those of <see cref="Parts"/>, then the body's.</summary>
    public required Button[] RepairsButtons { get; init; }
    public required EasterEggConsumableRepairButton[] EggButtons { get; init; }
    public required Image RapairmanAvatarImg { get; init; }
    public required Label CarNameText { get; init; }
    public required Label CarClassNumberText { get; init; }
    public required Label HealthBodyText { get; init; }
    public required Button PlayButtonStart { get; init; }
    public required Button RightArrowButton { get; init; }
    public required Button LeftArrowButton { get; init; }
    public required Node DontCanUseThisCarAlert { get; init; }
    public required Label DontCantUseText { get; init; }
    public required BankClock.Clock MyTimer { get; init; }
    public required Node CancellAdvertisedButton { get; init; }
    public required Node DontUseThisCarRepairing { get; init; }
    public required Label ReparingTime { get; init; }

    /// <summary>
    /// The two checks come first, so that whatever they change in the car's state is what the lines
    /// after them read and show.
    /// </summary>
    public void RefreshDetailCar()
    {
        RepairBodySystem.Instance.Check();
        Player.CheckForSabteNamCars();
        ShowCondition();
        // While another panel is current the car counts as usable, which keeps the alert, the
        // clock and the body shop notice hidden.
        ShowAvailability(MenuScene.Instance.CurrentPanel == UIPanel.SelectCar ? Car.CurrentAvailblity : CarAvailblity.Usable);
        // At the first car this asks about index -1, so HasCarAt has to answer for positions
        // outside the list.
        LeftArrowButton.Interactable = Player.HasCarAt(SelectedCar - 1);
        RightArrowButton.Interactable = Player.HasCarAt(SelectedCar + 1);
    }

    /// <summary>
    /// A part only opens the repair page, whose OnRefresh brings the result back here. The body has
    /// no page: its repair starts at once, and OnRepairStart causes the refresh.
    /// </summary>
    public void Repair(int button)
    {
        if (button != BodyButton)
            RepairPageUI.Instance.Active(Parts[button], Car);
        else if (Car.CurrentAvailblity == CarAvailblity.Usable)
            RepairBodySystem.Instance.RepairThisCar(Car);
    }

    /// <summary>Pays to have the body repair finished at once.</summary>
    public void OnEndBodyRepairing()
    {
        // If the payment does not go through, the repair keeps running and nothing on the page
        // changes.
        if (!MainManager.Instance.TryPay(NecessaryInfo.Instance.EndRepairTimePrice))
            return;

        RepairBodySystem.Instance.EndRepaired(Car);
        RefreshDetailCar();
    }

    public void OnCancellAdvertisedClick()
    {
        // What follows makes the car usable, so a car in the body shop or awaiting delivery must
        // not get past this point.
        if (Car.CurrentAvailblity != CarAvailblity.IsAdvertised)
            return;

        Car.CurrentAvailblity = CarAvailblity.Usable;
        Player.Adveritised = false;
        RefreshDetailCar();
    }

    /// <summary>
    /// The countdowns go first, so a body repair that ends in this frame is noticed below. The new
    /// model waits for _canChange, which is false during a swap, and CreateModel records the state
    /// it builds for, so one change brings one new model.
    /// </summary>
    protected override void OnUpdate()
    {
        if (DontUseThisCarRepairing.Active)
            CountDownBodyRepair();
        if (MyTimer.Node.IsShown)
            CountDownDelivery();

        // A body repair has ended, whether it was paid off or waited out.
        if (_canChange && _modelHealth != Car.CarHealthState && MenuScene.Instance.CurrentPanel == UIPanel.SelectCar)
            MyChangeCarSystem.NewToR(CreateModel());
    }

    private void WatchRepairs()
    {
        RepairPageUI.Instance.OnRefresh.Subscribe(this, RefreshDetailCar);
        RepairBodySystem.Instance.OnRepairStart.Subscribe(this, RefreshDetailCar);
        foreach (var egg in EggButtons)
            egg.OnRepair.Subscribe(this, _ => RefreshDetailCar());
    }

    private void ShowCondition()
    {
        var catalogue = DataBase.Instance;
        RapairmanAvatarImg.Picture = catalogue.MyRepairMans[catalogue.CurrentRepairMan].Avatar;
        // Pairs by position, so PartBars must keep the order of Parts. SetValue eases each bar
        // from where it stands, even when the car has just been swapped.
        foreach (var (part, bar) in Parts.Zip(PartBars))
            bar.SetValue(Car.GetPartValue(part));
        foreach (var egg in EggButtons)
            egg.Check();

        CarNameText.Text = Car.FarsiName;
        CarClassNumberText.Text = Fa("كلاس {0}", Car.ClassNumber);
        HealthBodyText.Text = Fa(WordFor(Car.CarHealthState));
    }

    private void ShowAvailability(CarAvailblity state)
    {
        bool isUsable = state == CarAvailblity.Usable;
        PlayButtonStart.Interactable = isUsable;
        // RepairsButtons is one longer than Parts, and Zip stops at the shorter, so the body's
        // button is left for the line after the loop.
        foreach (var (part, button) in Parts.Zip(RepairsButtons))
            button.Interactable = isUsable && Car.IsWorn(part);
        RepairsButtons[BodyButton].Interactable = isUsable && Car.CarHealthState != HealthState.Normal;

        // These flags do more than show the notices: OnUpdate counts down only while the matching
        // node is up.
        DontUseThisCarRepairing.Active = state == CarAvailblity.Repairing;
        DontCanUseThisCarAlert.Active = state is CarAvailblity.IsAdvertised or CarAvailblity.SabteNamI;
        CancellAdvertisedButton.Active = state == CarAvailblity.IsAdvertised;
        MyTimer.Node.Active = state == CarAvailblity.SabteNamI;
        // Every state but IsAdvertised gets the delivery wording, which is seen only for
        // SabteNamI, as the alert is hidden in the others.
        DontCantUseText.Text = Fa(state == CarAvailblity.IsAdvertised
            ? "این ماشین براى فروش\nآگهی شده و قابل\nاستفاده نیست"
            : "این ماشین هنوز\nتحویل داده نشده است.\nزمان باقی مانده تا تحویل :");
    }

    /// <summary>
    /// The refresh at zero takes the notice down once the car has left Repairing, and that ends
    /// this countdown.
    /// </summary>
    private void CountDownBodyRepair()
    {
        int seconds = Player.TimeToBodyRepair(SelectedCar);
        ReparingTime.Text = MathHelper.GetTimeString(seconds);
        if (seconds == 0)
            RefreshDetailCar();
    }

    private void CountDownDelivery()
    {
        int seconds = Player.TimeToSabtenamCar(SelectedCar, dataBaseSearch: false);
        MyTimer.ShowTime(seconds);
        if (seconds == 0)
            RefreshDetailCar();
    }
}
