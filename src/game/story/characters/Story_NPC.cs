namespace Kavrin.Game.Story;

/// <summary>Turns a person to the hero while they talk, and back afterwards.</summary>
public sealed class Story_NPC : Component
{
    private Vector3 _normalLook = Vector3.One;

    public void LookAtPlayer(float x)
    {
        _normalLook = Node.LocalScale;
        Node.FaceTowards(x);
    }

    public void LookNormal() => Node.LocalScale = _normalLook;
}
