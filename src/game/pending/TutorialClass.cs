/*
 * The lesson calls return without effect; Build puts the component on a new node and hands back
 * both.
 */
namespace Kavrin.Game.Driving;

public sealed class TutorialClass : Component
{
    public void Active() { }

    public void ExitPlanActived() { }

    public void OnExitClick() { }
}

public static class TutorialStandIn
{
    public static Node Build(out TutorialClass it) => new Node("lessons", it = new TutorialClass());
}
