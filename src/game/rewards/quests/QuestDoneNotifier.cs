/*
 * Leaves a short gap after a notice has hidden before looking for the next, where
 * QuestCompleteWindow looks at once.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The drive's notice of a finished quest.</summary>
public sealed class QuestDoneNotifier : QueuedNotice
{
    private const float GapSeconds = 0.1f;

    public required SoundSource MyAuidoSource { get; init; }

    public void PlaySound() => MyAuidoSource.Play();

    protected override void AfterHiding() => Delay(GapSeconds, _CheckQueue);
}
