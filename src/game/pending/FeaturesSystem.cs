/*
 * Hands out the same record on each call, with all three features off because the instance is
 * built from the record's defaults.
 */
namespace Kavrin.Game.Rewards;

public sealed class FeaturesSystem
{
    private readonly Features _features = new();

    public static FeaturesSystem Instance { get; } = new();

    public Features GetCurrentFeatures() => _features;

    public sealed record Features(bool EasterEgg = false, bool HajiFirouz = false, bool DailyReward = false);
}
