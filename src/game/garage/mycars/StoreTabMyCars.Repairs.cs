using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Game.Garage;

// The shown car's parts and body.
public sealed partial class StoreTabMyCars
{
    private const float BarRatePerSecond = 6;

    /// <summary>A bar this near its value, as a share of its length, has arrived.</summary>
    private const float BarTolerance = 0.001f;

    /// <summary>The bars are on their way to the parts' levels.</summary>
    private bool ChangeConsumbaleValueLerp;

    public required StoreMyCarRepairPage RepairPage { get; init; }

    /// <summary>In the order of <see cref="CarCondition.Parts"/>, like their buttons.</summary>
    public required UIBarScript[] ConsumableSliders { get; init; }

    public required Button[] RepairsButton { get; init; }

    public required EasterEggConsumableRepairButton[] EggButtons { get; init; }

    public required Label HealthBodyText { get; init; }

    /// <summary>The body's repair button with its price.</summary>
    public required Node RepairBodyObj { get; init; }

    public required Label RepairBodyButtonText { get; init; }

    /// <summary>The part that the repair page is open for.</summary>
    public Consumables CurrentConsumable { get; private set; }

    /// <summary>A button beyond the parts opens the page on the part that was open last.</summary>
    public void OnRepairClick(int button)
    {
        if (button >= 0 && button < CarCondition.Parts.Length)
            CurrentConsumable = CarCondition.Parts[button];
        RepairPage.Show();
    }

    public void CheckRepairButtons() => Redraw();

    public void OnRepairBodyClick() => RepairBodySystem.Instance.RepairThisCar(ShownCar);

    /// <summary>Pays to have the body repair finished at once.</summary>
    public void OnEndBodyRepairing()
    {
        if (MainManager.Instance.TryPay(NecessaryInfo.Instance.EndRepairTimePrice))
            RepairBodySystem.Instance.EndRepaired(ShownCar);
    }

    private void WatchRepairs()
    {
        RepairBodySystem.Instance.OnRepairStart.Subscribe(this, Redraw);
        foreach (var egg in EggButtons)
            egg.OnRepair.Subscribe(this, _ => Redraw());
    }

    private void ShowParts()
    {
        ChangeConsumbaleValueLerp = true;
        foreach (var (part, button) in CarCondition.Parts.Zip(RepairsButton))
            button.Interactable = ShownCar.IsWorn(part);
        foreach (var (part, bar) in CarCondition.Parts.Zip(ConsumableSliders))
            bar.Aim(ShownCar.GetPartValue(part));
    }

    private void ShowBody()
    {
        var body = ShownCar.CarHealthState;
        HealthBodyText.Text = Fa("بدنه {0}", CarCondition.WordFor(body));
        RepairBodyObj.Active = ShownCar.CurrentAvailblity == CarAvailblity.Usable && body != HealthState.Normal;
        RepairBodyButtonText.Text = Num(ShownCar.RepairBodyPrice());
    }

    private void MoveBars()
    {
        if (!ChangeConsumbaleValueLerp)
            return;

        ChangeConsumbaleValueLerp = false;
        foreach (var (part, script) in CarCondition.Parts.Zip(ConsumableSliders))
        {
            var bar = script.MySlider;
            float target = ShownCar.GetPartValue(part) / CarItem.FullLevel;
            bool hasArrived = MathF.Abs(target - bar.Value) < BarTolerance;
            bar.Value = hasArrived ? target : Maths.Lerp(bar.Value, target, BarRatePerSecond * Time.Delta);
            ChangeConsumbaleValueLerp |= !hasArrived;
        }
    }
}
