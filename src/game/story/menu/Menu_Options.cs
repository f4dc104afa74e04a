/*
 * Copies the story's mute flags into the toggles each time the window opens, and writes them back
 * on each click. The flags mean the opposite of the toggles: a toggle that is on stands for a mute
 * of false.
 */
namespace Kavrin.Game.Orv;

/// <summary>The story's two sound switches, and the version.</summary>
public sealed class Menu_Options : Component
{
    public required Sheet Window { get; init; }

    public required Label _versionText { get; init; }

    public required Toggle _musicToggle { get; init; }

    public required Toggle _dialogueToggle { get; init; }

    private static MainManager2 Story => MainManager2.Instance;

    public void Active()
    {
        _versionText.Text = $"Version: {KavrinGame.Version}{Settings.GetString("buildSuffix")}";
        _musicToggle.IsOn = !Story.AudioVolume_Musics_Mute;
        _dialogueToggle.IsOn = !Story.AudioVolume_Dialogues_Mute;
        Window.Open();
    }

    public void Deactive() => Window.Close();

    public void OnMusicToggleClick()
    {
        Story.AudioVolume_Musics_Mute = !_musicToggle.IsOn;
        // Setting the flag is followed by a refresh of the mixer, here and for the dialogues, so
        // that the change is passed on at once.
        Story.RefreshAudioMixer();
    }

    public void OnDialoguesToggleClick()
    {
        Story.AudioVolume_Dialogues_Mute = !_dialogueToggle.IsOn;
        Story.RefreshAudioMixer();
    }

    public void OnCreditsClick() => Menu.Instance.ShowCredits();
}
