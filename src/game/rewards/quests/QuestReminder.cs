namespace Kavrin.Game.Rewards;

/// <summary>Lists the quests at the start of a taxi drive, until the engine runs.</summary>
public sealed class QuestReminder : Component
{
    public required QuestSlot[] Lines { get; init; }

    /// <summary>Has the bool "Show".</summary>
    public required Animator MyAnimator { get; init; }

    private static bool IsWaitingToStart =>
        CoreManager.Instance is { CurrentGameState: GameState.Play, MyCarController: var taxi }
        && taxi is { CurrentCarState: CarState.Off or CarState.Starting, TotalDistance: 0 }
        && MainManager.Instance is { IsPoliceGame: false, MiniGameNoneBrake: false }
        && QuestManager.Instance.IsCounting;

    protected override void OnUpdate()
    {
        bool show = IsWaitingToStart;
        if (show && !MyAnimator.GetBool("Show"))
        {
            foreach (var (slot, line) in Lines.Index())
                line.SetQuest(slot);
        }

        MyAnimator.SetBool("Show", show);
    }
}
