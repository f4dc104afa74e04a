/*
 * The nut sets and clears MyNut as it goes on and comes off, and CurrentState follows from that.
 */
namespace Kavrin.Game.Minigames;

/// <summary>A wheel stud.</summary>
public sealed class FlatTyreScrew : Component
{
    public enum State { HaveNut, HavntNut }

    public FlatTureNut? MyNut { get; set; }

    public State CurrentState => MyNut == null ? State.HavntNut : State.HaveNut;
}
