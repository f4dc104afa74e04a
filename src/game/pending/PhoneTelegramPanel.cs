/*
 * Raises OnExit as soon as the panel starts, so listeners need to subscribe before that. Build
 * hands out the panel on a hidden node, which leaves time to do so.
 */
namespace Kavrin.Game.Garage;

public sealed class PhoneTelegramPanel : Component
{
    public Signal OnExit { get; } = new();

    protected override void OnStart() => OnExit.Raise();
}

public static class MessengerStandIn
{
    public static Node Build(out PhoneTelegramPanel it) => new Node("messenger", it = new PhoneTelegramPanel()).Hidden();
}
