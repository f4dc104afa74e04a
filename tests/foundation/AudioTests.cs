/*
 * Checks the sounds of the taxi, the driver and the music by playing scenes on a simulated clock
 * and reading the sound sources back. The constructor loads the managers before the taxi, with two
 * steps after each, so that the singletons behind the shared properties exist when a test reads
 * them. Tests then set flags or call play methods, let time pass with Run in seconds or Step in
 * frames, and compare states, clips, volumes and playing times. Line supplies silent clips of
 * known length for the voice queue.
 */
using static Kavrin.Game.Foundation.CarAudioState;
using static Kavrin.Game.Foundation.DriverVoices;
using Part = Kavrin.Game.Foundation.AudioManager.AudioPart;

namespace Kavrin.Tests.Foundation;

public sealed class AudioTests : EngineTest
{
    public AudioTests()
    {
        Stage.Register("managers", LoaderScene.Build);
        Stage.Register("taxi", () => AudioNodes.Taxi(() => NecessaryInfo.GetCarAudioSource(CarAudioType.Type1)));
        Stage.Load("managers");
        Step(2);
        Stage.Load("taxi");
        Step(2);
    }

    private static AudioManager Queue => AudioManager.Instance;

    private static CarAudioSystem Taxi => CarAudioSystem.Instance;

    /// <summary>
    /// Looked up again at each use, so it names another source once the active index changes. A
    /// test that needs the earlier source must keep it in a local.
    /// </summary>
    private static SoundSource EngineSource => Taxi.MyAudioSource[Taxi.ActiveAudioSource];

    /// <summary>
    /// Null as soon as the player stops, whatever clip it still holds, so it tells silence from
    /// speech.
    /// </summary>
    private static string? Spoken => Queue.Player.IsPlaying ? Queue.Player.Clip?.Name : null;

    [Fact]
    public void The_plain_engine_runs_on_from_its_start_and_comes_to_idle_after_braking()
    {
        var engine = new CarAudio { Player = new SoundSource(), MySource = NecessaryInfo.GetCarAudioSource(CarAudioType.Type1) };
        Stage.Spawn(new Node("plain-engine", engine.Player, engine));
        var clips = engine.MySource;
        // Each row gives the state set by the test, the state expected eight seconds later and the
        // clip then playing. StartEngine and Brake pass on by themselves to Moving and Idle, while
        // Off stays and leaves the player silent.
        foreach (var (told, reached, clip) in ((CarAudioState, CarAudioState, SoundClip?)[])
                 [(StartEngine, Moving, clips.MovingClip), (Brake, Idle, clips.IdleClip), (Off, Off, null)])
        {
            engine.CurrentState = told;
            Run(8);
            Assert.Equal((reached, clip), (engine.CurrentState, engine.Player.IsPlaying ? engine.Player.Clip : null));
        }
    }

    [Fact]
    public void Lines_take_turns_and_stale_or_empty_ones_are_dropped()
    {
        // Each named line lasts one second. "first" starts at once, "stale" would have to wait
        // longer than its 0.5 seconds and the part without clips has nothing to play, so "patient"
        // is the one heard at 1.1 seconds.
        foreach (var part in (Part[])[Line("first"), Line("stale", maxWait: 0.5f), new() { Clip = [] }, Line("patient")])
            Queue.Play(part, instant: false);
        Assert.Equal("first", Spoken);
        Run(1.1f);
        Assert.Equal("patient", Spoken);

        Queue.Play(Line("waiting"), instant: false);
        Queue.Play(Line("urgent"), instant: true);
        Assert.Equal("urgent", Spoken);
        // The urgent line is over after one second, so an empty list now shows that the line it
        // overtook is not queued any more either.
        Run(1.1f);
        Assert.Empty(Queue.PlayList);
    }

    [Fact]
    public void A_line_queued_just_as_another_ends_does_not_repeat_that_one()
    {
        Queue.Play(Line("first"), instant: false);
        // Stops in the very frame in which the player falls silent, so the next line is queued
        // before the queue has had another step.
        while (Spoken != null)
            Step();
        Queue.Play(Line("second"), instant: false);
        Assert.Equal("second", Spoken);
    }

