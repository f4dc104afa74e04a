/*
 * Runs each callback before the call returns, while IsUp stays false throughout.
 */
namespace Kavrin.Game.Driving;

public sealed class Tip
{
    public bool IsUp => false;

    public void Show(Action shown) => shown();

    public void Hide(Action hidden) => hidden();
}
