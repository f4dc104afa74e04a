namespace Kavrin.Game.Foundation;

/// <summary>Asks the player to rate the game in the app market.</summary>
public sealed class RatePageDialog : Component
{
    public void OnClickOk()
    {
        Node.Active = false;
        PlayerInformation.Instance.IsRated = true;
        MenuScene.Instance.RefreshRateButton();
        MainManager.Instance.OpenRateWindow();
    }

    public void OnClickCancel() => Node.Active = false;
}
