namespace Kavrin.Game;

/// <summary>The game's entry point: every host boots the engine and then calls <see cref="Start"/>.</summary>
public static class KavrinGame
{
    public const string BootScene = "Boot";

    /// <summary>Always a whole number: it is compared with the one that the back end announces.</summary>
    public const string Version = "100";

    private static readonly PerRun<Task?> ChecksAhead = new(() => null);

    /// <summary>
    /// Starts reading the tables off the main thread, for a host that has other work to do first, such as opening its window.
    /// Call it once the engine has booted; <see cref="Start"/> waits for it, and throws what it found.
    /// </summary>
    public static void CheckContentAhead() => ChecksAhead.Value = Task.Run(CheckContent);

    /// <summary>Any first scene but the boot scene gets the managers without the boot animation.</summary>
    /// <exception cref="ContentException">A table is faulty.</exception>
    public static void Start(string firstScene = BootScene)
    {
        if (ChecksAhead.Value is { } checks)
        {
            ChecksAhead.Value = null;
            checks.GetAwaiter().GetResult();
        }
        else
        {
            CheckContent();
        }

        RegisterScenes();
        if (firstScene != BootScene && firstScene != Scenes.Loader.Name())
            Stage.Load(Scenes.Loader.Name());
        Stage.Load(firstScene);
    }

    /// <summary>Reads every table once, so that a bad one stops the launch with a message and not the game halfway.</summary>
    private static void CheckContent()
    {
        Catalogue.Load();
        NecessaryInfo.Load();
        MapManager.Load();
        StreetTuning.Load();
        TrafficTuning.Load();
        PoliceDataBase.Load();
        ChaseTuning.Load();
        QuestTables.Load();
        NickNameSettings.Load();
        Tip.LoadTips();
        NewspaperDescription.Load();
        RepairAdvice.Load();
        ChatPhrases.Load();
        SeasonSettings.Load();
        DailyGiftTable.Load();
        Conversation.Conversations.Load();
        StoryCarTable.Load();
        WorkerTable.Load();
        StoryBook.Load();
    }

    private static void RegisterScenes()
    {
        Stage.Register(Scenes.Loader.Name(), LoaderScene.Build);
        Stage.Register(GalleryScene.Name, GalleryScene.Build);
        Stage.Register(BootScene, BootScreen.Build);
        StoreShell.Register();
        Stage.Register(Scenes.Menu.Name(), MenuScreen.Build);
        Stage.Register(Scenes.Minigame_FlatTire.Name(), FlatTyreScene.Build);
        Stage.Register(Scenes.SelectVersion.Name(), VersionScreen.Build);
        Stage.Register(Scenes.Menu_PoliceVersion.Name(), PoliceMenuScreen.Build);
        Stage.Register(Orv.Scenes.GetSceneName(Orv.SceneEnum.Menu), StoryMenuScreen.Build);
        StoryScene.Register();
        Stage.Register(Scenes.Map.Name(), MapScene.Build);
        Stage.Register(Scenes.Minigame_Park.Name(), ParkingScene.Build);
        Stage.Register(Scenes.Minigame_LayiBazi.Name(), TopDownScene.Build);
        Stage.Register(Scenes.Minigame_LaneSwipe.Name(), LaneSwipeScene.Build);
        Stage.Register(AdvertLab.SceneName, AdvertLab.Build);
        Stage.Register(DirectoryLab.SceneName, DirectoryLab.Build);
        Stage.Register(DevelopmentScene.Name, DevelopmentScene.Build);
        Stage.Register(DrawingLab.SceneName, DrawingLab.Build);
    }
}
