namespace Kavrin.Game.Garage;

/// <summary>Spends a spare part, won from a painted egg or a daily gift, on the car that the player is looking at.</summary>
public sealed class EasterEggConsumableRepairButton : Component
{
    public required Consumables MyType { get; init; }

    /// <summary>A child of its node, hidden while the player has no such part.</summary>
    public required Node ButtonObj { get; init; }

    public Signal<Consumables> OnRepair { get; } = new();

    private static DataBase.CarItem? CurrentCar => SceneLoader.Instance.AvailbeScene switch
    {
        Scenes.Menu => PlayerInformation.Instance.PlayerCar[MenuScene.Instance.SelectCarPanelScript.SelectedCar],
        Scenes.Store => (StoreScene.Instance.CurrentStoreTabClass as StoreTabMyCars)?.ShownCar,
        Scenes.Map => CarControler.Instance.CarItem,
        _ => null,
    };

    private bool HasSpare => PlayerInformation.Instance.GetEasterEggConsumbaleNumber(MyType) > 0;

    /// <summary>Spelt as the other dialogs spell, with the older form of the last letter.</summary>
    private string PartWord => MyType == Consumables.Tire ? "لاستیك" : CarCondition.WordFor(MyType);

    public void Check() => ButtonObj.Active = HasSpare;

    public void OnRepairClick()
    {
        if (!HasSpare || CurrentCar is not { } car)
            return;

        // A part that is already new would swallow the prize for nothing.
        if (!car.IsWorn(MyType))
        {
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, Fa("{0} ماشین شما نو است؛ جایزه برای بعد می‌ماند.", PartWord));
            return;
        }

        car.Renew(MyType);
        PlayerInformation.Instance.UseEasterEggConsumbaleNumber(MyType, 1);
        Check();
        Sounds.Repair.Play();
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, Fa("{0} ماشین شما با جایزه تعمیر شد.", PartWord));
        OnRepair.Raise(MyType);
    }

    protected override void OnEnable() => Check();
}
