/*
 * Covers the coin counters, the coin store and the ways to get free coins. A balance change goes
 * through MainManager.Coin and appears on the store's board while that is shown, otherwise on the
 * counter used during a drive. The store tests open it from here, then act through scripted taps
 * or by reporting a video's result, and compare the dialog and the balance with the starting 1000
 * coins.
 */
namespace Kavrin.Tests.Garage;

public sealed class CoinSystemTests : GameTest
{
    public CoinSystemTests() => Play(
        "setting telegramChannel test_channel", "setting instagramAccount test_account", "include shared/first-page.play", "wait 1");

    private static CoinSystem Counters => CoinSystem.Instance;

    private static int Balance
    {
        get => MainManager.Instance.Coin;
        set => MainManager.Instance.Coin = value;
    }

    private static SubDialogTypes Dialog => SubDialogSystem.Instance.CurrentSubDialog;

    [Fact]
    public void The_counter_pops_the_change_and_counts_for_a_second()
    {
        var board = Counters.MyCoinBoard;
        Balance = 1250;
        Assert.Equal(["+250"], PopUps(board));
        Run(0.5f);
        // Half of the one-second count has passed, so about half of 250 has been added to 1000,
        // near 1125.
        Assert.InRange(board.CoinText.Amount, 1110, 1140);

        Balance = 1200;
        Assert.Equal(["+250", "-50"], PopUps(board));
        Step();
        // A change during a count ends the running count at its target, 1250, before the new one
        // moves towards 1200. The pop-ups do not replace each other.
        Assert.Equal(1250, board.CoinText.Amount);
        Run(1.5f);
        Assert.Equal(1200, board.CoinText.Amount);
        Assert.Empty(PopUps(board));

        Counters.SetStateCoinBoard(false);
        Balance = 900;
        Assert.Empty(PopUps(board));
        // With the board hidden, the same change of 900 - 1200 shows on the other counter.
        Assert.Equal(["-300"], PopUps(Counters.MyCoinGamePlay));
    }

    [Fact]
    public void The_drives_counter_stays_for_five_seconds_after_the_last_change()
    {
        Counters.ShowGamePlayCoin();
        Run(4);
        Counters.ShowGamePlayCoin();
        // This is 8.9 seconds after the first call but 4.9 after the second, so the counter stays
        // only if the second call restarted the wait.
        Run(4.9f);
        Assert.Equal(CoinBoardState.Show, Counters.MyCoinGamePlay.CurrentCoinBoardState);
        Run(0.2f);
        Assert.Equal(CoinBoardState.Hide, Counters.MyCoinGamePlay.CurrentCoinBoardState);
    }

    [Fact]
    public void The_drives_gains_in_quick_succession_stand_apart()
    {
        Counters.SetStateCoinBoard(false);
        Counters.ShowGamePlayCoin();
        for (int coin = 0; coin < 3; coin++)
        {
            Balance++;
            // The gap is short enough for all three labels to be alive together, which the count
            // below confirms before positions are compared.
            Run(0.15f);
        }

        var areas = Counters.MyCoinGamePlay.CBPN.Where(label => label.Node.Active).Select(label => label.Node.Rect.ScreenArea)
            .ToArray();
        Assert.Equal(3, areas.Length);
        for (int i = 0; i < areas.Length; i++)
        {
            for (int j = i + 1; j < areas.Length; j++)
                Assert.False(areas[i].Overlaps(areas[j]), $"pop-ups {i} and {j} overlap: {areas[i]} {areas[j]}");
        }
    }

    [Fact]
    public void Closing_the_store_resumes_the_game_even_if_it_was_opened_twice()
    {
        Counters.SetStateCoinBoard(false);
        Counters.ShowStoreCoinWithPause();
        // A pause that counted its openings would need two closings; here one tap must bring the
        // time scale back to 1.
        Counters.ShowStoreCoinWithPause();
        Assert.Equal((0, CoinBoardState.Show), (Time.Scale, Counters.MyCoinBoard.CurrentCoinBoardState));

        Play("tap coin-store/close");
        Assert.Equal((1, CoinBoardState.Hide), (Time.Scale, Counters.MyCoinBoard.CurrentCoinBoardState));
    }

