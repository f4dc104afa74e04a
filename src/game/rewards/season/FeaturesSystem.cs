namespace Kavrin.Game.Rewards;

/// <summary>The switches of the Nowruz season. The mode is chosen at launch and holds for the whole run.</summary>
public sealed class FeaturesSystem : Singleton<FeaturesSystem>
{
    private static readonly Features AllOff = new();

    public enum ModesType { Normal, Eid }

    public required ModesType CurrentMode { get; init; }

    public required FeaturesLayer[] Modes { get; init; }

    /// <summary>Those of the last layer of the current mode.</summary>
    public Features GetCurrentFeatures()
    {
        for (int i = Modes.Length - 1; i >= 0; i--)
        {
            if (Modes[i].Type == CurrentMode)
                return Modes[i].MyFeatures;
        }

        return AllOff;
    }

    public sealed record FeaturesLayer(ModesType Type, Features MyFeatures);

    /// <param name="EasterEgg">Painted eggs lie on the road.</param>
    /// <param name="DailyReward">The menu offers the daily gift.</param>
    /// <param name="EidRadioDaySensitive">The radio plays its holiday programmes first.</param>
    /// <param name="HajiFirouz">The herald of the New Year performs at the crossroads.</param>
    public sealed record Features(
        bool EasterEgg = false, bool DailyReward = false, bool EidRadioDaySensitive = false, bool HajiFirouz = false);
}
