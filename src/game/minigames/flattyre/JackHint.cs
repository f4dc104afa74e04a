namespace Kavrin.Game.Minigames;

/// <summary>Arrows that circle the way a tool is to be turned; right is clockwise.</summary>
public sealed class JackHint : Component
{
    public required Animator MyAnimatior { get; init; }

    public void Active(bool right)
    {
        Node.Active = true;
        MyAnimatior.SetBool("Right", right);
        MyAnimatior.SetBool("Left", !right);
    }

    public void Deactive() => Node.Active = false;
}
