/*
 * Shows the stored settings on the page's controls and writes each change straight back, so there
 * is no step to confirm or cancel. OnEnable fills the controls from SettingsInformation and
 * MainManager, and the handlers update them afterwards. The credits take the place of the options
 * within the same page, and Show brings the options back.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The options: graphics level, volumes and the camera's view, and the way to the credits.</summary>
public sealed class MenuOptionScript : Component
{
    private const float QualityChangeSeconds = 0.3f;

    public required Node OptionObject { get; init; }
    public required CreditsWindow CreditsOption { get; init; }
    public required Animator MyAnimator { get; init; }

    /// <summary>By graphics level.</summary>
    public required Selectable[] GraphicButtons { get; init; }
    public required Label VersionText { get; init; }
    public required Slider SfxVolume { get; init; }
    public required Slider MusicVolume { get; init; }
    public required Slider DialogVolume { get; init; }
    public required Label CameraModeButtonText { get; init; }
    public required Node ClassicCamAcitve { get; init; }
    public required Node KavrinCamActive { get; init; }
    public required Node LoadingPage { get; init; }

    private static SettingsInformation Stored => SettingsInformation.Instance;

    public void Show()
    {
        // The node must be active before the animator is told to show. The two lines after it undo
        // OnCreditsClick, so the page opens on the options even if it was left at the credits.
        Node.Active = true;
        OptionObject.Active = true;
        CreditsOption.Deactivate();
        MyAnimator.SetBool("Show", true);
    }

    /// <summary>
    /// Only starts the animation; the node is not switched off here.
    /// </summary>
    public void Hide() => MyAnimator.SetBool("Show", false);

    public void SetGraphic(int n) => StartRoutine(ChangeGraphic(n));

    public void OnChangeSfxValue() => Stored.SfxVolume = SfxVolume.Value;

    public void OnChangeMusicValue() => Stored.MusicVolume = MusicVolume.Value;

    public void OnChangeDialogValue() => Stored.DialogVolume = DialogVolume.Value;

    public void OnCameraModeButtonClick(int n)
    {
        Stored.CameraMode = n == 0 ? CameraMode.BackView : CameraMode.SideView;
        ShowCameraMode();
    }

    public void OnCreditsClick()
    {
        CreditsOption.Activate();
        OptionObject.Active = false;
    }

    protected override void OnEnable()
    {
        VersionText.Text = Fa("نسخه {0}", KavrinGame.Version);
        ShowGraphicLevel();
        SfxVolume.Value = Stored.SfxVolume;
        MusicVolume.Value = Stored.MusicVolume;
        DialogVolume.Value = Stored.DialogVolume;
        ShowCameraMode();
    }

    private IEnumerable<Wait> ChangeGraphic(int level)
    {
        // The loading page goes up first and gets 0.3 seconds on screen before the quality change
        // begins.
        LoadingPage.Active = true;
        yield return Wait.Seconds(QualityChangeSeconds);
        MainManager.Instance.ChangeQualitySetting(level);
        // The selection is read back from GraphicState, so the buttons show the level in force and
        // not merely the one asked for.
        ShowGraphicLevel();
        LoadingPage.Active = false;
    }

    private void ShowGraphicLevel()
    {
        foreach (var (level, button) in GraphicButtons.Index())
            button.IsSelected = level == MainManager.Instance.GraphicState;
    }

    private void ShowCameraMode()
    {
        // Any stored mode other than SideView is shown as the standard camera.
        bool isSideView = Stored.CameraMode == CameraMode.SideView;
        CameraModeButtonText.Text = Fa(isSideView ? "کاورین" : "استاندارد");
        KavrinCamActive.Active = isSideView;
        ClassicCamAcitve.Active = !isSideView;
    }
}
