/*
 * Checks the milestone rewards on the gifts page by storing distance and advert totals before the
 * game starts, then reading or tapping the goals. The last test cuts the connection instead and
 * looks at the friends tab.
 */
using Kavrin.Tests.Online;

namespace Kavrin.Tests.Rewards;

public sealed class MilestoneTests : GameTest
{
    private const string FirstPage = "include shared/first-page.play";

    /// <summary>
    /// The goal is 500,000 metres, so 300,000 fills 0.6 of the bar. Rounding to whole metres
    /// decides the first two rows, and nine billion, which no int holds, must still give a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData("499999.4", false, 1)]
    [InlineData("499999.6", true, 1)]
    [InlineData("300000.0", false, 0.6f)]
    [InlineData("9000000000.0", true, 1)]
    public void The_distance_is_rounded_and_its_bar_never_overflows(string metres, bool isReached, float bar)
    {
        Play($"pref HLXK-SD-TotalDistance-SavedValue {metres}", FirstPage, "tap gifts");

        var goal = ExtraRewards.Instance.DistanceExtraWindow;
        Assert.Equal((isReached, !isReached), (goal.FullObj.Active, goal.NonFullObj.Active));
        Assert.Equal(bar, goal.GreenBar.Value, 0.001f);
    }

    [Fact]
    public void Each_reward_is_granted_once_and_stays_ticked()
    {
        Play("pref HLXK-SD-TotalDistance-SavedValue 500000.0", "pref HLXK-SD-WatchAdVideo-SavedValue 200.0", FirstPage, "tap gifts");

        Play("tap distance-goal/collect", "expect-text item سالار کلاسیک", "tap item/ok", "tap video-goal/collect", "restart", FirstPage, "tap gifts");
        Assert.True(ExtraRewards.Instance.DistanceExtraWindow.TickObj.Active);
        Assert.True(ExtraRewards.Instance.NazarDriverExtraWindow.TickObj.Active);
        // The handler is called directly, past the ticked page, to show that a repeated claim adds
        // no second car.
        ExtraRewards.Instance.DistanceExtraWindow.OnClickCorrect();

        Assert.Single(PlayerInformation.Instance.PlayerCar, car => car.MyType == CarType.PersonalOldBenz);
        Assert.True(DataBase.Instance.Drivers[4].Purchased);
    }

    [Fact]
    public void Offline_the_friends_tab_cannot_be_pressed()
    {
        var server = new MeddlingServer();
        server.Fail("/");
        Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = server };

        Play(FirstPage, "tap gifts", "wait 0.5");

        Assert.False(GiftBase.Instance.PhoneGiftButton.Interactable);
    }
}
