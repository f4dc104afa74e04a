namespace Kavrin.Game.Garage;

/// <summary>The choice of an owned car before a drive, and the way out of the garage.</summary>
public sealed partial class SelectCarPanel : Component
{
    /// <summary>The swap's playback speed while the player hurries through the cars.</summary>
    private const float MaxSpeedAnimation = 3;
    private const float DriveOffDelaySeconds = 0.5f;
    private const float ClearFloorDelaySeconds = 0.5f;

    /// <summary>The car that the swaps are heading for.</summary>
    private int _target;
    private bool _canChange;
    private bool _canTouch;
    private bool _isLeaving;

    public required MenuChangeCarSystem MyChangeCarSystem { get; init; }

    /// <summary>The swap of cars on the garage floor.</summary>
    public required Animator MyAniamtor { get; init; }
    public required Animator CamAnimator { get; init; }
    public required Animator PageAnimator { get; init; }

    /// <summary>An index into the owned cars.</summary>
    public int SelectedCar { get; private set; }

    private static PlayerInformation Player => PlayerInformation.Instance;

    private DataBase.CarItem Car => Player.PlayerCar[SelectedCar];

    public void SelectLastCar() => SelectedCar = _target = Player.LastCarSelected;

    /// <summary>Brings the selected car in, as the panel opens.</summary>
    public void ChangeCarEnable()
    {
        CancelDelay(WaitForDeactive);
        _canTouch = false;
        SwapTo(SelectedCar);
    }

    public void SelectNextCar() => Step(1);

    public void SelectPreviousCar() => Step(-1);

    public void OnSelectCarClick()
    {
        // The maps are offered for this car's class, so a hurried swap must not go on to another car behind them.
        _target = SelectedCar;
        MenuScene.Instance.MyMapSelectPage.Active(Car.ClassNumber, OnMapChosen);
    }

    public void Back()
    {
        if (_isLeaving)
            return;

        DontUseThisCarRepairing.Active = false;
        MenuScene.Instance.ChangePanel(UIPanel.FirstPage);
        Delay(ClearFloorDelaySeconds, WaitForDeactive);
    }

    protected override void OnCreate()
    {
        MyChangeCarSystem.OnEndAnimationEvent.Subscribe(this, OnSwapEnd);
        MyChangeCarSystem.OnEndOut.Subscribe(this, StartDrive);
    }

    protected override void OnEnable() => SelectLastCar();

    protected override void OnStart() => WatchRepairs();

    private void Step(int direction)
    {
        if (!_canTouch || !Player.HasCarAt(SelectedCar + direction))
            return;

        if (_canChange)
        {
            SwapTo(SelectedCar + direction);
        }
        else if (Player.HasCarAt(_target + direction))
        {
            _target += direction;
            MyAniamtor.Speed = MaxSpeedAnimation;
        }
    }

    private void SwapTo(int index)
    {
        _canChange = false;
        SelectedCar = _target = index;
        RefreshDetailCar();
        MyChangeCarSystem.SetTransformO(CreateModel());
        MyAniamtor.SetTrigger("Change");
    }

    private Node CreateModel()
    {
        _modelHealth = Car.CarHealthState;
        return Car.GetUsablePrefab()().Node;
    }

    private void OnSwapEnd()
    {
        _canTouch = true;
        MyChangeCarSystem.ChangeCarModels();
        if (SelectedCar != _target)
        {
            SwapTo(_target);
            return;
        }

        _canChange = true;
        MyAniamtor.Speed = 1;
    }

    private void OnMapChosen(bool selected, int mapIndex)
    {
        if (!selected)
            return;

        _isLeaving = true;
        Player.LastCarSelected = SelectedCar;
        PageAnimator.SetBool("Show", false);
        CamAnimator.SetTrigger("Out");
        var manager = MainManager.Instance;
        manager.CurrentMacth.CurrentMap = manager.MyMapManager.Maps[mapIndex];
        manager.IsPoliceGame = false;
        Delay(DriveOffDelaySeconds, () => MyAniamtor.SetTrigger("Out"));
    }

    private void StartDrive()
    {
        MainManager.Instance.CurrentMacth.Car = Car.Clone(Car.Name);
        SceneLoader.Instance.Load(Scenes.Map);
    }

    private void WaitForDeactive() => MyChangeCarSystem.Destroy2();
}
