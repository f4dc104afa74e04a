namespace Kavrin.Game.Conversation;

/// <summary>A speaker's portrait, which lives for one conversation and stands by whichever bubble has its line.</summary>
public sealed class ConversationAvatar : Component
{
    public required string CharacterName { get; init; }

    public required TalkingPortrait AvatarSkeletonGraphic { get; init; }

    public Color TextColor { get; init; } = Color.White;

    public void Active(Node parent, string mode)
    {
        Node.SetParent(parent);
        Node.Scaled(1).At(0, 0);
        SetMode(mode);
        Node.Active = true;
    }

    /// <summary>An unknown name gives the normal face.</summary>
    public void SetMode(string name) =>
        SetMode(Enum.TryParse(name.Trim(), ignoreCase: true, out Mood mood) ? mood : Mood.Normal);

    public void SetMode(Mood mode) => AvatarSkeletonGraphic.Mood = mode;

    public void Deactive()
    {
        AvatarSkeletonGraphic.IsTalking = false;
        Node.Active = false;
    }
}
