namespace Kavrin.Game.Foundation;

/// <summary>A turntable.</summary>
public sealed class rotationScript : Component
{
    /// <summary>What it turns.</summary>
    public required Node m { get; init; }

    /// <summary>In degrees a frame, so that it also shows the frame rate.</summary>
    public required float speed { get; init; }

    protected override void OnUpdate() => m.Rotate(new Vector3(0, speed, 0));
}
