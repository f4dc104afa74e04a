namespace Kavrin.Game.Garage;

public sealed class StoreScene
{
    public static StoreScene Instance { get; } = new();

    public void OnCloseClick() { }
}