    [Fact]
    public void The_selected_driver_speaks_varied_lines_but_not_in_the_police_version()
    {
        DataBase.Instance.CurrentDriverId = 2;
        // Each call has to cut off the line before it, as no time passes between the rounds. The
        // driver's id serves as the index into Drivers, and the clip names begin with the
        // character's name.
        for (int i = 0; i < 10; i++)
        {
            string? before = Spoken;
            DriverVoices.Instance.Play(DriverDiloges.Accident);
            Assert.StartsWith(DataBase.Instance.Drivers[2].Character.Name, Spoken);
            Assert.NotEqual(before, Spoken);
        }

        // With two kinds of line on offer, twenty requests must leave exactly two different
        // entries behind the head of the list.
        for (int i = 0; i < 20; i++)
            DriverVoices.Instance.Play([DriverDiloges.EnterPassengerMale, DriverDiloges.EnterPassenger]);
        Assert.Equal(2, Queue.PlayList.Skip(1).Distinct().Count());

        Run(5);
        MainManager.Instance.IsPoliceGame = true;
        DriverVoices.Instance.Play(DriverDiloges.Accident);
        Assert.Null(Spoken);
    }

    [Fact]
    public void The_driver_greets_every_passenger_as_the_man_or_woman_that_gets_in()
    {
        // Goes through the whole enum, so a passenger type added later is checked against the sex
        // of its cast figure too.
        foreach (var type in Enum.GetValues<PassengerType>())
        {
            var gendered = Cast.Passenger(type).IsFemale ? DriverDiloges.EnterPassengerFemale : DriverDiloges.EnterPassengerMale;
            Assert.Contains(gendered, DriverVoices.Greeting(type));
        }
    }

    /// <summary>
    /// The rows form one continuous drive: flags and speed stay as earlier rows left them, so a row
    /// can't be moved or removed without changing those after it. Releasing the starter before the
    /// engine runs falls back to Off, for example, while releasing it once StartEngine is set, at
    /// speed 5, leads to StartMoving.
    /// </summary>
    [Fact]
    public void The_engine_follows_a_whole_drive()
    {
        (Action Change, float Seconds, CarAudioState Then)[] drive =
        [
            (() => Taxi.Starting = true, 4, Starting),
            (() => Taxi.Starting = false, 1, Off),
            (() => Taxi.Starting = true, 1, Starting),
            (() => Taxi.StartEngine = true, 0.9f, StartEngine),
            (() => (Taxi.Starting, Taxi.Speed) = (false, 5), 0.5f, StartMoving),
            (() => Taxi.Speed = 15, 2, Moving),
            (() => Taxi.Gas = true, 1, Acc),
            (() => Taxi.Speed = 30, 9, AccMoving),
            (() => Taxi.Brake = true, 0.5f, Drift),
            (() => Taxi.Gas = false, 0.5f, Brake),
            (() => Taxi.Speed = 0, 1, Idle),
            (() => (Taxi.Brake, Taxi.Speed) = (false, 12), 3, Moving),
            (() => Taxi.HandBrake = true, 0.2f, HandBrake),
            (() => Taxi.Speed = 6, 1, DriftHandBrake),
            (() => Taxi.HandBrake = false, 1, Moving),
            (() => (Taxi.Crash, Taxi.Speed) = (true, 0), 1, Crash),
            (() => Taxi.StartEngine = false, 2, Off),
            (() => Taxi.StartEngine = true, 3, Idle),
        ];
        foreach (var (change, seconds, then) in drive)
        {
            change();
            Run(seconds);
            Assert.Equal(then, Taxi.CurrentPiece.MyPart);
            Assert.Equal(then != Off, EngineSource.IsPlaying);
        }

        // In the drive above, clearing StartEngine alone ended in silence. Followed by
        // TurnOffMachine, it must leave the stall clip sounding half a second later.
        Taxi.StartEngine = false;
        Taxi.TurnOffMachine();
        Run(0.5f);
        Assert.EndsWith("stall", EngineSource.Clip?.Name);
        Assert.True(EngineSource.IsPlaying);
    }

