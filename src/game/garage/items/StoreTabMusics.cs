namespace Kavrin.Game.Garage;

/// <summary>The tab of the car radio's tracks, each of which plays as it is shown, and of the radio's mode.</summary>
public sealed class StoreTabMusics() : StoreSoundTab(StoreTabs.Musics)
{
    /// <summary>Play all tracks in turn.</summary>
    public required Toggle MusicMode1 { get; init; }

    /// <summary>Play the chosen track only.</summary>
    public required Toggle MusicMode2 { get; init; }

    protected override IReadOnlyList<DataBase.StoreItem> Items => DataBase.Instance.Musics;

    protected override int ChosenId
    {
        get => DataBase.Instance.CurrentMusicSelected;
        set => DataBase.Instance.CurrentMusicSelected = value;
    }

    protected override int UsualFirstId => IsPresetTab ? base.UsualFirstId : 0;

    /// <summary>The player has pressed the toggle of that mode.</summary>
    public void ChangeToggle(CarMusicMode mode)
    {
        PlayClick();
        MainManager.Instance.CarMusicModes = mode;
        ShowMode();
    }

    protected override void OnStart()
    {
        ShowMode();
        base.OnStart();
    }

    protected override void Show(int id)
    {
        base.Show(id);
        var tracks = DataBase.Instance.Musics;
        StartPreview(tracks[id].AudioClip);

        // A track takes a moment to make, so the next one is begun before it is asked for.
        tracks.ElementAtOrDefault(id + 1)?.AudioClip.Prepare();
    }

    private void ShowMode()
    {
        MusicMode1.IsOn = MainManager.Instance.CarMusicModes == CarMusicMode.All;
        MusicMode2.IsOn = !MusicMode1.IsOn;
    }
}
