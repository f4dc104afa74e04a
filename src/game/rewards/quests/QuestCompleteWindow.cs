namespace Kavrin.Game.Rewards;

/// <summary>The store's notice of a quest finished by a purchase or a repair. It is silent, as those have sounds of their own.</summary>
public sealed class QuestCompleteWindow : QueuedNotice
{
    protected override void AfterHiding() => CheckQueue();
}
