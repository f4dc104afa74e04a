using static Kavrin.Game.Driving.GamePlayHUDState;

namespace Kavrin.Game.Driving;

/// <summary>The drive's controls and readouts. It shows the set that the drive asks for, and raises what is pressed.</summary>
public sealed partial class GamePlayHUD : Component
{
    private static readonly string StartLabel = Fa("استارت");
    private static readonly string GasLabel = Fa("گاز");
    private static readonly string MetresLabel = Fa("متر") + " ";

    private bool _isStanding;
    private bool _isDriverNear = true;

    public required Button BrakeButton { get; init; }

    public required Button StartAccButton { get; init; }

    public required Button HornButton { get; init; }

    /// <summary>Shown whenever the brake is.</summary>
    public required Button HandBrakeButton { get; init; }

    /// <summary>Shown whenever the speed board is.</summary>
    public required Button GetOutDriverButton { get; init; }

    public required Button GetInDriverButton { get; init; }

    /// <summary>The two that walk the driver.</summary>
    public required Node Arrows { get; init; }

    public required Node SpeedBoard { get; init; }

    public required Node TotalDistanceObj { get; init; }

    public required Label TotalDistanceText { get; init; }

    public required Label GasAccText { get; init; }

    /// <summary>The hint before the first start, with the button that asks for the tutorial.</summary>
    public required Node Tutorial { get; init; }

    /// <summary>Shown while a passenger with a parcel waits.</summary>
    public required Node CloudObj { get; init; }

    public required CloudMessage MyCloudMessage { get; init; }

    public required Avatar MyAvatar { get; init; }

    /// <summary>The repair page.</summary>
    public required GamePlayRepairPage MyFanni { get; init; }

    public required Mirror MyMirror { get; init; }

    public required Node MirrorObject { get; init; }

    public required Animator GetoOutButtonAnimator { get; init; }

    public required Animator MyRadioImageAnimator { get; init; }

    public required Node TutorialBlackPage { get; init; }

    public required Node ExitTutorial { get; init; }

    // Each of these is the parent of one control, by which the tutorial holds it back whatever the state shows.
    public required Node BrakeTutorial { get; init; }

    public required Node StartAccTutorial { get; init; }

    public required Node HandBrakeTutorial { get; init; }

    public required Node GetOutDriverTutorial { get; init; }

    public required Node GetInDriverTutorial { get; init; }

    public required Node RepairTutorial { get; init; }

    public required Node HornTutorial { get; init; }

    public required Node PauseButtonTutorial { get; init; }

    /// <summary>Set in every frame.</summary>
    public GamePlayHUDState CurrentGamePlayHUDState
    {
        get;
        set
        {
            field = value;
            ShowControls(value);
            ShowStartPage(value == Start && !MainManager.Instance.IsPoliceGame);
        }
    } = Normal;

    public void SetActiveGetOutButton() => AllowGettingOut(true);

    public void SetDeActiveGetOutButton() => AllowGettingOut(false);

    public void DriverNearTheCar() => AllowGettingIn(true);

    public void DriverNotNearTheCar() => AllowGettingIn(false);

    public void ShowRadioVector() => MyRadioImageAnimator.SetBool("Show", true);

    public void HideRadioVector() => MyRadioImageAnimator.SetBool("Show", false);

    protected override void OnStart()
    {
        if (MainManager.Instance.MiniGameNoneBrake || MainManager.Instance.IsPoliceGame)
            MirrorObject.Active = false;
    }

    protected override void OnUpdate() =>
        TotalDistanceText.SetNumber(Math.Round(CoreManager.Instance.MyCarController.TotalDistance), "N0", left: MetresLabel);

    private void ShowControls(GamePlayHUDState state)
    {
        bool isAtTheWheel = state is Normal or ShowedDontTouchable;
        foreach (var button in (ReadOnlySpan<Button>)[BrakeButton, HandBrakeButton, HornButton])
        {
            button.Node.Active = isAtTheWheel;
            button.Interactable = state == Normal;
        }

        StartAccButton.Node.Active = state is not (Hide or DriverOut);
        StartAccButton.Interactable = state != ShowedDontTouchable;
        if (state is Start or Normal)
            GasAccText.Text = state == Start ? StartLabel : GasLabel;

        SpeedBoard.Active = TotalDistanceObj.Active = isAtTheWheel || state == WaitForGetOutOrGo;

        // A patrol has nobody to fetch and nothing to carry.
        GetOutDriverButton.Node.Active = SpeedBoard.Active && !MainManager.Instance.IsPoliceGame;

        // Faded and not hidden, which would restart its animator. It would peep out from behind a page's title.
        MirrorObject.Opacity = state == Hide ? 0 : 1;
        Arrows.Active = state == DriverOut;
        CloudObj.Active = state == WaitForGetOutOrGo;
        GetoOutButtonAnimator.SetBool("Dance", state == WaitForGetOutOrGo);
        AllowGettingOut(_isStanding);
        AllowGettingIn(_isDriverNear);
    }

    private void ShowStartPage(bool show)
    {
        var drive = CoreManager.Instance;
        bool greets = show && !drive.IsTutorialRunning;
        if (greets)
            MyAvatar.Show();
        else
            MyAvatar.Hide();
        MyFanni.Show(show);
        Tutorial.Active = greets && drive.MyCarController.TotalDistance == 0;
    }

    private void AllowGettingOut(bool isStanding)
    {
        _isStanding = isStanding;
        GetOutDriverButton.Interactable = isStanding && CurrentGamePlayHUDState != ShowedDontTouchable;
    }

    private void AllowGettingIn(bool isDriverNear)
    {
        _isDriverNear = isDriverNear;
        GetInDriverButton.Node.Active = isDriverNear && CurrentGamePlayHUDState == DriverOut;
    }
}