    [Theory]
    [InlineData("channel", "tg://resolve?domain=test_channel")]
    [InlineData("photos", "instagram://user?username=test_account")]
    public void A_social_gift_needs_a_connection_and_a_real_visit_and_is_given_once(string card, string link)
    {
        Counters.ShowStore();
        Playthrough.DeviceHost.IsOnline = false;
        // The four visits build on each other, so their order matters: offline pays nothing, three
        // seconds away is too short, four seconds pays 4000, and a repeat pays nothing.
        Assert.Equal((SubDialogTypes.NoInternetConnection, 1000), Visit(seconds: 4));

        Playthrough.DeviceHost.IsOnline = true;
        Assert.Equal((SubDialogTypes.FreeCoinGiftTaghalob, 1000), Visit(seconds: 3));
        Assert.Equal((SubDialogTypes.FreeCoinGiftTaking, 5000), Visit(seconds: 4));
        Assert.Equal((SubDialogTypes.FreeCoinGiftTaked, 5000), Visit(seconds: 4));
        Assert.Equal(link, Playthrough.DeviceHost.OpenedLinks[0].OriginalString);

        (SubDialogTypes, int) Visit(int seconds)
        {
            // Focus off and on stands for leaving the game and returning, with the wait as the
            // time away. The dialog is confirmed before the balance is read.
            Play($"tap {card}", "wait 0.1", "focus off", $"wait {seconds}", "focus on", "tap dialog/ok");
            return (Dialog, Balance);
        }
    }

    [Theory]
    [InlineData(AdShowResult.Showed, SubDialogTypes.SuccesfullWatchingAdsForCoin, 500)]
    [InlineData(AdShowResult.Installed, SubDialogTypes.SuccesfullInstallingAdsForCoin, 500)]
    [InlineData(AdShowResult.CancelledByUser, SubDialogTypes.AdsCancelledByUser, 0)]
    [InlineData(AdShowResult.Failed, SubDialogTypes.AdsFailed, 0)]
    [InlineData(AdShowResult.ReachLimit, SubDialogTypes.CustomMessage, 0)]
    public void Only_a_watched_video_pays_and_once_even_if_its_dialog_is_replaced(AdShowResult result, SubDialogTypes dialog, int gift)
    {
        CoinStore.OnVideoEnd(result, system: "");
        // The result alone pays nothing; the balance is still 1000 while the dialog is up.
        Assert.Equal((dialog, 1000), (Dialog, Balance));

        // Replacing the dialog must neither lose the gift nor let the later OK pay it twice.
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.NoInternetConnection);
        Play("tap dialog/ok");
        Assert.Equal(1000 + gift, Balance);
        Assert.Equal(gift > 0 ? 1 : 0, StatisticsData.Instance.GetValue(StatisticsData.SDType.WatchAdVideo));
    }

    [Fact]
    public void The_holiday_gift_is_given_once()
    {
        var page = EidyOfferPage.Instance;
        page.Active();
        Play("tap take");
        // The handler is called again directly, since a second claim must add nothing even if it
        // gets past the disabled button.
        page.OnFreeCoinClick();
        Assert.Equal(1000 + page.FreeCoinValue, Balance);
        Assert.True(page.FreeCoinObj.Active);
        Assert.False(page.FreeCoinButton.Interactable);
    }

    /// <summary>
    /// Inactive labels still hold their place in CBPN, so only active ones count as pop-ups.
    /// </summary>
    private static string[] PopUps(CoinBoard board) =>
        [.. board.CBPN.Where(label => label.Node.Active).Select(label => label.MyText.Text)];
}
