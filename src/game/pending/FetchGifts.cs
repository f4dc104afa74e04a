namespace Kavrin.Game.VentelGames;

public sealed class FetchGifts
{
    public static FetchGifts Instance { get; } = new();

    public static Signal<int, int> OnCollected { get; } = new();

    // The menu's phone calls a friend through MenuScene.Instance.MyPhone_OnDial.
    public void Activate() { }
}
