/*
 * Builds a new menu node at each call, with its canvas and backdrop.
 */
namespace Kavrin.Game.Foundation;

public static class MenuSceneStandIn
{
    public static Node Build() => new("menu", new IAmLoaded(), new Canvas(), Kit.Backdrop());
}
