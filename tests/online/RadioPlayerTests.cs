/*
 * Checks how the car radio mixes the player's music with spoken programmes. A programme starts at
 * the skip after it has become due, so the tests force it due, call NextMusic and read the clip
 * now playing. HearProgramme gathers all clips of one programme into a single string, which lets
 * the tests compare programmes rather than clips.
 */
using Kavrin.Game.Online;

namespace Kavrin.Tests.Online;

public sealed class RadioPlayerTests : EmptyRoadTest
{
    private static RadioPlayer Radio => Drive.MyRadioPlayer;

    private static string Playing => Radio.MyAudioSource.Clip!.Name;

    [Fact]
    public void Every_programme_is_heard_before_one_repeats_and_never_twice_running()
    {
        BeginDrive();
        // The saved play list names a programme that does not exist, which must not stop the
        // others from being chosen.
        PlayerData.SetString("RadioPlayList", "Gone,");
        Radio.StartRadio();
        string[] heard = [.. Enumerable.Range(0, 12).Select(_ => HearProgramme())];

        Assert.Equal(["football.mp3", "phone-in.mp3", "voicepart_news_1.mp3 voicepart_news_2.mp3"], heard[..3].Order());
        // Pairs each programme with its successor, which also covers the seams where one round of
        // three ends and the next begins.
        Assert.DoesNotContain(heard.Zip(heard[1..]), pair => pair.First == pair.Second);
    }

    [Fact]
    public void In_Nowruz_its_own_programmes_come_first()
    {
        Play("now 2027-03-21T10:00:00");
        BeginDrive();
        Game.Rewards.CalendarSystem.Instance.GetEidDay(_ => { });
        Run(1);
        Radio.StartRadio();

        Assert.Equal(["new-year", "holiday-visit"], [HearProgramme(), HearProgramme()]);
    }

    [Theory]
    [InlineData(CarMusicMode.All)]
    [InlineData(CarMusicMode.One)]
    public void Until_a_programme_is_due_only_the_players_tracks_play(CarMusicMode mode)
    {
        BeginDrive(main => main.CarMusicModes = mode);
        var tracks = DataBase.Instance.Musics;
        // Buying and selecting the last track makes it the sole one expected in One mode and one
        // of the owned in All mode.
        tracks[^1].Purchased = true;
        DataBase.Instance.CurrentMusicSelected = tracks.Length - 1;
        RollOff();
        var heard = new HashSet<string>();
        for (int i = 0; i < tracks.Length; i++, Skip())
            heard.Add(Playing);

        var owned = mode == CarMusicMode.One ? tracks[^1..] : tracks.Where(track => track.Price == 0 || track.Purchased);
        Assert.Equal(owned.Select(track => track.AudioClip.Name).Order(), heard.Order());
    }

    [Fact]
    public void A_programme_silences_the_voices_until_the_radio_stops()
    {
        BeginDrive();
        Radio.StartRadio();
        MakeProgrammeDue();
        Skip();
        Assert.Equal(Mixer.SilentDecibels, Mixer.GetVolume(SoundGroup.Dialog));

        Radio.StopRadio();
        Step(2);
        Assert.False(Radio.MyAudioSource.IsPlaying);
        Assert.Equal(SettingsInformation.Instance.DialogVolume, Mixer.GetVolume(SoundGroup.Dialog));
    }

    /// <summary>
    /// Puts the last programme one full interval before time zero, so the interval has passed
    /// whatever the clock shows.
    /// </summary>
    private static void MakeProgrammeDue() => NecessaryInfo.Instance.LastPlayRadio = -NecessaryInfo.Instance.RadioTime;

    /// <summary>Skips from a track through the next programme, and returns the names of its clips.</summary>
    private string HearProgramme()
    {
        MakeProgrammeDue();
        var clips = new List<string>();
        // The first skip leaves the music; further skips walk through the programme's clips until
        // the state is no longer Radio. If no programme starts, the result is empty.
        for (Skip(); Radio.CurrentState == RadioState.Radio; Skip())
            clips.Add(Playing);
        return string.Join(' ', clips);
    }

    private void Skip()
    {
        Radio.NextMusic();
        Step();
    }
}
