namespace Kavrin.Game.Story;

/// <summary>A body that walks the story's sets, with one or more looks.</summary>
public sealed class CharacterBase : Component
{
    public required IReadOnlyList<Avatar> Avatars { get; init; }

    /// <summary>Walking speed, in world units a second.</summary>
    public required float StepValue { get; init; }

    public required float RunStepValue { get; init; }

    public int CurrentAvatar { get; private set; }

    public Animator MyAnimator => Avatars[CurrentAvatar].Animator;

    public void SetAvatar(int index) => CurrentAvatar = index;

    public void Spawn(Vector3 position)
    {
        Node.Position = position;
        Node.Active = true;
    }

    public void SetParent(Node parent)
    {
        Node.SetParent(parent);
        Node.At(Vector3.Zero).Turned();
    }

    /// <summary>Sets a bool on the animator of every avatar.</summary>
    public void SetBool(string name, bool value)
    {
        for (int i = 0; i < Avatars.Count; i++)
            Avatars[i].Animator.SetBool(name, value);
    }

    public sealed record Avatar(Node Obj, Animator Animator);
}
