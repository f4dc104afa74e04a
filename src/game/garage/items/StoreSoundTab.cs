/*
 * Adds a timed, fading sound preview and arrow steps that stop at both ends of the list to
 * StoreItemTab. A subclass calls StartPreview; OnUpdate then counts the seconds, lowers the volume
 * once TimeMuteMusic has passed, and stops the source when it is nearly silent. Show stops a
 * running preview, so a subclass that plays on show must start its clip after base.Show.
 */
namespace Kavrin.Game.Garage;

/// <summary>What the tabs of horns and of tracks share: each item can be heard for a few seconds before it is bought.</summary>
public abstract class StoreSoundTab(StoreTabs type) : StoreItemTab(type)
{
    private const float FadeRatePerSecond = 5;
    private const float SilentVolume = 0.03f;

    private float _previewSeconds;

    /// <summary>Seconds of a preview before it fades.</summary>
    public required float TimeMuteMusic { get; init; }

    /// <summary>Whether a preview is under way.</summary>
    public bool MusicPlaying { get; private set; }

    public void MakeNewMusics(int id) => Show(id);

    public override void OnRightArrowClick() => Step(1);

    public override void OnLeftArrowClick() => Step(-1);

    public override void OnUseClick()
    {
        if (TryChoose())
            PlayClick();
    }

    public override void OnPurchasedClick()
    {
        PlayClick();
        TryBuy();
    }

    public void CheckForDeactiveArrows()
    {
        View.RightArrowButton.Interactable = ShownId < Items.Count - 1;
        View.LeftArrowButton.Interactable = ShownId > 0;
    }

    protected static void PlayClick() => StoreScene.Instance.MyAudioManager.Play(StoreAudioManager.StoreFsx.Click);

    protected override string WritePrice(int price) => price.ToString();

    protected override void Show(int id)
    {
        base.Show(id);
        CheckForDeactiveArrows();
        StopPreview();
    }

    protected void StartPreview(SoundClip clip)
    {
        MyAudioSource.Stop();
        // The last fade leaves the volume under SilentVolume; without this reset OnUpdate would
        // end the new preview on its first frame.
        MyAudioSource.Volume = 1;
        MyAudioSource.Clip = clip;
        MyAudioSource.Play();
        _previewSeconds = 0;
        MusicPlaying = true;
    }

    protected override void OnUpdate()
    {
        if (!MusicPlaying)
            return;

        // Each frame takes a share of the volume that is left, so the fade alone would not reach
        // zero and the threshold below ends it. At 60 frames a second the share is a twelfth, and
        // 0.03 is passed after about 41 frames, or 0.7 seconds.
        _previewSeconds += Time.Delta;
        if (_previewSeconds > TimeMuteMusic)
            MyAudioSource.Volume = Maths.Lerp(MyAudioSource.Volume, 0, FadeRatePerSecond * Time.Delta);
        if (MyAudioSource.Volume < SilentVolume)
            StopPreview();
    }

    private void StopPreview()
    {
        MyAudioSource.Stop();
        MusicPlaying = false;
    }

    private void Step(int direction)
    {
        int id = ShownId + direction;
        if (id < 0 || id >= Items.Count)
            return;

        PlayClick();
        MakeNewMusics(id);
    }
}
