namespace Kavrin.Game.Garage;

/// <summary>One thumbnail of the garage tab.</summary>
public sealed class StoreMyCarButtons : Component
{
    /// <summary>An index into the owned cars.</summary>
    public required int Number { get; init; }

    public required StoreTabMyCars MyTab { get; init; }

    public void OnClickMe() => MyTab.OnClickCarsButton(Number);
}
