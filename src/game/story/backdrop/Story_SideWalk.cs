namespace Kavrin.Game.Orv;

/// <summary>Shows the rain drops while it rains.</summary>
public sealed class Story_SideWalk : Component
{
    public required Node RainDrops { get; init; }

    public required Signal<bool> OnChangeRain { get; init; }

    /// <summary>
    /// It may have begun while the set was hidden, or, after a restart, as the scene started: the trigger that replays the event
    /// which began it may come before or after this.
    /// </summary>
    protected override void OnEnable()
    {
        OnChangeRain.Subscribe(this, ShowRain);
        ShowRain(Story_GamePlay.Existing?.IsRaining == true);
    }

    protected override void OnDisable() => OnChangeRain.Unsubscribe(ShowRain);

    private void ShowRain(bool isRaining) => RainDrops.Active = isRaining;
}
