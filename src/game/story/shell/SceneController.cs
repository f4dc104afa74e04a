namespace Kavrin.Game.Orv;

/// <summary>The root component of a story scene: it reports its scene and lifts the fade page.</summary>
public abstract class SceneController : Component
{
    public SceneEnum MyScene { get; init; }

    /// <summary>Leaves the call of <see cref="HideBlackPage"/> to the subclass.</summary>
    public bool ManualBlackPageHiding { get; init; }

    public virtual void HideBlackPage()
    {
        Scenes.HideBlackPage();
        SceneLoader.Instance.HideBlackPage();
    }

    protected override void OnStart()
    {
        Scenes.SceneLoaded(MyScene);
        if (!ManualBlackPageHiding)
            HideBlackPage();
    }
}
