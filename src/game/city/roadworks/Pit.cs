namespace Kavrin.Game.City;

/// <summary>A pothole: it shakes the taxi and wears its tyres, but never stops it.</summary>
public sealed class Pit : Obstacle
{
    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player)
            CoreManager.Instance.CarOnPit();
    }
}
