namespace Kavrin.Game.Driving;

/// <summary>Wears the parts and the body of the car being driven. Every step is saved at once.</summary>
public sealed class Consumer : Component
{
    private const float PadWearPerMetre = 0.2f;

    public required DataBase.CarItem Car { get; init; }

    /// <summary>For every ten metres.</summary>
    public float OilReduceValue { get; init; } = 0.1f;

    /// <inheritdoc cref="OilReduceValue"/>
    public float TireReduceValue { get; init; } = 0.01f;

    /// <summary>For every start of the engine.</summary>
    public float PileReduceValue { get; init; } = 2;

    /// <summary>For a braking whose length is not given.</summary>
    public float BreakePadReduceValue { get; init; } = 0.02f;

    /// <summary>For a blow whose force is not given.</summary>
    public float HealthReduceValue { get; init; } = 2;

    private static float Ratio => DataBase.Instance.MyRepairMans[DataBase.Instance.CurrentRepairMan].Ratio;

    public void UseOil() => Wear(Consumables.Oil, OilReduceValue);

    public void UseTire() => UseTire(TireReduceValue);

    public void UseTire(float c) => Wear(Consumables.Tire, c);

    public void UsePile() => Wear(Consumables.Pile, PileReduceValue);

    public void UseBreakePad() => WearPads(BreakePadReduceValue);

    public void UseBreakePad(float meter) => WearPads(meter * PadWearPerMetre);

    public void DamageHealth() => DamageHealth(Car.Health < HealthReduceValue ? Car.Health : HealthReduceValue * Ratio);

    public void DamageHealth(float s) => Car.Health = MathF.Max(0, Car.Health - s);

    private void WearPads(float amount) => Car.BreakePadValue = MathF.Max(0, Car.BreakePadValue - amount * Ratio);

    /// <summary>A part with less than one step left is used up, however good its repairman.</summary>
    private void Wear(Consumables part, float amount)
    {
        float level = Car.GetPartValue(part);
        Car.SetPartValue(part, level < amount ? 0 : MathF.Max(0, level - amount * Ratio));
    }
}
