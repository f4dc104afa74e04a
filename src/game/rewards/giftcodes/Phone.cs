/*
 * Keeps the dialled code in the screen label itself, so there is no second copy to hold in step,
 * and hands it to GiftsWindow when the dial button is clicked. A touch on the screen only records
 * its start; OnUpdate decides when it has lasted long enough to offer the paste button.
 * OnCollected is static, so FireEvent needs no instance, and the phone itself subscribes to it to
 * clear the screen.
 */
namespace Kavrin.Game.VentelGames;

/// <summary>The pad on which a gift code is dialled.</summary>
public sealed class Phone : Component
{
    private const int ScreenLength = 20;
    private const float LowestPitch = 0.85f;
    private const float PitchPerDigit = 0.015f;
    private const float LongPressSeconds = 0.75f;

    private float touchTime;
    private bool isTouching;

    /// <summary>Raised with a gift's category and item just before <see cref="FetchGifts.OnCollected"/>.</summary>
    public static Signal<int, int> OnCollected { get; } = new();

    public required Label screenText { get; init; }

    public required SoundSource dialButtonSoundEffect { get; init; }

    public required GiftsWindow giftsWindow { get; init; }

    /// <summary>Hidden until a long press on the screen.</summary>
    public required Node PasteButton { get; init; }

    public string Dialled
    {
        get => screenText.Text;
        private set => screenText.Text = value;
    }

    public static void Activate() => FetchGifts.Instance.Activate();

    public static void FireEvent(int category, int item) => OnCollected.Raise(category, item);

    public void Open()
    {
        // This also drops a pending request and has the hub hand over owed gifts, as closing the
        // window by hand does.
        giftsWindow.Deactivate();
        Node.Active = true;
    }

    public void Deactivate() => Node.Active = false;

    public void KeypadButton_Click(char character)
    {
        if (Dialled.Length >= ScreenLength)
        {
            Log.Info("screen is full");
            return;
        }

        Dialled += character;
        // Digits climb in pitch: 0 sounds at 0.85 and 9 at 0.85 + 9 * 0.015 = 0.985. The star and
        // the hash sound like 0.
        dialButtonSoundEffect.Pitch = LowestPitch + (char.IsAsciiDigit(character) ? PitchPerDigit * (character - '0') : 0);
        dialButtonSoundEffect.Play();
    }

    public void BackSpaceButton_Click()
    {
        // Without this return, the range below would throw on an empty string.
        if (Dialled == "")
            return;

        Dialled = Dialled[..^1];
        dialButtonSoundEffect.Play();
    }

    public void ResetButton_Click()
    {
        Dialled = "";
        dialButtonSoundEffect.Play();
    }

    public void PasteButton_Click()
    {
        PasteButton.Active = false;
        // Separators and letters are dropped, so "12-34 #" adds "1234#" to what is already
        // dialled.
        Dialled += string.Concat(Device.Clipboard.Where(character => char.IsDigit(character) || character is '*' or '#'));
    }

    public void DialButton_Click() => giftsWindow.Activate(Dialled);

    public void CloseButton_Click()
    {
        // The phone stays open beneath a reply that is still showing.
        if (!giftsWindow.Node.Active)
            Deactivate();
    }

    public void ScreenText_Touched()
    {
        touchTime = Time.UnscaledNow;
        isTouching = true;
    }

    public void ScreenText_Detouched() => isTouching = false;

    /// <summary>A code whose gifts have come is spent, so the next one is dialled on a clear screen.</summary>
    protected override void OnCreate() => OnCollected.Subscribe(this, (_, _) => Dialled = "");

    protected override void OnUpdate()
    {
        if (!isTouching || Time.UnscaledNow - touchTime < LongPressSeconds)
            return;

        // Ends this touch, so one hold shows the button once; after a paste hides it, a new press
        // is needed.
        isTouching = false;
        PasteButton.Active = true;
    }
}
