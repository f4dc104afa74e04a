namespace Kavrin.Game.Rewards;

/// <summary>The second call button of the taxi menu's phone. It lights up once a friend's whole number has been dialled.</summary>
public sealed class FriendCallButton : Component
{
    public required Button Button { get; init; }

    private static string Dialled => VentelGames.FetchGifts.Instance.phone.Dialled;

    public static void OnClick() => MenuScene.Instance.MyPhone_OnDial(Dialled);

    protected override void OnUpdate() => Button.Interactable = MenuScene.IsFriendNumber(Dialled);
}
