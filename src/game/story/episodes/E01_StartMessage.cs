using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>The taxi task of the first episode: it is done when the story starts again after a drive that it asked for.</summary>
public sealed class E01_StartMessage : Component
{
    /// <summary>Must belong to an earlier check point, or it is forgotten during the drive.</summary>
    public required string StartEvent { get; init; }

    public required string EndEvent { get; init; }

    public void OnPlayMarketClick() =>
        Story_GamePlay.Instance.OnUiClickMarket(MainManager2.Instance.SetEventForEndMarketGame, null);

    protected override void OnStart()
    {
        var events = EventManager.Instance;
        var manager = MainManager2.Instance;
        if (!events.IsExistEvent(StartEvent) || events.IsExistEvent(EndEvent) || !manager.MarketGamePlayed)
            return;

        manager.MarketGamePlayed = false;
        events.AddEvent(EndEvent);
        StoryData.Instance.ReachCheckPoint();
    }
}
