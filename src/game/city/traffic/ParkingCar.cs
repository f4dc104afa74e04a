namespace Kavrin.Game.City;

/// <summary>The car in an alley's garage. Its chunk decides whether it pulls out.</summary>
public sealed class ParkingCar : Obstacle
{
    public void ActiveEmergency() => Node.Active = true;

    /// <summary>A hit stops it where it is.</summary>
    public override void Interact() => MyAnimator?.Enabled = false;
}
