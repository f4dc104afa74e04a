namespace Kavrin.Game.Driving;

// The presses, by pointer or by key alike.
public sealed partial class GamePlayHUD
{
    private bool _handBrakeHolded;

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

    /// <summary>Not raised when the pointer has slid off the button.</summary>
    public Signal OnGetOutDrivetButtonUpEvent { get; } = new();

    public Signal OnGetInDriverButtonUpEvent { get; } = new();

    public Signal OnLeftArrowButtonClickDownEvent { get; } = new();

    public Signal OnLeftArrowButtonClickUpEvent { get; } = new();

    public Signal OnRightArrowButtonClickDownEvent { get; } = new();

    public Signal OnRightArrowButtonClickUpEvent { get; } = new();

    /// <summary>The tutorial begins from a standstill, so the taxi must not set off behind the question.</summary>
    public static void OnTutorialClick()
    {
        if (!CoreManager.Instance.MyCarController.IsStarting)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.WantGoTutorial);
    }

    protected override void OnCreate()
    {
        RaiseFrom(BrakeButton, OnBrakeButtonDownEvent, OnBrakeButtonUpEvent);
        RaiseFrom(StartAccButton, OnGasAccButtonDownEvent, OnGasAccButtonUpEvent);
        RaiseFrom(HornButton, OnHornButtonDownEvent, OnHornButtonUpEvent);
        RaiseFrom(LeftArrowButton, OnLeftArrowButtonClickDownEvent, OnLeftArrowButtonClickUpEvent);
        RaiseFrom(RightArrowButton, OnRightArrowButtonClickDownEvent, OnRightArrowButtonClickUpEvent);
        HandBrakeButton.Pressed += PullHandBrake;
        HandBrakeButton.Released += () => DropHandBrake(OnHandBrakeUpButtonEvent);
        HandBrakeButton.Exited += () => DropHandBrake(OnHandBrakeCancellButtonEvent);
        GetOutDriverButton.Clicked += OnGetOutDrivetButtonUpEvent.Raise;
        GetInDriverButton.Clicked += OnGetInDriverButtonUpEvent.Raise;
    }

    private static void RaiseFrom(Button button, Signal down, Signal up)
    {
        button.Pressed += down.Raise;
        button.Released += up.Raise;
    }

    private void PullHandBrake()
    {
        _handBrakeHolded = true;
        OnHandBrakeButtonDownEvent.Raise();
    }

    private void DropHandBrake(Signal how)
    {
        if (!_handBrakeHolded)
            return;

        _handBrakeHolded = false;
        how.Raise();
    }
}
