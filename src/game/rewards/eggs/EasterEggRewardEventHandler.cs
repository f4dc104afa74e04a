namespace Kavrin.Game.Rewards;

/// <summary>Hears the events of an egg's opening.</summary>
public sealed class EasterEggRewardEventHandler : Component
{
    public required EasterEggRewardUI ui { get; init; }

    public required Node Item { get; init; }

    public required Node BlackBACK { get; init; }

    /// <summary>The gift has left the shell, and comes before it with the dark backdrop between them.</summary>
    public void Event()
    {
        BlackBACK.SiblingIndex = Node.Children.Count;
        Item.SiblingIndex = Node.Children.Count;
    }

    public void OnEnd() => ui.baseA?.EndAnimation();
}
