namespace Kavrin.Platform;

/// <summary>
/// Stops scaled time while it is enabled. It leaves <see cref="Time.Scale"/> to the scene, so it suits a page that covers
/// whatever scene there is, and may outlive it.
/// </summary>
public sealed class TimeHold : Component
{
    protected override void OnEnable() => Time.Holds++;

    protected override void OnDisable() => Time.Holds--;
}
