/*
 * Builds the repair bar and the egg button, the egg looking the same for each part.
 */
namespace Kavrin.Game.Garage;

public static class RepairLooksStandIn
{
    public static Node Bar() => Kit.Bar("bar").With(new UIBarScript());

    public static Node Egg(Consumables part) => new("egg", new EasterEggConsumableRepairButton());
}

public sealed class UIBarScript : Component
{
    /// <summary>
    /// Turns a percentage into a fraction, so 25 becomes 0.25. The BarView is looked up on the
    /// script's own node, so the two must sit together.
    /// </summary>
    public void SetValue(float percent) => Node.Get<BarView>().Value = percent / 100;
}

public sealed class EasterEggConsumableRepairButton : Component
{
    public Signal<Consumables> OnRepair { get; } = new();
}
