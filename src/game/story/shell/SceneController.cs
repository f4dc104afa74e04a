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

    /// <summary>The start of the scene proper, once it has reported itself; not when it was opened before the core existed.</summary>
    protected virtual void OnSceneStart()
    {
    }

    protected override void OnStart()
    {
        // Opened on its own: the managers come first, and then this scene again.
        if (Core.Existing == null)
        {
            Scenes.SetCatchScene(MyScene);
            Scenes.Load(SceneEnum.Core);
            Scenes.LoadStartScene();
            return;
        }

        Scenes.SceneLoaded(MyScene);
        if (!ManualBlackPageHiding)
            HideBlackPage();
        OnSceneStart();
    }
}
