namespace Kavrin.Game.City;

/// <summary>The rail beside a ramp. A taxi that touches it crashes into the ramp.</summary>
public sealed class Baricade : EnvironmentObject
{
    public required JumpRoad MyJumpRoad { get; init; }

    public override void Interact() { }
}
