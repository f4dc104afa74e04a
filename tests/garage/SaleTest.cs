namespace Kavrin.Tests;

/// <summary>A drive whose player has advertised a second car, to a buyer with known ratios.</summary>
public abstract class SaleTest : EmptyRoadTest
{
    protected static PlayerInformation Player => PlayerInformation.Instance;

    protected static PlayerInformation.AdsedDetail Listing => Player.CurrentAds;

    protected static PhoneTelegramPanel Messenger => Pages.MyTelegramPanel;

    protected void Advertise()
    {
        BeginDrive();
        Player.AddCar(CarType.TaxiSamand);
        Listing.CarName = Player.PlayerCar[^1].Name;
        Player.Adveritised = true;
        Player.RefreshCurrentAds();
        (Listing.CusomerRatioBuying, Listing.CusomerOffsetBuying, Listing.LastRatio) = (0.125f, 0.0625f, 0.0625f);
    }

    /// <summary>Runs until the buyer has written and the player may answer.</summary>
    protected void OpenChat()
    {
        Drive.CurrentGameState = GameState.Telegram;
        Run(2);
    }
}
