namespace Kavrin.Game.Rewards;

/// <summary>Passes the events of the stamping hand on to the results window.</summary>
public sealed class QuestsDonePanelEventListener : Component
{
    /// <summary>The hand reports when it has come and when it has gone.</summary>
    private const int ReportsOfHand = 2;

    private int _doneCount;

    public required QuestsDonePanel panel { get; init; }

    public void AnimDone(int line) => panel.LineDone(line);

    public void HandIsDone()
    {
        if (++_doneCount == ReportsOfHand)
            panel.HandIsDone();
    }
}
