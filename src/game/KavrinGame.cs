namespace Kavrin.Game;

/// <summary>The game's entry point: every host boots the engine and then calls <see cref="Start"/>.</summary>
public static class KavrinGame
{
    public const string BootScene = "Boot";

    public static void Start(string firstScene = BootScene)
    {
        RegisterScenes();
        Stage.Load(firstScene);
    }

    private static void RegisterScenes()
    {
        Stage.Register(BootScene, () => new Node(BootScene));
    }
}