    [Fact]
    public void A_change_of_piece_cross_fades_and_keeps_the_revs()
    {
        (Taxi.StartEngine, Taxi.Gas, Taxi.Speed) = (true, true, 30);
        Run(12);
        // Kept before the gas is released, because the property will name the other source once
        // the fade begins.
        var before = EngineSource;
        Taxi.Gas = false;
        Step(3);

        Assert.NotSame(before, EngineSource);
        Assert.Equal(before.Pitch, EngineSource.Pitch, 0.03f);
        // Three frames into the fade the new source has reached 0.5 while the old one is still at
        // 0.75, so the new one rises faster than the old one falls and the engine does not dip in
        // between.
        Assert.Equal(0.5f, EngineSource.Volume, 0.01f);
        Assert.Equal(0.75f, before.Volume, 0.01f);
    }

    [Fact]
    public void A_tapped_horn_lasts_half_a_second_and_a_held_one_until_its_release()
    {
        Taxi.PlayHornSound();
        Taxi.StopHornSound();
        Run(0.45f);
        Assert.True(Taxi.HornAudioSource.IsPlaying);
        Run(0.1f);
        Assert.False(Taxi.HornAudioSource.IsPlaying);

        // The second press comes while the first tap is still sounding out its half second. It
        // must cancel that pending stop, or the horn would be silent long before the check at 1.2
        // seconds.
        Taxi.PlayHornSound();
        Taxi.StopHornSound();
        Run(0.2f);
        Taxi.PlayHornSound();
        Run(1);
        Assert.True(Taxi.HornAudioSource.IsPlaying);
        Taxi.StopHornSound();
        Assert.False(Taxi.HornAudioSource.IsPlaying);
    }

    [Fact]
    public void Single_sounds_overlap_only_on_a_lane_change_and_outlast_a_muted_engine()
    {
        Taxi.PlayChangeLineSound();
        Step();
        Taxi.PlayChangeLineSound();
        // The second call must take another source and not restart the first, so both are heard
        // together.
        Assert.All(Taxi.ChangeLineAudioSource, source => Assert.True(source.IsPlaying));

        Taxi.PlayBumpSound();
        Run(0.1f);
        float into = Taxi.BumpAudioSource.Time;
        Taxi.PlayBumpSound();
        // An unchanged playing time shows that the second bump neither restarted the sound nor
        // moved it.
        Assert.Equal(into, Taxi.BumpAudioSource.Time);

        Taxi.Mute();
        Taxi.PlayHornSound();
        Assert.All(Taxi.MyAudioSource, source => Assert.True(source.Mute));
        Assert.Equal((false, true), (Taxi.HornAudioSource.Mute, Taxi.HornAudioSource.IsPlaying));
    }

    [Fact]
    public void The_menu_music_fades_from_where_it_is_and_waits_while_muted()
    {
        var music = MainManager.Instance.MyMenuMusic;
        music.CurrentState = MenuMusic.State.Playing;
        Step(30);
        music.CurrentState = MenuMusic.State.Stop;
        music.Mute = true;
        Run(2);
        // Two seconds would be enough to end the fade, but muting holds it: the source is silent
        // and the fade goes on from its old place afterwards.
        Assert.Equal(0, music.MyAuidoSource.Volume);

        music.Mute = false;
        Step(30);
        // A straight fall that passes 0.25 after 30 steps and ends by step 61 began near 0.5, the
        // level reached when Stop came, and not at full volume.
        Assert.Equal(0.25f, music.MyAuidoSource.Volume, 0.01f);
        Step(31);
        Assert.False(music.MyAuidoSource.IsPlaying);
    }

    [Fact]
    public void The_story_music_can_be_called_back_while_it_fades_out()
    {
        var music = MainMusic.Instance;
        music.Play();
        Run(2);
        music.Stop();
        Run(0.5f);
        music.Play();
        Run(2);
        Assert.Equal(music.MaxVolume, music.MyAudioSource.Volume);
        // 2 seconds of playing, 0.5 of fading and 2 more after the recall make 4.5, so the track
        // went on and did not start over.
        Assert.Equal(4.5f, music.MyAudioSource.Time, 0.1f);

        music.Stop();
        Run(1.1f);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// 100 samples at 100 a second make a clip of exactly one second, which the waits in the queue
    /// tests count on.
    /// </summary>
    private static Part Line(string name, float maxWait = Part.NoLimit) =>
        new() { Clip = [new SoundClip(name, new short[100], sampleRate: 100)], MaxWait = maxWait };
}
