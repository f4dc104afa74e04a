namespace Kavrin.Game.Foundation;

/// <summary>In a development run, F12 leads from the menu or a lab to the development scene, and from there to the menu.</summary>
public sealed class DevelopmentKey : Component
{
    /// <summary>The names of the scenes that the development scene opens.</summary>
    public required string[] Labs { get; init; }

    /// <summary>
    /// A long-lived manager's development key. The development scene keeps its keys and so does a control, lest a test or the hand
    /// brake change the save.
    /// </summary>
    public static bool ReachesManagers(Key key) =>
        Input.WasDevKeyPressed(key) && !Interface.TookKey(key) && Stage.SceneName != DevelopmentScene.Name;

    protected override void OnUpdate()
    {
        if (!Input.WasDevKeyPressed(Key.F12))
            return;

        if (Stage.SceneName == DevelopmentScene.Name)
            SceneLoader.Instance.Load(Scenes.Menu);
        else if (Stage.SceneName == Scenes.Menu.Name() || Labs.Contains(Stage.SceneName))
            Open();
    }

    private static void Open()
    {
        CoinSystem.Instance.SetStateCoinBoard(false);
        MainManager.Instance.MyMenuMusic.CurrentState = MenuMusic.State.Stop;
        Stage.Load(DevelopmentScene.Name);
    }
}
