namespace Kavrin.Game.Garage;

/// <summary>The taxi's condition and its repair buttons, shown in a drive while the engine is off.</summary>
public sealed class GamePlayRepairPage : Component
{
    private bool _isShown;

    public required Animator MyAnimator { get; init; }

    public required Image RepairManAvatar { get; init; }

    /// <summary>In the order of <see cref="CarCondition.Parts"/>.</summary>
    public required UIBarScript[] Bars { get; init; }

    /// <summary>Those of the parts, then the body's.</summary>
    public required Button[] RepairsButtons { get; init; }

    public required EasterEggConsumableRepairButton[] EggButtons { get; init; }

    public required Label HealthBodyText { get; init; }

    private static DataBase.CarItem Car => CarControler.Instance.CarItem;

    /// <summary>Called in every frame.</summary>
    public void Show(bool show)
    {
        MyAnimator.SetBool("Show", show);
        if (show == _isShown)
            return;

        _isShown = show;
        if (show)
            Fill();
        else
            RepairPageUI.Instance.View.Window.Close(); // Left open, it would cover the controls of a moving taxi.
    }

    public void Repair(int button)
    {
        if (button == CarCondition.BodyButton)
        {
            DriveExit.ToStore();
            return;
        }

        RepairPageUI.Instance.Active(CarCondition.Parts[button], Car);
        StartRoutine(ShowCoinsWhileChoosing());
    }

    protected override void OnStart()
    {
        RepairPageUI.Instance.OnRefresh.Subscribe(this, OnRepaired);
        foreach (var egg in EggButtons)
            egg.OnRepair.Subscribe(this, _ => OnRepaired());
    }

    /// <summary>A drive has no standing counter to weigh the prices against, and its own hides after a few seconds.</summary>
    private static IEnumerable<Wait> ShowCoinsWhileChoosing()
    {
        while (RepairPageUI.Instance.View.Window.IsOpen)
        {
            CoinSystem.Instance.ShowGamePlayCoin();
            yield return Wait.UnscaledSeconds(1);
        }
    }

    private void OnRepaired()
    {
        CarControler.Instance.AgainInit();
        Fill();
    }

    private void Fill()
    {
        var catalogue = DataBase.Instance;
        RepairManAvatar.Picture = catalogue.MyRepairMans[catalogue.CurrentRepairMan].Avatar;
        foreach (var (part, bar, button) in CarCondition.Parts.Zip(Bars, RepairsButtons))
        {
            bar.SetValue(Car.GetPartValue(part));
            button.Interactable = Car.IsWorn(part);
        }

        RepairsButtons[CarCondition.BodyButton].Interactable = Car.Health != DataBase.CarItem.FullLevel;
        HealthBodyText.Text = Fa(CarCondition.WordFor(Car.CarHealthState));
    }
}
