namespace Kavrin.Game.Foundation;

/// <summary>The car that the player drove last, at the kerb. It is hidden while in the garage, and may come back repaired.</summary>
public sealed class ParkedCar : Component
{
    private Node? _model;

    protected override void OnEnable()
    {
        var player = PlayerInformation.Instance;
        var car = player.PlayerCar[player.LastCarSelected];
        _model?.Destroy();
        _model = Node.Add(new CarFigure(CarLooks.Of(car.MyType), car.CarHealthState).Node);
    }
}
