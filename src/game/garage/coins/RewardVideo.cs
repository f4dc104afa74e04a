namespace Kavrin.Game.Garage;

/// <summary>What follows a video that was offered for a reward.</summary>
public static class RewardVideo
{
    /// <summary>Counts a watched video and returns true, or tells the player why there is no reward.</summary>
    public static bool Settle(AdShowResult result)
    {
        var dialogs = SubDialogSystem.Instance;
        switch (result)
        {
            case AdShowResult.Showed or AdShowResult.Installed:
                StatisticsData.Instance.AddSdValue(StatisticsData.SDType.WatchAdVideo, 1);
                TimeWaiter.SetNewTime();
                return true;
            case AdShowResult.Failed:
                dialogs.ShowSubDialog(SubDialogTypes.AdsFailed);
                break;
            case AdShowResult.CancelledByUser:
                dialogs.ShowSubDialog(SubDialogTypes.AdsCancelledByUser);
                break;
            case AdShowResult.ReachLimit:
                SayLimitIsReached();
                break;
        }

        return false;
    }

    public static void SayLimitIsReached() => SubDialogSystem.Instance.ShowSubDialog(
        SubDialogTypes.CustomMessage, "شما ١٠ تبلیغ روزانه خود را مشاهده كردید", "لطفا فردا دوباره تلاش كنید.");
}
