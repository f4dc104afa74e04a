namespace Kavrin.Game;

/// <summary>The game's entry point: every host boots the engine and then calls <see cref="Start"/>.</summary>
public static class KavrinGame
{
    public const string BootScene = "Boot";

    /// <summary>Always a whole number: it is compared with the one that the back end announces.</summary>
    public const string Version = "100";

    /// <summary>
    /// Every table, read once so that a bad one stops the launch with a message and not the game halfway. A host that checks
    /// them ahead reads the groups side by side, and the managers' load waits for the slowest: the catalogue, whose reading
    /// teaches the JSON reader the most types, is a group of its own, and the story's book, which names the story's scenes,
    /// comes first in its own.
    /// </summary>
    private static readonly Action[][] ContentChecks =
    [
        [() => Catalogue.Load()],
        [
            () => StoryBook.Load(), Conversation.Conversations.Load, () => StoryCarTable.Load(), () => WorkerTable.Load(),
            () => DailyGiftTable.Load(), () => SeasonSettings.Load(),
        ],
        [
            () => NecessaryInfo.Load(), () => MapManager.Load(), () => StreetTuning.Load(), () => TrafficTuning.Load(),
            () => PoliceDataBase.Load(), () => ChaseTuning.Load(), () => QuestTables.Load(), () => NickNameSettings.Load(),
            () => Tip.LoadTips(), () => NewspaperDescription.Load(), () => RepairAdvice.Load(), () => ChatPhrases.Load(),
        ],
    ];

    private static readonly PerRun<Task?> ChecksAhead = new(() => null);

    /// <summary>
    /// The checks last started ahead, of whichever run: a run killed while they are under way leaves them running, and they
    /// fill the same caches as the next run's checks, which must not begin until they are done.
    /// </summary>
    private static Task _lastChecksAhead = Task.CompletedTask;

    /// <summary>
    /// Starts reading the tables off the main thread, for a host that has other work to do first, such as opening its window
    /// and showing the boot screen. Call it once the engine has booted. Only the managers' load waits for it; a fault that it
    /// found stops that load, as a fault in the managers' own tables would.
    /// </summary>
    public static void CheckContentAhead()
    {
        WaitForEarlierChecks();
        ChecksAhead.Value = _lastChecksAhead = Task.WhenAll(ContentChecks.Select(group => Task.Run(() => Check(group))));
    }

    /// <summary>Any first scene but the boot scene gets the managers without the boot animation.</summary>
    /// <exception cref="ContentException">A table is faulty, and the tables were not checked ahead.</exception>
    public static void Start(string firstScene = BootScene)
    {
        if (ChecksAhead.Value == null)
        {
            WaitForEarlierChecks();
            CheckContent();
        }

        RegisterScenes();
        // The boot screen has no need of the story's scenes, whose book may still be being read; any other first scene may be
        // one of them.
        if (firstScene != BootScene)
            StoryScene.Register();
        if (firstScene != BootScene && firstScene != Scenes.Loader.Name())
            Stage.Load(Scenes.Loader.Name());
        Stage.Load(firstScene);
    }

    /// <summary>The managers, once every table has been checked.</summary>
    /// <exception cref="ContentException">A table is faulty.</exception>
    private static Node BuildLoader()
    {
        if (ChecksAhead.Value is { } checks)
        {
            ChecksAhead.Value = null;
            checks.GetAwaiter().GetResult();
        }

        if (!Stage.IsRegistered(Orv.Scenes.GetSceneName(Orv.SceneEnum.Story_City)))
            StoryScene.Register();
        return LoaderScene.Build();
    }

    /// <summary>What they found is no business of this run.</summary>
    private static void WaitForEarlierChecks() => ((IAsyncResult)_lastChecksAhead).AsyncWaitHandle.WaitOne();

    private static void CheckContent()
    {
        foreach (var group in ContentChecks)
            Check(group);
    }

    private static void Check(Action[] tables)
    {
        foreach (var check in tables)
            check();
    }

    private static void RegisterScenes()
    {
        Stage.Register(Scenes.Loader.Name(), BuildLoader);
        Stage.Register(GalleryScene.Name, GalleryScene.Build);
        Stage.Register(BootScene, BootScreen.Build);
        StoreShell.Register();
        Stage.Register(Scenes.Menu.Name(), MenuScreen.Build);
        Stage.Register(Scenes.Minigame_FlatTire.Name(), FlatTyreScene.Build);
        Stage.Register(Scenes.SelectVersion.Name(), VersionScreen.Build);
        Stage.Register(Scenes.Menu_PoliceVersion.Name(), PoliceMenuScreen.Build);
        Stage.Register(Orv.Scenes.GetSceneName(Orv.SceneEnum.Menu), StoryMenuScreen.Build);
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
