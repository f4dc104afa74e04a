namespace Kavrin.Game.Foundation;

/// <summary>Asks for the menu once both the managers are loaded and the boot animation has ended, whichever comes second.</summary>
public sealed class FirstLoading : Component
{
    public bool Load { get; private set; }

    public bool EndAnimation { get; private set; }

    public void OnAnimationEnd()
    {
        EndAnimation = true;
        LeaveWhenReady();
    }

    protected override void OnStart() => Stage.Loaded.Subscribe(this, OnSceneLoaded);

    private void OnSceneLoaded(string name, LoadMode mode)
    {
        if (name != Scenes.Loader.Name() || mode != LoadMode.Additive)
            return;

        Load = true;
        LeaveWhenReady();
    }

    /// <summary>The screen itself stays until the fade page has covered it, and goes with its scene.</summary>
    private void LeaveWhenReady()
    {
        if (!Load || !EndAnimation)
            return;

        Destroy();
        SceneLoader.Instance.Load(Scenes.Menu);
    }
}
