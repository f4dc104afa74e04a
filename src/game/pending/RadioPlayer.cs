/*
 * The radio calls return at once and keep no playing state; Build puts a player on a new node.
 */
namespace Kavrin.Game.Online;

public sealed class RadioPlayer : Component
{
    public void StartRadio() { }

    public void StopRadio() { }

    public void NextMusic() { }
}

public static class RadioStandIn
{
    public static Node Build(out RadioPlayer it) => new Node("radio", it = new RadioPlayer());
}
