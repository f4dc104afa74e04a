namespace Kavrin.Game.Foundation;

/// <summary>Shows the exact wear of the car that was last taken on a drive.</summary>
public sealed class CarReadout : Component
{
    public required Label LogTest { get; init; }

    protected override void OnUpdate()
    {
        if (MainManager.Instance.CurrentMacth.Car is not { } car)
            return;

        LogTest.Text = $"Tire : {car.TireValue}\nOil:{car.OilValue}\nPile:{car.PileValue}\n"
            + $"BreakePad :{car.BreakePadValue}\n{car.Health}";
    }
}
