/*
 * Activate ignores its three flags and goes straight to Deactivate, which raises OnClose before
 * Activate returns. Listeners must therefore subscribe before they activate the panel.
 */
namespace Kavrin.Game.Rewards;

public sealed class QuestsDonePanel : Component
{
    public Signal OnClose { get; } = new();

    public void Activate(bool first, bool second, bool third) => Deactivate();

    public void Deactivate() => OnClose.Raise();
}

public static class QuestResultsStandIn
{
    public static Node Build(out QuestsDonePanel it) => new Node("quest-results", it = new QuestsDonePanel()).Hidden();
}
