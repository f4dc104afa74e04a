namespace Kavrin.Game.Orv;

/// <summary>The story's bridge to the taxi game: its coins, its drives and the mixer.</summary>
public sealed class MainManager2 : Singleton<MainManager2>
{
    private const string MusicMuteKey = "AudioVolume_Musics_Mute";
    private const string DialoguesMuteKey = "AudioVolume_Dialogues_Mute";

    /// <summary>The entry of <see cref="Story_Database"/> that <see cref="PlayStory"/> enters.</summary>
    public int CurrentStoryEpisode { get; private set; }

    /// <summary>Makes the story's menu go straight back into the story.</summary>
    public bool GoToEpisodes { get; set; }

    /// <summary>Set once the story has asked for a taxi drive (a "market game"), and never cleared.</summary>
    public bool checkStartMarketGame { get; set; }

    /// <summary>A drive has started since then. The task that asked for it clears this.</summary>
    public bool MarketGamePlayed { get; set; }

    public bool AudioVolume_Musics_Mute
    {
        get => Prefs.GetBool(MusicMuteKey);
        set => Prefs.SetBool(MusicMuteKey, value);
    }

    public bool AudioVolume_Dialogues_Mute
    {
        get => Prefs.GetBool(DialoguesMuteKey);
        set => Prefs.SetBool(DialoguesMuteKey, value);
    }

    public static void GoToTaxiMenu()
    {
        MainMusic.Instance.Stop();
        MainManager.Instance.IsPoliceGame = false;
        SceneLoader.Instance.Load(Foundation.Scenes.Menu);
    }

    public void UseCoin(int coin, Action<bool> onResult)
    {
        bool canPay = MainManager.Instance.Coin >= coin;
        if (canPay)
            MainManager.Instance.Coin -= coin;
        onResult(canPay);
    }

    /// <summary>These coins do not count towards quests.</summary>
    public void AddCoin(int coin) => MainManager.Instance.Coin += coin;

    public void SetStoryEpisode(int c) => CurrentStoryEpisode = c;

    public void PlayStory()
    {
        Scenes.Load(Story_Database.Instance.Episodes[CurrentStoryEpisode].Scene);
        UnMuteCars();
    }

    public void GoToMenu_SelectEpisode()
    {
        GoToEpisodes = true;
        Scenes.Load(SceneEnum.Menu);
    }

    public void SetEventForEndMarketGame() => checkStartMarketGame = true;

    /// <summary>Every drive reports here as it starts.</summary>
    public void OnPlayedMarketGame() => MarketGamePlayed |= checkStartMarketGame;

    public void RefreshAudioMixer()
    {
        SetMuted(SoundGroup.StoryMusic, AudioVolume_Musics_Mute);
        SetMuted(SoundGroup.StoryDialogue, AudioVolume_Dialogues_Mute);
    }

    public void MuteCars() => SetMuted(SoundGroup.Car, true);

    public void UnMuteCars() => SetMuted(SoundGroup.Car, false);

    protected override void OnStart() => RefreshAudioMixer();

    private static void SetMuted(SoundGroup group, bool muted) => Mixer.SetVolume(group, muted ? Mixer.SilentDecibels : 0);
}
