/*
 * Drives down the street in a given season and game mode, and checks whether any egg was laid on
 * the way.
 */
using Kavrin.Tests.City;

namespace Kavrin.Tests.Rewards;

public sealed class EggStreetTests : StreetTest
{
    [Theory]
    [InlineData("Eid", false, true)]
    [InlineData("Normal", false, false)]
    [InlineData("Eid", true, false)]
    public void The_street_lays_eggs_only_in_the_season_and_not_in_the_no_brake_game(string mode, bool isNoBrake, bool hasEggs)
    {
        Play($"setting seasonMode {mode}");
        Begin(chooseMatch: () => MainManager.Instance.MiniGameNoneBrake = isNoBrake);
        bool wasLaid = false;

        // Looks in each frame, since an egg that has been passed may no longer be active at the
        // end.
        Slide(2500, eachFrame: () => wasLaid |= Street.EasterEgg.Maker.Pool.Items.Any(egg => egg.Active));

        Assert.Equal(hasEggs, wasLaid);
    }
}
