/*
 * Checks that a fine takes its coins at once while its ticket waits for its turn on the screen,
 * and what a near miss pays. Fines enter through CoreManager or directly through MulctManager, and
 * the banner then runs on game time.
 */
namespace Kavrin.Tests.City;

public sealed class FineTests : StreetTest
{
    private static MulctManager Fines => MulctManager.Instance;

    [Fact]
    public void TwoFinesAreChargedAtOnceAndShownInTurn()
    {
        BeginEmpty();
        MainManager.Instance.Coin = 1000;
        CoreManager.Instance.PlayerAbused(Abuse.Horn);
        CoreManager.Instance.PlayerAbused(Abuse.Stop);
        Assert.Equal(1000 - Fines.PlayerAbuses.Sum(fine => fine.Price), MainManager.Instance.Coin);

        (float Seconds, bool IsUp, int Fine)[] moments = [(2.9f, true, 0), (2, false, 0), (0.3f, true, 1), (3, false, 1)];
        // The checks fall at 2.9, 4.9, 5.2 and 8.2 s in all. Between the two tickets the banner is
        // down but still holds the first name.
        foreach (var (seconds, isUp, fine) in moments)
        {
            Run(seconds);
            Assert.Equal((isUp, Fines.PlayerAbuses[fine].FarsiName), (Fines.IsBannerUp, Fines.AbuseNameText.Text));
        }
    }

    [Theory]
    [InlineData(GameState.Repechage)]
    [InlineData(GameState.Pause)]
    public void TheTicketStandsAsideWhileTheDriveIsNotInPlayButKeepsItsTime(GameState state)
    {
        BeginEmpty();
        Fines.PlayerAbused(Abuse.Horn);
        Play("until fines/fine/ticket 1");

        CoreManager.Instance.CurrentGameState = state;
        Play("gone fines/fine/ticket 0.2");
        // Only the ticket is hidden; the banner still counts as up, so the same fine comes back.
        Assert.True(Fines.IsBannerUp);

        CoreManager.Instance.CurrentGameState = GameState.Play;
        Play("until fines/fine/ticket 0.2");
    }

    [Fact]
    public void AFineTakesNoMoreThanThereIsAndANearMissPays()
    {
        BeginEmpty();
        MainManager.Instance.Coin = 10;
        Fines.PlayerAbused(Abuse.EscapeFromPolice);
        CoreManager.Instance.Mooooiii(right: true);
        // The fine leaves nothing of the 10 coins and no debt, so the balance is exactly the
        // reward.
        Assert.Equal(NecessaryInfo.Instance.mooiiCoinValue, MainManager.Instance.Coin);
        Assert.Single(Fines.PlayerAbuses);

        var effects = CoreManager.Instance.MyMoooi;
        // A near miss on the right lights the effect on the left.
        Assert.Equal((true, false), (effects.MyEffectLeft.Active, effects.MyEffectRight.Active));
        RunUntil(() => !effects.MyEffectLeft.Active, longestSeconds: 2);
    }
}
