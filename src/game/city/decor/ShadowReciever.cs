namespace Kavrin.Game.City;

/// <summary>A zone that puts the taxi into shade, or back into the light.</summary>
public sealed class ShadowReciever : Component
{
    public required DynamicShadowSystem.ShadowState MyState { get; init; }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player)
            DynamicShadowSystem.Existing?.SetState(MyState);
    }
}
