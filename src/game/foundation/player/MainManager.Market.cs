namespace Kavrin.Game.Foundation;

// The way out to the network and to the app market.
public sealed partial class MainManager
{
    /// <summary>Answers in a later frame, so that a slow look-up holds nothing up.</summary>
    public void HasConnection(Action<bool> answer) => Device.LookUpHost(Settings.GetString("connectionTestHost"), answer);

    public void ShowRatePage() => MenuScene.Instance.RateDialog.Active = true;

    public void OpenRateWindow() => AppMarket.Open(AppMarket.RatePageUrl);
}
