namespace Kavrin.Game.Garage;

/// <summary>One thumbnail of the car shop.</summary>
public sealed class StoreCarButton : Component
{
    /// <summary>Its position in the shop's list.</summary>
    public required int Number { get; init; }

    public required StoreCarShop MyTab { get; init; }

    public void OnClickMe() => MyTab.OnClickCarsButton(Number);
}
