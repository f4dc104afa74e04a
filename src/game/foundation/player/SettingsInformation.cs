/*
 * Saves the sound levels and the camera view, and passes the levels on to the mixer. Each Volume
 * ties a save key to a mixer group and a default; setting a level saves it and applies it at once,
 * and OnStart applies all three. The radio and the muffling change the mixer alone, so the saved
 * levels remain for RadioOff to restore.
 */
namespace Kavrin.Game.Foundation;

public enum CameraMode
{
    BackView,
    SideView,
}

/// <summary>The player's three volumes, in decibels, and the camera view of a drive.</summary>
public sealed class SettingsInformation : Singleton<SettingsInformation>
{
    private const float SnapshotSeconds = 0.01f;

    private static readonly Volume Sfx = new("SoundVolume", SoundGroup.Sfx, -5);
    private static readonly Volume Music = new("MusicVolume", SoundGroup.Music, -10);
    private static readonly Volume Dialog = new("Dialog", SoundGroup.Dialog, 0);

    public float SfxVolume
    {
        get => Sfx.Stored;
        set => Sfx.Store(value);
    }

    public float MusicVolume
    {
        get => Music.Stored;
        set => Music.Store(value);
    }

    public float DialogVolume
    {
        get => Dialog.Stored;
        set => Dialog.Store(value);
    }

    public CameraMode CameraMode
    {
        // Saved as one bool, so a third view would read back as BackView.
        get => PlayerData.GetBool("CameraMode") ? CameraMode.SideView : CameraMode.BackView;
        set => PlayerData.SetBool("CameraMode", value == CameraMode.SideView);
    }

    /// <summary>Muffles the mix, as behind a page that interrupts a drive.</summary>
    public void SetEffective() => Mixer.TransitionTo(MixerSnapshot.Muffled, SnapshotSeconds);

    public void NotEffective() => Mixer.TransitionTo(MixerSnapshot.Normal, SnapshotSeconds);

    /// <summary>Makes room for a radio programme: no voices, and the music at full level.</summary>
    public void RadioPlaying()
    {
        // Bypasses Store on purpose: a saved silence would outlast the programme.
        Mixer.SetVolume(SoundGroup.Dialog, Mixer.SilentDecibels);
        Mixer.SetVolume(SoundGroup.Music, 0);
    }

    /// <summary>
    /// Needs no earlier RadioPlaying, since it only applies the saved levels again; the scene
    /// loader calls it at each switch.
    /// </summary>
    public void RadioOff()
    {
        Dialog.Apply();
        Music.Apply();
    }

    protected override void OnStart()
    {
        Sfx.Apply();
        RadioOff();
    }

    private sealed record Volume(string Key, SoundGroup Group, float DefaultDecibels)
    {
        /// <summary>
        /// Clamped on reading too, so a value out of range in the save cannot reach the mixer. A
        /// saved 3 reads as 0.
        /// </summary>
        public float Stored => Math.Clamp(PlayerData.GetFloat(Key, DefaultDecibels), Mixer.SilentDecibels, 0);

        public void Store(float decibels)
        {
            PlayerData.SetFloat(Key, Math.Clamp(decibels, Mixer.SilentDecibels, 0));
            Apply();
        }

        public void Apply() => Mixer.SetVolume(Group, Stored);
    }
}
