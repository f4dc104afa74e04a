namespace Kavrin.Game.Orv;

/// <summary>Switches between the story's scenes, behind the same fade page as the taxi game.</summary>
public static class Scenes
{
    private static readonly PerRun<(SceneEnum Current, SceneEnum Last)> History = new(() => default);
    private static readonly PerRun<(string Name, SceneEnum Scene)> Caught = new(() => ("", SceneEnum.Menu));

    /// <summary>Raised with <see cref="CurrentScene"/> once the fade page is gone.</summary>
    public static Signal<SceneEnum> OnLoadSceneEvent { get; } = new();

    public static SceneEnum CurrentScene => History.Value.Current;

    public static SceneEnum LastScene => History.Value.Last;

    /// <summary>The name of the scene that was opened before the core existed; empty until then.</summary>
    public static string CatchScene => Caught.Value.Name;

    public static SceneEnum CatchSceneEnum => Caught.Value.Scene;

    /// <summary>
    /// "Menu" is the taxi game's, so the story's menu goes by another name. The core is built with the other managers, in the
    /// scene that boots the game.
    /// </summary>
    public static string GetSceneName(SceneEnum scene) => scene switch
    {
        SceneEnum.Core => Foundation.Scenes.Loader.Name(),
        SceneEnum.Menu => "Story_Menu",
        _ => Enum.GetName(scene) ?? "",
    };

    public static void Load(SceneEnum scene, bool withBlackPage = true)
    {
        string name = GetSceneName(scene);
        Log.Info($"Load: {name}");
        if (withBlackPage && Core.Existing is { } core)
            core.BlackPageRefrence.Show(() => LoadScene(name));
        else
            LoadScene(name);
    }

    public static void SetCatchScene(SceneEnum scene) => Caught.Value = (GetSceneName(scene), scene);

    /// <summary>Goes on to the scene that was opened before the core existed (the story's menu when none was).</summary>
    public static void LoadStartScene() => Load(CatchSceneEnum);

    public static void LoadScene(string mapName) => Stage.Load(mapName);

    public static void LoadAdditive(string name) => Stage.Load(name, LoadMode.Additive);

    public static void LoadMap(string mapName) => LoadAdditive(mapName);

    public static void LoadLevel(string levelName) => LoadAdditive(levelName);

    public static void SceneLoaded(SceneEnum scene)
    {
        History.Value = (scene, CurrentScene);
        if (scene is SceneEnum.Core or SceneEnum.Menu)
            MainMusic.Existing?.Play();
        else if (scene is SceneEnum.Market or SceneEnum.Story_City)
            MainMusic.Existing?.Stop();
    }

    public static void HideBlackPage()
    {
        if (Core.Existing?.BlackPageRefrence is { IsBlack: true } page)
            page.Hide(AnnounceScene);
        else
            AnnounceScene();
    }

    private static void AnnounceScene() => OnLoadSceneEvent.Raise(CurrentScene);
}
