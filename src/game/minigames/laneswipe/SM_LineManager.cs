namespace Kavrin.Game.Minigames;

/// <summary>The lanes of the lane-swipe scene, from the nearest to the farthest.</summary>
public sealed record SM_LineManager(SM_LineManager.Line[] Lines)
{
    /// <param name="Transform">Its z is the lane's.</param>
    public sealed record Line(Node Transform, SM_Car.GoingDirect Direction);
}
