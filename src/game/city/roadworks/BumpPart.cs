namespace Kavrin.Game.City;

/// <summary>One lane of a <see cref="Bump"/>.</summary>
public sealed class BumpPart : Component
{
    public const float Height = 0.03f;

    /// <summary>This is the gap.</summary>
    public bool Sorakh { get; init; }

    public void SetPos(Line lane) => Node.Position = new Vector3(lane.X, Height, Node.Position.Z);

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player)
            CoreManager.Instance.CarOnBump(Sorakh);
    }
}
