/*
 * Turns the buttons' presses into signals that the rest of the drive can subscribe to. OnCreate
 * ties each button to the public methods here, and those raise the signals, so a call to such a
 * method does the same as a press. Most controls pass straight through. The hand brake and the
 * getting-out button go through Hold and LetGo, which keep a flag for each, so that a press ends
 * in either an up or a cancel signal but not in both.
 */
namespace Kavrin.Game.Driving;

// The presses, by pointer or by key alike.
public sealed partial class GamePlayHUD
{
    /// <summary>
    /// True from the press until the release or the slide off the lever, whichever comes first.
    /// </summary>
    private bool _handBrakeHolded;
    private bool _getOutDriverHolded;

    public required Button LeftArrowButton { get; init; }

    public required Button RightArrowButton { get; init; }

    public Signal OnBrakeButtonDownEvent { get; } = new();

    public Signal OnBrakeButtonUpEvent { get; } = new();

    public Signal OnGasAccButtonDownEvent { get; } = new();

    public Signal OnGasAccButtonUpEvent { get; } = new();

    public Signal OnHornButtonDownEvent { get; } = new();

    public Signal OnHornButtonUpEvent { get; } = new();

    public Signal OnHandBrakeButtonDownEvent { get; } = new();

    public Signal OnHandBrakeUpButtonEvent { get; } = new();

    /// <summary>The pointer slid off the held lever; its release then raises nothing.</summary>
    public Signal OnHandBrakeCancellButtonEvent { get; } = new();

    public Signal OnGetOutDriverButtonDownEvent { get; } = new();

    /// <summary>Not raised when the pointer has slid off the button.</summary>
    public Signal OnGetOutDrivetButtonUpEvent { get; } = new();

    public Signal OnGetOutDriverCancellButtonEvent { get; } = new();

    public Signal OnGetInDriverButtonDownEvent { get; } = new();

    public Signal OnGetInDriverButtonUpEvent { get; } = new();

    public Signal OnLeftArrowButtonClickDownEvent { get; } = new();

    public Signal OnLeftArrowButtonClickUpEvent { get; } = new();

    public Signal OnRightArrowButtonClickDownEvent { get; } = new();

    public Signal OnRightArrowButtonClickUpEvent { get; } = new();

    /// <summary>The tutorial begins from a standstill, so the taxi must not set off behind the question.</summary>
    public static void OnTutorialClick()
    {
        // While the taxi is starting the click is dropped, not kept for later.
        if (!CoreManager.Instance.MyCarController.IsStarting)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.WantGoTutorial);
    }

    public void OnBrakeButtonClick_Down() => OnBrakeButtonDownEvent.Raise();

    public void OnBrakeButtonClick_Up() => OnBrakeButtonUpEvent.Raise();

    public void OnGasAccButtonClick_Down() => OnGasAccButtonDownEvent.Raise();

    public void OnGasAccButtonClick_Up() => OnGasAccButtonUpEvent.Raise();

    public void OnHornButtonClick_Down() => OnHornButtonDownEvent.Raise();

    public void OnHornButtonClick_Up() => OnHornButtonUpEvent.Raise();

    public void OnLeftArrow_Down() => OnLeftArrowButtonClickDownEvent.Raise();

    public void OnLeftArrow_Up() => OnLeftArrowButtonClickUpEvent.Raise();

    public void OnRightArrow_Down() => OnRightArrowButtonClickDownEvent.Raise();

    public void OnRightArrow_Up() => OnRightArrowButtonClickUpEvent.Raise();

    public void OnGetInDriver_Down() => OnGetInDriverButtonDownEvent.Raise();

    public void OnGetInDriver_Up() => OnGetInDriverButtonUpEvent.Raise();

    public void OnHandBrake_Down() => Hold(ref _handBrakeHolded, OnHandBrakeButtonDownEvent);

    public void OnHandBrake_Up() => LetGo(ref _handBrakeHolded, OnHandBrakeUpButtonEvent);

    /// <summary>
    /// If the pointer slides off and is then released, this clears the flag and raises the cancel,
    /// and OnHandBrake_Up finds nothing held. If it is released on the lever and then moves away,
    /// it is this call that does nothing.
    /// </summary>
    public void OnHandBrake_Cancell() => LetGo(ref _handBrakeHolded, OnHandBrakeCancellButtonEvent);

    public void OnGetOutDriver_Down() => Hold(ref _getOutDriverHolded, OnGetOutDriverButtonDownEvent);

    public void OnGetOutDriver_Up() => LetGo(ref _getOutDriverHolded, OnGetOutDrivetButtonUpEvent);

    public void OnGetOutDriver_Cancel() => LetGo(ref _getOutDriverHolded, OnGetOutDriverCancellButtonEvent);

    protected override void OnCreate()
    {
        Bind(BrakeButton, OnBrakeButtonClick_Down, OnBrakeButtonClick_Up);
        Bind(StartAccButton, OnGasAccButtonClick_Down, OnGasAccButtonClick_Up);
        Bind(HornButton, OnHornButtonClick_Down, OnHornButtonClick_Up);
        Bind(LeftArrowButton, OnLeftArrow_Down, OnLeftArrow_Up);
        Bind(RightArrowButton, OnRightArrow_Down, OnRightArrow_Up);
        // Bound to the release, not to a click, so that a lever that goes out of reach while held
        // still sends its up signal.
        Bind(HandBrakeButton, OnHandBrake_Down, OnHandBrake_Up);
        HandBrakeButton.Exited += OnHandBrake_Cancell;

        // The doors answer to a click, since a release also comes for a button that has gone out of reach meanwhile.
        GetOutDriverButton.Pressed += OnGetOutDriver_Down;
        GetOutDriverButton.Clicked += OnGetOutDriver_Up;
        GetOutDriverButton.Exited += OnGetOutDriver_Cancel;
        // Getting in has no cancel signal and no flag, so a press that ends without a click sends
        // a down and no up.
        GetInDriverButton.Pressed += OnGetInDriver_Down;
        GetInDriverButton.Clicked += OnGetInDriver_Up;
    }

    /// <summary>
    /// Exited is not bound here: sliding off a pedal raises nothing by itself, and its up signal
    /// waits for the release.
    /// </summary>
    private static void Bind(Button button, Action down, Action up)
    {
        button.Pressed += down;
        button.Released += up;
    }

    private static void Hold(ref bool isHeld, Signal down)
    {
        // Set before the signal goes out, so that a subscriber which ends the hold at once finds
        // it held.
        isHeld = true;
        down.Raise();
    }

    private static void LetGo(ref bool isHeld, Signal how)
    {
        if (!isHeld)
            return;

        // Cleared before the signal goes out, so that a subscriber that leads back here cannot
        // raise a second ending for the same press.
        isHeld = false;
        how.Raise();
    }
}
