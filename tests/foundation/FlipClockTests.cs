/*
 * Spawns the flip clock in a canvas, gives it times in seconds and reads its cards through Shown.
 * A flip takes time, so the animation is checked one frame after a change and the text half a
 * second later.
 */
namespace Kavrin.Tests.Foundation;

public sealed class FlipClockTests : EngineTest
{
    [Fact]
    public void A_card_flips_only_when_its_number_changes()
    {
        Stage.Spawn(new Node("ui", new Canvas(), FlipClock.Build(out var clock)));
        Step();
        Assert.Equal("00:00:00", Shown(clock));

        clock.ShowTime(3661);
        Step();
        Assert.All(clock.digits, digit => Assert.True(digit.myAnimator.IsPlaying("flip")));
        Run(0.5f);
        Assert.Equal("01:01:01", Shown(clock));

        clock.ShowTime(3661);
        // 3661 + 59 is 3720 seconds, or 01:02:00, so the hour card must rest while the other two
        // flip.
        clock.ShowTime(3661 + 59);
        Step();
        Assert.Equal([false, true, true], clock.digits.Select(digit => digit.myAnimator.IsPlaying("flip")));
        Run(0.5f);
        Assert.Equal("01:02:00", Shown(clock));

        // Hours are not cut to two figures or wrapped into days.
        clock.ShowTime(100 * 3600);
        Run(0.5f);
        Assert.Equal("100:00:00", Shown(clock));
    }

    private static string Shown(Kavrin.Game.BankClock.Clock clock) => string.Join(':', clock.digits.Select(digit => digit.overTexts[0].Text));
}
