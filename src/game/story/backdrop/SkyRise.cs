namespace Kavrin.Game.Story;

/// <summary>
/// Lifts the sky passage, and the point that the camera climbs to, by as much as a narrow screen sees more above the street, so
/// that the passage begins above the view of the street and fills the view of the sky.
/// </summary>
public sealed class SkyRise : Component
{
    public required Camera Camera { get; init; }

    protected override void OnStart() => Rise();

    protected override void OnUpdate() => Rise();

    private void Rise() => Node.Position = Node.Position.WithY(Camera.HalfHeightAt(1) - Camera.OrthographicSize);
}
