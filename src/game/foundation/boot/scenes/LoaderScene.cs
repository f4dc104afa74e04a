namespace Kavrin.Game.Foundation;

/// <summary>The managers and windows that live for the whole run. They are created, and start, in the order listed.</summary>
public static class LoaderScene
{
    public static Node Build() => new(
        "managers",
        new DontDestroyOnLoadScript(),
        new PersianLang(),
        AccountNodes.Build(), // Before all that reads the save, since it sets the prefix of every per-player key.
        AdvertNodes.Build(),
        PromotionNodes.Build(),
        RadioNodes.Station(),
        Player(),
        QuestTables.Load(),
        NickNameSettings.Load(),
        Engine.Dev ? new EpithetManager { Epithets = [new("novice", 50), new("driver", 80), new("master", 120)] } : null,
        new OfferMaker { MyList = [StoreTabs.ShopCar, StoreTabs.Horns, StoreTabs.Driver, StoreTabs.Musics] },
        SeasonNodes.Managers(),
        new Node("offline-income", new OfflineWorkers()),
        new RepairBodySystem(),
        Switching(),
        new DevelopmentKey { Labs = DevelopmentScene.Labs },
        StoryManagers.Build(),
        CoinCounters.Build(),
        DialogWindows.Build());

    private static Node Player()
    {
        var maps = MapManager.Load();
        var catalogue = Catalogue.Load();
        var music = AudioNodes.MenuMusic(out var menuMusic);
        return new Node(
            "player",
            NecessaryInfo.Load(),
            new Unique(),
            catalogue,
            PoliceDataBase.Load(),
            new PlayerInformation(),
            new StatisticsData(),
            new SettingsInformation(),
            NewspaperDescription.Load().As(out var newspaper),
            new PersianTime().As(out var date),
            new MainManager
            {
                MyMapManager = maps,
                MyMenuMusic = menuMusic,
                MyNewsPaperFeed = newspaper,
                MyPersianTime = date,
                CurrentMacth = new() { CurrentMap = maps.Maps[0] },
                TimesToSuggestRate = [20, 60, 180],
            },
            music,
            AudioNodes.StoryMusic(),
            AudioNodes.Voices(catalogue.Drivers));
    }

    /// <summary>The loader starts after the core, so that its frame rate is the one that holds.</summary>
    private static Node Switching() => new(
        "switching",
        FadePage.Build(out var page),
        TipPage.Build(out var tip),
        new Orv.Core { BlackPageRefrence = page },
        new SceneLoader { MyTips = tip });
}
