namespace Kavrin.Game.City;

/// <summary>The stretch of road before a pedestrian in which a moving taxi frightens them.</summary>
public sealed class PasserTriggerManage : Component
{
    /// <summary>In metres a second.</summary>
    private const float HarmlessSpeed = 1;

    public required Box MyCollier { get; init; }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag != RoadTags.Player || !MyCollier.Enabled || CarControler.Instance.Speed <= HarmlessSpeed)
            return;

        MyCollier.Enabled = false;
        Node.FindAbove<Passer>()?.Danger();
    }
}
