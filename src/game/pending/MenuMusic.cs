/*
 * MenuMusic remembers the state that callers set, Playing at first; MainMusic's Play and Stop do
 * not touch it.
 */
namespace Kavrin.Game.Foundation;

public sealed class MenuMusic
{
    public enum State { Playing, Stop }

    public State CurrentState { get; set; }
}

public sealed class MainMusic : Singleton<MainMusic>
{
    public void Play() { }

    public void Stop() { }
}
