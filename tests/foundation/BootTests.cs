/*
 * Drives a hand-made FirstLoading through its two events, in either order, and follows SceneLoader
 * to see when the menu is requested. The game is booted first, so the singletons it needs are
 * there.
 */
namespace Kavrin.Tests.Foundation;

public sealed class BootTests : GameTest
{
    /// <summary>The menu is asked for when the second of the two events comes, and other scene loads are not taken for the managers.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_is_asked_for_once_both_the_managers_and_the_animation_are_done(bool isLoadFirst)
    {
        Boot("pref UserName \"Ali\"", "until Menu", "wait 1");
        var bootMenu = MenuScene.Instance;
        var boot = new FirstLoading();
        Stage.Spawn(new Node("boot", boot));
        Step();

        // Two near misses: another scene loaded additively, and the managers' scene loaded in the
        // wrong mode. Neither may set Load.
        Stage.Loaded.Raise("Store", LoadMode.Additive);
        Stage.Loaded.Raise(Scenes.Loader.Name(), LoadMode.Single);
        Assert.False(boot.Load);

        Action managersLoaded = () => Stage.Loaded.Raise(Scenes.Loader.Name(), LoadMode.Additive);
        Action animationEnded = boot.OnAnimationEnd;
        var (first, second) = isLoadFirst ? (managersLoaded, animationEnded) : (animationEnded, managersLoaded);
        first();
        Assert.Equal(Scenes.Loader, SceneLoader.Instance.LastScene);

        second();
        Assert.Equal(Scenes.Menu, SceneLoader.Instance.LastScene);
        Step();
        Assert.True(boot.IsDestroyed);

        Run(3);
        // A menu was already open from the boot, so only a different instance proves that a new
        // one was loaded.
        Assert.NotSame(bootMenu, MenuScene.Instance);
        Assert.Equal(UIPanel.FirstPage, MenuScene.Instance.CurrentPanel);
    }
}
