namespace Kavrin.Game.City;

/// <summary>Marks the middle of a lane.</summary>
public sealed class Line : Component
{
    public float X => Node.Position.X;
}
