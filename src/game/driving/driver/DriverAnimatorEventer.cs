namespace Kavrin.Game.Driving;

/// <summary>Passes the end of the driver's pick-up animation on.</summary>
public sealed class DriverAnimatorEventer : Component
{
    public void End() => DriverController.Instance.DriverPickedUpFinish();
}
