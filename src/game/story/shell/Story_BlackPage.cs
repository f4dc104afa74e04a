namespace Kavrin.Game.Story;

/// <summary>A page that puts itself away when its animation ends.</summary>
public sealed class Story_BlackPage : Component
{
    public void OnEnd() => Node.Active = false;
}
