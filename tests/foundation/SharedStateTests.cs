/*
 * Exercises the managers that the loader scene brings up, through their singleton instances, and
 * checks both what they hold and what reaches Prefs. LoadManagers spawns that scene and steps
 * once, so a test that needs a stored value at start writes it before the call. Everything after
 * that goes through public setters and methods, and the HLXK keys show what was saved.
 */
namespace Kavrin.Tests.Foundation;

/// <summary>The coin purse, the graphics level, the play clock, the lifetime figures and the sound settings.</summary>
public sealed class SharedStateTests : EngineTest
{
    private static MainManager Main => MainManager.Instance;

    [Fact]
    public void A_coin_write_is_announced_before_it_is_stored_and_never_goes_below_zero()
    {
        LoadManagers();
        var seen = new List<(int Announced, int Stored)>();
        // Prefs is read inside the handler, so each pair records what was stored at the moment of
        // the announcement. The default of -1 tells a missing key from a stored zero.
        Main.ChangeCoin.Subscribe(SettingsInformation.Instance, value => seen.Add((value, Prefs.GetInt("HLXK-Coin", -1))));

        Main.EarnCoin(50);
        Main.Coin = -20;

        // The purse starts at 1000: earning 50 announces 1050 while no key exists, and -20 is
        // announced as 0 while 1050 is still stored.
        Assert.Equal([(1050, -1), (0, 1050)], seen);
        Assert.Equal(0, Prefs.GetInt("HLXK-Coin", -1));
    }

    [Fact]
    public void An_unknown_graphics_level_is_kept_but_leaves_the_level_alone()
    {
        LoadManagers();

        Main.ChangeQualitySetting(0);
        Assert.Equal(QualityLevel.Low, Quality.Level);
        Main.ChangeQualitySetting(3);

        Assert.Equal((3, QualityLevel.Low), (Prefs.GetInt("HLXK-Graphic"), Quality.Level));
    }

    [Fact]
    public void Play_time_is_measured_once_per_stretch_and_the_rate_prompts_run_out()
    {
        Prefs.SetFloat("HLXK-TP", -500);
        LoadManagers();
        Main.MeasureTime();
        float start = Prefs.GetFloat("HLXK-TP");

        Run(60);
        Main.MeasureTime();
        // The second call in a row must add next to nothing; counting the same minute twice would
        // give about 120.
        Main.MeasureTime();

        Assert.InRange(Prefs.GetFloat("HLXK-TP") - start, 59.9f, 60.2f);
        Assert.InRange(start, 0, 1);

        Prefs.SetFloat("HLXK-TP", 1_000_000);
        Main.LastSuggestTime = 0;
        Assert.True(Main.IsTimeToSuggestRate());
        // LastSuggestTime equal to the array's length means every prompt is used up, so even a
        // huge play time asks for no more.
        Main.LastSuggestTime = Main.TimesToSuggestRate.Length;
        Assert.False(Main.IsTimeToSuggestRate());
    }

    [Fact]
    public void Every_addition_to_a_figure_rewrites_all_figures()
    {
        LoadManagers();
        var figures = StatisticsData.Instance;

        figures.AddSdValue(StatisticsData.SDType.TaxiFare, 35);
        figures.AddSdValue(StatisticsData.SDType.TaxiFare, 20.5f);

        Assert.Equal(55.5f, Prefs.GetFloat("HLXK-SD-TaxiFare-SavedValue"));
        Assert.Equal(55.5f, figures.GetValue(StatisticsData.SDType.TaxiFare));
        // Nothing was added to this figure, so its key can exist only if the whole set is written.
        Assert.True(Prefs.HasKey("HLXK-SD-WatchAdVideo-SavedValue"));
    }

    [Fact]
    public void The_radio_makes_room_and_gives_back_the_players_own_volumes()
    {
        LoadManagers();
        var settings = SettingsInformation.Instance;
        Assert.Equal((-5f, -10f, 0f), (Mixer.GetVolume(SoundGroup.Sfx), Mixer.GetVolume(SoundGroup.Music), Mixer.GetVolume(SoundGroup.Dialog)));

        settings.MusicVolume = -20;
        // 12 lies above the top of the range and is cut to 0, both in the mixer and in Prefs.
        settings.DialogVolume = 12;
        settings.RadioPlaying();
        Assert.Equal((0f, Mixer.SilentDecibels), (Mixer.GetVolume(SoundGroup.Music), Mixer.GetVolume(SoundGroup.Dialog)));
        settings.RadioOff();

        Assert.Equal((-20f, 0f), (Mixer.GetVolume(SoundGroup.Music), Mixer.GetVolume(SoundGroup.Dialog)));
        Assert.Equal(0f, Prefs.GetFloat("HLXK-Dialog", -1));

        // An undefined mode falls back to BackView, and that fallback is what gets stored.
        settings.CameraMode = (CameraMode)7;
        Assert.Equal((0, CameraMode.BackView), (Prefs.GetInt("HLXK-CameraMode", -1), settings.CameraMode));
    }

    private static void LoadManagers()
    {
        Stage.Spawn(LoaderScene.Build());
        Step();
    }
}
