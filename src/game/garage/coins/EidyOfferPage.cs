namespace Kavrin.Game.Garage;

/// <summary>The New Year's gift of coins ("eidy"), given once to each player.</summary>
public sealed class EidyOfferPage : Singleton<EidyOfferPage>
{
    private const string UsedKey = "FreeCoinUsed";

    /// <summary>Built hidden.</summary>
    public required Sheet Page { get; init; }

    /// <summary>The mark that the gift has been taken.</summary>
    public required Node FreeCoinObj { get; init; }

    public required Button FreeCoinButton { get; init; }

    public required int FreeCoinValue { get; init; }

    public bool FreeCoinUsed
    {
        get => PlayerData.GetBool(UsedKey);
        private set => PlayerData.SetBool(UsedKey, value);
    }

    public void Active()
    {
        Refresh();
        Page.Open();
    }

    public void Deactive() => Page.Close();

    public void OnFreeCoinClick()
    {
        if (!FreeCoinUsed)
        {
            FreeCoinUsed = true;
            MainManager.Instance.Coin += FreeCoinValue;
        }

        Refresh();
    }

    private void Refresh()
    {
        FreeCoinObj.Active = FreeCoinUsed;
        FreeCoinButton.Interactable = !FreeCoinUsed;
    }
}
