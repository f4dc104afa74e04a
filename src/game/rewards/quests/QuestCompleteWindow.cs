namespace Kavrin.Game.Rewards;

/// <summary>The store's notice of a quest finished by a purchase or a repair. Those bring their own sounds.</summary>
public sealed class QuestCompleteWindow : QueuedNotice
{
    protected override void AfterHiding() => _CheckQueue();
}
