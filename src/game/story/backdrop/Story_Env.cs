namespace Kavrin.Game.Story;

/// <summary>How far the camera's view and the hero's feet may go in a set, as world x.</summary>
public sealed class Story_Env : Component
{
    public required float LeftLimit { get; init; }

    public required float RightLimit { get; init; }

    public required float PlayerLeftLimit { get; init; }

    public required float PlayerRightLimit { get; init; }
}
