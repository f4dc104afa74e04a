namespace Kavrin.Game.Rewards;

/// <summary>One milestone's card: short of its target, reached, or collected.</summary>
public sealed class ExtraRewardWindow : Component
{
    /// <summary>What is still missing.</summary>
    public required Label CurrentValueText { get; init; }

    public required Node NonFullObj { get; init; }

    /// <summary>Holds the collect button.</summary>
    public required Node FullObj { get; init; }

    public required Node TickObj { get; init; }

    public required BarView GreenBar { get; init; }

    /// <summary>The wait between two videos, on the card that counts them.</summary>
    public TimeWaiter? MyTimeWaiter { get; init; }

    /// <summary>The reward is being collected.</summary>
    public Signal OnCorrect { get; } = new();

    public void Init(int current, int max, bool corrected)
    {
        ShowOnly(corrected ? TickObj : current >= max ? FullObj : NonFullObj);
        CurrentValueText.Text = Num(max - current);
        GreenBar.Value = (float)current / max;
    }

    public void OnClickCorrect()
    {
        OnCorrect.Raise();
        ShowOnly(TickObj);
    }

    /// <summary>The video button. Only the videos of the coin store count, so that is where it leads.</summary>
    public void OnClick()
    {
        if (MyTimeWaiter is not { CanShow: true })
            return;

        if (InterestialAdManager.Instance.IsAdAvailable)
            CoinSystem.Instance.ShowStore();
        else
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.NoVideoAdAvailbe);
    }

    private void ShowOnly(Node shown)
    {
        NonFullObj.Active = shown == NonFullObj;
        FullObj.Active = shown == FullObj;
        TickObj.Active = shown == TickObj;
    }
}
