/*
 * Each method assembles one node from sound sources and the component that drives them, and hands
 * that component the very sources it adds to the node. Clips known in advance are set here; the
 * taxi's engine and horn sources start empty and get theirs from CarAudioSystem.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Builds the nodes of the voice queue, the music players and the taxi's sound.</summary>
public static class AudioNodes
{
    /// <summary>
    /// The lines keep the order of the drivers array, because DriverVoices picks a driver's set by
    /// using CurrentDriverId as the index.
    /// </summary>
    public static Node Voices(DataBase.Driver[] drivers) =>
        new("voices",
            new SoundSource { Group = SoundGroup.Dialog }.As(out var player),
            new AudioManager { Player = player },
            new DriverVoices { VoicesByDriver = [.. drivers.Select(driver => VoiceLines.DriverLines(driver.Character.Voice))] });

    /// <summary>
    /// Volume starts at 0 because MenuMusic fades from whatever the source has, so the first tune
    /// rises from silence.
    /// </summary>
    public static Node MenuMusic(out MenuMusic music) =>
        new("menu-music",
            new SoundSource(Tunes.Menu) { Volume = 0 }.As(out var source),
            new MenuMusic { MyAuidoSource = source }.As(out music));

    public static Node StoryMusic() =>
        new("story-music",
            new SoundSource(Tunes.Story).As(out var music),
            new SoundSource(Sounds.Click).As(out var click),
            new MainMusic { MyAudioSource = music, ClickAudioSource = click, MaxVolume = 0.9f, FadeTime = 1 });

    /// <param name="taxiClips">The clip set of the taxi's model; asked when the scene starts.</param>
    public static Node Taxi(Func<CarAudioSource> taxiClips)
    {
        // Created before the component, since Source adds to this node while the component's
        // initialiser is still running.
        var node = new Node("taxi-sound");
        return node.With(new CarAudioSystem
        {
            MyPieces = EngineGraph.Pieces(),
            TaxiClips = taxiClips,
            MyAudioSource = [Source(), Source()],
            BumpAudioSource = Source(Sounds.Bump),
            DoorAudioSource = Source(Sounds.CarDoor),
            JumpAudioSource = Source(Sounds.Jump),
            ChangeLineAudioSource = [Source(Sounds.LaneChange), Source(Sounds.LaneChange)],
            HornAudioSource = Source(),
            ConeAudioSource = Source(Sounds.Cone),
            DamagedCarAudio = Source(Sounds.DamagedCar),
        });

        SoundSource Source(SoundClip? clip = null) => node.Add(new SoundSource(clip));
    }
}
