using Kavrin.Tests.City;

namespace Kavrin.Tests.Rewards;

public sealed class EggStreetTests : StreetTest
{
    [Theory]
    [InlineData("Eid", true)]
    [InlineData("Normal", false)]
    public void The_street_lays_eggs_only_in_the_season(string mode, bool hasEggs)
    {
        Play($"setting seasonMode {mode}");
        Begin();
        bool wasLaid = false;

        Slide(2500, eachFrame: () => wasLaid |= Street.EasterEgg.Maker.Pool.Items.Any(egg => egg.Active));

        Assert.Equal(hasEggs, wasLaid);
    }
}
