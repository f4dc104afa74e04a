namespace Kavrin.Game.Orv;

/// <summary>Shows the rain drops while it rains.</summary>
public sealed class Story_SideWalk : Component
{
    public required Node RainDrops { get; init; }

    public required Signal<bool> OnChangeRain { get; init; }

    protected override void OnStart() => RainDrops.Active = false;

    protected override void OnEnable() => OnChangeRain.Subscribe(this, ShowRain);

    protected override void OnDisable() => OnChangeRain.Unsubscribe(ShowRain);

    private void ShowRain(bool isRaining) => RainDrops.Active = isRaining;
}
